/*
 * Fill writes a request's messages and title into the labels, hiding the second or third label
 * when its message is empty.
 */
namespace Tithe.Game;

/// <summary>The labels of one dialog that a request can fill.</summary>
public sealed class DialogBox(Label title, Label text0, Label text1, Label text2) : Component
{
    /// <summary>
    /// Read before any Fill overwrites the label, so that an untitled request can restore it.
    /// </summary>
    readonly string builtInTitle = title.Text;
    readonly float builtInTitleSize = title.FontSize;

    public void Fill(UI.DialogRequest request)
    {
        if (request.fillMessage0.Length > 0)
            ShowOrHide(text0, request.fillMessage0);
        ShowOrHide(text1, request.fillMessage1);
        ShowOrHide(text2, request.fillMessage2);

        var titled = request.title.Length > 0;
        title.Text = titled ? request.title : builtInTitle;
        // A size counts only together with a title: size 40 with an empty title gives the built-in
        // size.
        title.FontSize = titled && request.titleFontSize > 0 ? request.titleFontSize : builtInTitleSize;
    }

    static void ShowOrHide(Label label, string message)
    {
        label.Active = message.Length > 0;
        if (label.Active)
            label.Text = message;
    }
}

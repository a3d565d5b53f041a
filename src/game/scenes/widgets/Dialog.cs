namespace Tithe.Game.Scenes;

/// <summary>
/// A framed box with a title, three lines of message, room for more, and its answers.
/// It belongs in the main scene's queue, or in a <see cref="Popup"/>.
/// </summary>
public sealed class Dialog : Node
{
    public const float Width = 920;

    readonly Column panel, body;

    /// <param name="titleKey">The built-in title, if any.</param>
    /// <param name="messageKey">The built-in first line, if any.</param>
    public Dialog(string name, string? titleKey = null, string? messageKey = null) : base(name)
    {
        Title = new Label(Type.Title, titleKey is null ? "" : Localize.Get(titleKey));
        Text0 = new Label(Type.Body, messageKey is null ? "" : Localize.Get(messageKey));
        body = new Column(spacing: 22) { Text0, Text1, Text2 };
        Add(panel = new Column(spacing: 26, new Padding(70, 64, 70, 62)) { Title, Kit.Rule(), body }.Wide(Width).Backed(Kit.Panel()).EasingIn());
        Add(new DialogBox(Title, Text0, Text1, Text2));
        Add(new WhenShown(() => Audio.Play("dialog-open")));
    }

    /// <summary>The answer that the back key gives: the first one added, unless another is named. Without one, the back key just closes.</summary>
    public Button? Refusal { get; set; }

    public Label Title { get; }
    public Label Text0 { get; }
    public Label Text1 { get; } = new Label(Type.Body).Hidden();
    public Label Text2 { get; } = new Label(Type.Note.Sized(32)).Hidden();

    /// <summary>Puts a picture above the message.</summary>
    public Dialog Picture(Node picture)
    {
        body.Add(picture);
        picture.SendToBack();
        return this;
    }

    /// <summary>Adds content under the message.</summary>
    public Dialog Body(params Node[] content)
    {
        body.Add(content);
        Text0.Active = Text0.Text.Length > 0;
        return this;
    }

    /// <summary>Adds a row of buttons; the refusal goes on the left.</summary>
    public Dialog Answers(params Node[] buttons)
    {
        panel.Add(new Row(spacing: 40, new Padding(0, 14, 0, 0)).With(buttons));
        Refusal ??= buttons.OfType<Button>().FirstOrDefault();
        return this;
    }

    public Dialog Ok(Action? onOk = null) => Answers(new DialogButton("ok", Skin.Buy, onOk));

    public Dialog YesNo(Action onYes, Action? onNo = null) =>
        Answers(new DialogButton("no", Skin.Plain, onNo), new DialogButton("yes", Skin.Buy, onYes));
}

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
        // A frame that is given a height keeps its content in the middle.
        Add(panel = new Column(spacing: 26, new Padding(70, 64, 70, 62), justify: Align.Centre) { Title, Kit.Rule(), body }.Wide(Width).Backed(Kit.Panel()).EasingIn());
        Add(new DialogBox(Title, Text0, Text1, Text2));
        Add(new WhenShown(() => Audio.Play("dialog-open")));
    }

    /// <summary>The framed box, which is as high as its content unless it is given a size.</summary>
    public Column Panel => panel;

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
        return this;
    }

    /// <summary>
    /// Hangs the answers under the frame rather than in it, for a frame that is given its size, so that all the room in it
    /// is the message's. Call it after the answers are added.
    /// </summary>
    public Dialog AnswersBelow(float overlap = 34)
    {
        foreach (var answers in panel.Children.OfType<Row>().ToList())
            answers.Floating().Anchored(Anchor.Bottom, 0, overlap).Pivoted(0.5f, 1);
        return this;
    }

    public Dialog Ok(Action? onOk = null) => Answers(new DialogButton("ok", Skin.Buy, onOk));

    public Dialog YesNo(Action onYes, Action? onNo = null) =>
        Answers(new DialogButton("no", Skin.Plain, onNo), new DialogButton("yes", Skin.Buy, onYes));
}

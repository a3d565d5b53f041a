namespace Tithe.Game.Scenes;

/// <summary>What the account's windows and the notices are made of.</summary>
public static class AccountParts
{
    public static Node Emblem(string art, float size = 200) => new Sprite(art).Sized(size).Breathing(0.015f, 3.4f);

    /// <summary>A wide button with a picture, for one of several ways to go on. Its name is its text's key.</summary>
    public static Button Way(string key, string art, Action onClick) => Way(key, art, onClick, out _);

    public static Button Way(string key, string art, Action onClick, out Caption caption) => new Button(Skin.Row, onClick)
    {
        new Row(spacing: 28, new Padding(26, 8))
        {
            new Sprite(art).Sized(116),
            (caption = new Caption(key, Type.Name.Left())).Growing(),
        }.Filling(),
    }.Named(key).High(148);

    /// <summary>A button as wide as its column.</summary>
    public static TextButton Bar(string key, ButtonSkin skin, Action onClick) => new TextButton(key, skin, onClick).Sized(0, 100);

    public static T ShownIf<T>(this T node, bool shown) where T : Node => node.Set(n => n.Active = shown);

    /// <summary>The name of every label whose text a button copies, so that checks can find them.</summary>
    public const string CopiedText = "Copied Text";

    /// <summary>The player id, with a button that copies it.</summary>
    /// <param name="copied">Takes back the button's "Copied" when the player comes back to the id from elsewhere.</param>
    public static Node PlayerId(out Label id, out CopiedMark copied)
    {
        var text = id = IdLabel();
        var copy = new TextButton("account_copy", Skin.Plain).Sized(220, 84);
        copy.Clicked += () =>
        {
            Application.Clipboard = text.Text.Replace("\n", "");
            copy.Caption.Localized.SetKey("account_copied");
        };
        copy.Caption.FontSize = 30;
        copy.Add(copied = new CopiedMark(copy));
        return new Row(spacing: 16) { new Node { text.Filling(new Padding(16, 0)) }.High(84).Backed(Kit.Well()).Growing(), copy };
    }

    /// <summary>
    /// "Copied" answers the click that copied, and only it: a player who went to paste the id, whether to another program
    /// or through a window over the screen, finds "Copy" again on coming back.
    /// </summary>
    public sealed class CopiedMark(TextButton copy) : Component
    {
        public void Forget() => copy.Caption.Localized.SetKey("account_copy");

        protected override void OnEnable() => Forget();

        protected override void OnFocusChanged(bool focused)
        {
            if (focused)
                Forget();
        }
    }

    /// <summary>An id on one line, or halved onto two where even the smallest type cannot hold it on one: a quoted id must be read whole.</summary>
    static Label IdLabel()
    {
        var label = new Label(Type.Note.In(Palette.Bone).OneLine()).Named(CopiedText);
        (string Text, Vector2 Box) measured = default;
        return label.With(new Ticker(() =>
        {
            // Measuring sets the text anew, so it is done only for a new id or a new box, not on every frame.
            if (measured == (label.Text, label.Extent))
                return;

            if (label.Overflows && !label.Text.Contains('\n'))
                label.Text = label.Text.Insert(label.Text.Length / 2, "\n");
            measured = (label.Text, label.Extent);
        }));
    }
}

/*
 * Holds a string and a caret index, and shows them as a label and a thin caret box inside a
 * clipping window. Every change to either goes through Edit, which stores both and then brings the
 * label, placeholder and caret into line. Input keeps track of the focused field and passes it
 * keys and text through Press and Insert.
 */
namespace Tithe.Engine;

/// <summary>One line of typed text.</summary>
public class TextField : Node, IPointerDownHandler
{
    readonly Label label;
    readonly Node window, placeholder;
    readonly Box caretMark;
    string text = "";
    int caret;

    /// <param name="placeholder">Shown while the field is empty.</param>
    public TextField(TextStyle style, Node placeholder, Padding padding)
    {
        TakesPointer = true;
        label = new Label(style with { Wraps = false, Align = Align.Start }) { ReadsTags = false }.Anchored(Anchor.Left);
        caretMark = new Box(style.Color).Sized(3, style.Size * 1.2f).Anchored(Anchor.Left).Faded(0);
        this.placeholder = placeholder.Filling();
        Add(window = new Node { placeholder, label, caretMark }.Filling(padding).Set(node => node.Clips = true));
        // The sine is above -0.3 for about 60% of its period, so the caret shows for some 0.6 s of
        // every second.
        Add(new Ticker(() => caretMark.Alpha = IsFocused && Time.Wave(1) > -0.3f ? 1 : 0));
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public int CharacterLimit { get; set; } = 256;

    /// <summary>Shows dots in place of the characters.</summary>
    public bool IsPassword { get; set; }

    /// <summary>Given each typed or pasted character, returns the one to insert, or null to refuse it.</summary>
    public Func<char, char?>? Validator { get; set; }

    /// <summary>The field that Tab moves on to.</summary>
    public TextField? Next { get; set; }

    public bool IsFocused => Input.Focused == this;

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    public void Focus() => Input.Focused = this;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        Focus();
        var x = label.FromScreen(pointer.Position).X;
        // Each index from 0 to the text's length is a possible caret place, and the one nearest
        // the pointer wins; on a tie, the lower.
        Edit(text, Enumerable.Range(0, text.Length + 1).MinBy(index => Math.Abs(OffsetOf(index) - x)));
    }

    internal void Insert(string typed)
    {
        // Take comes last, so refused characters use up no room: at 250 of 256, a paste of ten
        // good ones keeps the first six. A negative count takes nothing.
        var accepted = string.Concat(typed
            .Where(character => !char.IsControl(character) && !char.IsSurrogate(character))
            .Select(character => Validator is null ? character : Validator(character))
            .OfType<char>()
            .Take(CharacterLimit - text.Length));
        Edit(text.Insert(caret, accepted), caret + accepted.Length);
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caret > 0:
                Edit(text.Remove(caret - 1, 1), caret - 1);
                break;
            case Key.Delete when caret < text.Length:
                Edit(text.Remove(caret, 1), caret);
                break;
            case Key.Left or Key.Right:
                Edit(text, caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                Edit(text, key == Key.Home ? 0 : text.Length);
                break;
            case Key.Paste:
                Insert(Application.Clipboard);
                break;
            case Key.Enter:
                Submitted?.Invoke(text);
                break;
            case Key.Tab:
                Next?.Focus();
                break;
            case Key.Escape:
                Input.Focused = null;
                break;
        }
    }

    float OffsetOf(int index) => label.WidthOf(label.Text[..index]);

    void Edit(string newText, int newCaret)
    {
        // Compared before text is overwritten, so that moving only the caret does not raise
        // Changed.
        var changed = newText != text;
        (text, caret) = (newText, Math.Clamp(newCaret, 0, newText.Length));
        // One dot for each character keeps caret indexes valid in the label, whose text OffsetOf
        // measures.
        label.Text = IsPassword ? new string('•', text.Length) : text;
        placeholder.Active = text.Length == 0;

        // A long text slides left to keep the caret in view.
        label.X = Math.Min(0, Math.Max(0, window.Extent.X - caretMark.Size.X) - OffsetOf(caret));
        // In a window 300 wide, a caret 3 wide at offset 400 puts the label at -103 and the caret
        // at 297, flush with the right edge.
        caretMark.X = label.X + OffsetOf(caret);
        if (changed)
            Changed?.Invoke(text);
    }
}

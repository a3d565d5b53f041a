namespace Tithe.Game.Scenes;

/// <summary>A dialog on a shade of its own, outside the queue, for any scene: show it, and its buttons hide it again. The back key gives its refusal.</summary>
public sealed class Popup : Shade
{
    bool held;

    public Popup(Dialog dialog, float darkness = 0.8f) : base(dialog.Name, darkness)
    {
        Add(new Page { (Dialog = dialog) });
        foreach (var button in dialog.SelfAndDescendants().OfType<DialogButton>())
            button.Raise.container = this;
        Add(OnTop.ClosedBy(Refuse));
    }

    public Dialog Dialog { get; }

    /// <summary>Only its answers close it: the back key waits.</summary>
    public Popup Held()
    {
        held = true;
        return this;
    }

    void Refuse()
    {
        if (held)
            return;

        switch (Dialog.Refusal)
        {
            case DialogButton answer:
                answer.Answer();
                break;
            case { } button:
                button.Click();
                break;
            default:
                Hide();
                break;
        }
    }
}

namespace Tithe.Game.Scenes;

/// <summary>A dialog on a shade of its own, outside the queue, for any scene: show it, and its buttons hide it again.</summary>
public sealed class Popup : Shade
{
    public Popup(Dialog dialog, float darkness = 0.8f) : base(dialog.Name, darkness)
    {
        Add(new Page { (Dialog = dialog) });
        foreach (var button in dialog.SelfAndDescendants().OfType<DialogButton>())
            button.Raise.container = this;
    }

    public Dialog Dialog { get; }
}

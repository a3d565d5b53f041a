namespace Tithe.Game.Scenes;

/// <summary>An answer to a dialog or a popup, which it closes by itself a moment after the click.</summary>
public sealed class DialogButton : TextButton
{
    const float SunkZoom = 0.93f;

    public DialogButton(string key, ButtonSkin skin, Action? onClick = null) : base(key, skin.Silent() with { PressedZoom = 1 }, onClick)
    {
        Add(new Animator(
                new Clip(RaiseButton.IdleState).Scale(this, 1, 1, 0),
                new Clip(RaiseButton.PressedState).Scale(this, 1, SunkZoom, 0.06f),
                new Clip(RaiseButton.ResetState).Scale(this, SunkZoom, 1, 0.12f, Ease.OutBack))
            .Go(Animator.Any, RaiseButton.PressedState, When.True(RaiseButton.Selected))
            .Go(RaiseButton.PressedState, RaiseButton.ResetState, When.False(RaiseButton.Selected), When.Finished)
            .Go(RaiseButton.ResetState, RaiseButton.IdleState, When.Finished));
        Add(Raise);
    }

    public RaiseButton Raise { get; } = new();

    protected override bool AcceptsClick => Raise.selected;

    /// <summary>Gives the answer at once, as a click would if one could: for the back key.</summary>
    public void Answer()
    {
        if (!ActiveInHierarchy || !Interactable || !Raise.working)
            return;

        Audio.Play("button-up");
        PerformClick();
        Raise.CloseWhatItBelongsTo();
    }

    /// <summary>Cannot be used for a moment after it appears.</summary>
    public DialogButton HeldFor(float seconds) => this.With(new ButtonDisable(seconds));
}

namespace Tithe.Game;

/// <summary>The button of dialogs: it sinks, rises again, and once it has settled closes what it belongs to.</summary>
public sealed class RaiseButton : Component, IPointerDownHandler, IPointerExitHandler, IPointerUpHandler
{
    public const string Selected = "selected";
    public const string IdleState = "Button Idle", PressedState = "Button Pressed", ResetState = "Reset Button";

    const float CloseDelay = 0.2f;

    /// <summary>False while a <see cref="ButtonDisable"/> holds the button.</summary>
    public bool working = true;

    /// <summary>From an accepted press until the button has settled or the pointer has left.</summary>
    public bool selected;

    /// <summary>Hidden in place of closing the queue's dialog: for boxes that live outside the queue.</summary>
    public Node? container;

    Button button => (Button)Node;
    Animator anim => Node.Get<Animator>();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!working || selected || !button.Interactable)
            return;

        Select(true);
        Audio.Play("button-down");
    }

    public void OnPointerExit(PointerEvent pointer) => Select(false);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!working)
            return;

        if (anim.GetBool(Selected))
        {
            After(Time.Delta, () => button.Interactable = false);
            StartRoutine(Close());
            Audio.Play("button-up");
        }

        anim.SetBool(Selected, false);
    }

    protected override void OnEnable()
    {
        selected = false;
        if (Node.Find<ButtonDisable>() is null)
            button.Interactable = true;
    }

    Routine Close()
    {
        yield return Wait.Seconds(CloseDelay);
        yield return Wait.Until(() => anim.IsIn(IdleState));

        Select(false);
        CloseWhatItBelongsTo();
    }

    internal void CloseWhatItBelongsTo()
    {
        if (container is not null)
            container.Hide();
        else
            UI.ui.CloseActiveDialog();
    }

    void Select(bool on) => anim.SetBool(Selected, selected = on);
}

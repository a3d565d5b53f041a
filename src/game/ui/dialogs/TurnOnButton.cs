namespace Tithe.Game;

/// <summary>Lets an animation unlock controls at the right moment.</summary>
public sealed class TurnOnButton : Component
{
    public Button? button, secondButton;
    public ScrollView? scrollRect;

    public void ButtonOn()
    {
        button?.Interactable = true;
        secondButton?.Interactable = true;
    }

    public void ScrollRectOn() => scrollRect?.Scrollable = true;
}

namespace Tithe.Game;

/// <summary>Lets an animation unlock controls at the right moment.</summary>
public sealed class TurnOnButton : Component
{
    public Button? button, button2;
    public ScrollView? scrollRect;

    public void ButtonOn()
    {
        button?.Interactable = true;
        button2?.Interactable = true;
    }

    public void ScrollRectOn() => scrollRect?.Scrollable = true;
}

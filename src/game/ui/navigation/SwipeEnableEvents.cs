namespace Tithe.Game;

/// <summary>Holds the sideways swipe off while its button is pressed, so that one gesture cannot open both a menu and a side screen.</summary>
public sealed class SwipeEnableEvents : Component, IPointerDownHandler, IPointerUpHandler
{
    bool holding;

    public void OnPointerDown(PointerEvent pointer)
    {
        holding = Node is not Button { Interactable: false } && SwipeScreen.swipe.swipeCase == SwipeScreen.SwipeCase.notSwiping;
        if (holding)
            SwipeScreen.swipe.Enabled = false;
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnDisable() => Release();

    void Release()
    {
        if (holding)
            SwipeScreen.swipe.Enabled = true;
        holding = false;
    }
}

namespace Tithe.Game;

/// <summary>Clears the way to the world once a page has been read.</summary>
public sealed class TriggerPageCloseAnims : Component
{
    public void TriggerReadEffects()
    {
        Node.Hide();
        SwipeScreen.swipe.ActivateSwipe(true);
        SwipeScreen.swipe.PutAwaySideScreen(right: false);
    }
}

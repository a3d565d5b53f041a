namespace Tithe.Game;

/// <summary>The circle that spreads from a tap.</summary>
public sealed class FingerTap(ClipPlayer anim) : Component
{
    public void ActivateAnimation(Vector2 place)
    {
        Node.ScreenPosition = place;
        anim.Play();
    }
}

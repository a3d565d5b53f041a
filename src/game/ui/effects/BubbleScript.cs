namespace Tithe.Game;

/// <summary>A bubble that rises through the madness meter and bursts at the surface.</summary>
/// <param name="container">As high as the meter. The bubble's height counts from its bottom.</param>
/// <param name="anim">Lifts the bubble on "create" and pops it on "explode", then calls <see cref="ResetBubble"/>.</param>
public sealed class BubbleScript(Node container, Sprite image, Sprite foreground, Animator anim, Node snakes) : Component
{
    public const string UsualSprite = "madness/bubble", BurstSprite = "madness/bubble-burst";
    public const float RestHeight = -50;
    const float BubbleCooldown = 2, Scatter = 3.5f, Overshoot = 1.5f;

    static readonly Color RedBubble = new(1, 0, 0, 0.9f);

    float topLocalCoordinate, bubbleTimer;
    bool bubbleActive;

    public void ReassessTop() => topLocalCoordinate = foreground.FillAmount * container.Size.Y;

    public void ResetBubble() => (image.Y, image.Art, bubbleActive) = (RestHeight, UsualSprite, false);

    public void AdaptBubbleColor(bool mad) => (image.Color, snakes.Active) = (mad ? RedBubble : Color.White, mad);

    protected override void Step()
    {
        if (bubbleActive)
            BurstAtSurface();
        else if ((bubbleTimer += Time.Delta) > BubbleCooldown)
            Release();
    }

    // A bubble that is still on its way must not sail out of the liquid.
    protected override void OnDisable()
    {
        if (bubbleActive && Node.ActiveInHierarchy)
            Burst();
    }

    void Release()
    {
        (bubbleTimer, bubbleActive) = (0, true);
        container.X = Dice.Range(-Scatter, Scatter);
        anim.SetTrigger("create");
    }

    void BurstAtSurface()
    {
        if (image.Y > topLocalCoordinate + Overshoot)
            Burst();
    }

    void Burst()
    {
        if (image.Art == BurstSprite)
            return;

        image.Art = BurstSprite;
        anim.SetTrigger("explode");
    }
}

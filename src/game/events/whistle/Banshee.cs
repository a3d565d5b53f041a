/*
 * Moves and animates a single banshee from Appear until it is hidden. Step carries it sideways and
 * bobs it around a fixed height, while a chain of alpha tweens fades it in and then flickers
 * without end. FadeOut and Flee are the two ways a spell's end reaches it, and hiding the node
 * frees the figure for another Appear.
 */
namespace Tithe.Game;

/// <summary>One figure in the sky: it fades in, flickers, and bobs along until it has left the view. Its drawing faces left.</summary>
public sealed class Banshee : Component
{
    const float BaseSpeed = 130, ScatterSpeedMultiplier = 3, FlipSeconds = 0.2f, FadeSeconds = 1;
    const float BobAmplitude = 0.1f * Camera.Unit, MinFlickerAlpha = 0.2f;

    float velocity, height, bobPeriod, bobPhase;
    Tween? alpha;
    bool fadingOut;

    /// <summary>
    /// Speed grows with the square root of the scale: at 0.25 a figure flies at 65 units a second,
    /// half the base speed.
    /// </summary>
    public void Appear(Vector2 place, float scale, bool facingLeft)
    {
        (Node.Position, Node.Scale, Node.Alpha) = (place, new Vector2(facingLeft ? scale : -scale, scale), 0);
        (velocity, height) = ((facingLeft ? -BaseSpeed : BaseSpeed) * MathF.Sqrt(scale), place.Y);
        (bobPeriod, bobPhase, fadingOut) = (1 / Dice.Range(0.3f, 0.6f), Dice.Value, false);
        Node.Show();
        alpha = Node.FadeTo(1, FadeSeconds).Then(Flicker);
    }

    public void FadeOut()
    {
        if (!IsRunning || fadingOut)
            return;

        fadingOut = true;
        alpha = Node.FadeTo(0, FadeSeconds).Then(Node.Hide);
    }

    /// <summary>Turns to the nearer side of the sky, and hurries.</summary>
    public void Flee()
    {
        if (!IsRunning)
            return;

        // A figure at X = 40 flying at -130 turns to +390; the sign comes from its position, not
        // its old course.
        velocity = MathF.CopySign(velocity * ScatterSpeedMultiplier, Node.X);
        // Scale.Y holds the unmirrored size, so X takes its magnitude from there and the sign
        // opposite to the velocity, as the drawing faces left.
        Tween.Value(Node, Node.Scale.X, MathF.CopySign(Node.Scale.Y, -velocity), FlipSeconds, x => Node.Scale = Node.Scale with { X = x }, Ease.InOut);
    }

    protected override void Step()
    {
        // Bobs from the stored height, not from the current Y, so the offsets don't add up.
        Node.Position = new Vector2(Node.X + velocity * Time.Delta, height + BobAmplitude * Node.Scale.Y * Time.Wave(bobPeriod, bobPhase));
        var bounds = Node.ScreenBounds;
        // Tests the trailing edge on the side it flies towards, so a figure entering from beyond
        // the other side isn't hidden.
        if (velocity < 0 ? bounds.Max.X < 0 : bounds.Min.X > Screen.Width)
            Node.Hide();
    }

    /// <summary>
    /// Flicker restarts itself after each tween, so the chain has to be cut here.
    /// </summary>
    protected override void OnDisable() => alpha?.Cancel();

    void Flicker() => alpha = Node.FadeTo(Dice.Range(MinFlickerAlpha, 1), Dice.Range(0.3f, 0.8f), Ease.InOut).Then(Flicker);
}

namespace Tithe.Game;

/// <summary>A number that floats up from a tap. Its clips fade it and hide it again.</summary>
public sealed class ClickAnimation(Label label, ClipPlayer clips) : Component
{
    public const string Plain = "ClickFadeOut", Crit = "CritFadeOutTextMesh", Cleave = "CleaveFadeOut", CleaveCrit = "CleaveCrit";

    /// <summary>The share of the screen's height above which a number would run into the counters.</summary>
    const float limitIndicator = 0.86f;

    float speed, delay;

    /// <param name="riseSpeed">In tenths of the screen's height per second.</param>
    public void Launch(string text, Vector2 place, string clip, float riseSpeed, float delay)
    {
        (label.Text, speed, this.delay) = (text, riseSpeed, delay);
        Node.Show();
        Node.BringToFront();
        Node.ScreenPosition = place;
        clips.Play(clip);
    }

    protected override void Step()
    {
        if ((delay -= Time.Delta) < 0)
            Node.Y += Screen.Height / 10 * speed * Time.Delta;
        if (Node.ScreenPosition.Y > Screen.Height * limitIndicator)
            Node.Hide();
    }
}

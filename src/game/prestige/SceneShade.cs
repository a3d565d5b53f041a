namespace Tithe.Game;

/// <summary>The dark that a prestige scene comes out of and goes back into. It belongs on top of its scene.</summary>
public sealed class SceneShade : Component
{
    const float FadeInSeconds = 1.5f;

    public static Node Create() => new Box(Color.Black).Named("FadeIn Shade").Filling().With(new SceneShade());

    /// <summary>Darkens the scene, and ends when it is black.</summary>
    public static Routine FadeOut(float seconds)
    {
        Live.Get<SceneShade>().Node.FadeTo(1, seconds, Ease.InOut);
        yield return Wait.Seconds(seconds);
    }

    protected override void Start() => Node.FadeTo(0, FadeInSeconds, Ease.Out);
}

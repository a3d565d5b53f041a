/*
 * Changes the look of the whole scene between day and night. Fall picks the colours for one kind
 * of night and Break restores the day; both leave the layers to Dim and the sun's light to Shine.
 * Sky, tints and brightness change over the given seconds, while the sun, moon, corona and
 * saturation switch at once. IsNight flips at the start of the change, not at its end.
 */
namespace Tithe.Game;

/// <summary>Turns the coast from day to one of its nights, and back.</summary>
public sealed class Daylight : Component
{
    const float DawnSeconds = 4;

    static readonly Color Foreground = Color.Hex(0xC6C4DA);

    public enum Night { Sunless, Halloween, NewMoon, FullMoon }

    public Node daySky = null!, nightSky = null!, moon = null!, corona = null!;
    public Sprite sun = null!;
    public Node sunHandle = null!;
    public Glow sunLight = null!;

    /// <summary>Sea, cliffs, ruins and clouds, which take the night's colour.</summary>
    public readonly List<Node> backdrop = [];

    /// <summary>What stands near the torches, and is only dimmed.</summary>
    public readonly List<Node> foreground = [];

    /// <summary>Gone at night: the glitter on the water, the statue's shadow.</summary>
    public readonly List<Node> sunlit = [];

    public bool IsNight { get; private set; }

    public void Fall(Night night, float seconds)
    {
        // Sunless takes the default case, which keeps the light's present colour, so that it fades
        // to 0 without changing hue.
        var (tint, glow, glowAlpha) = night switch
        {
            Night.NewMoon => (Color.Hex(0x3C84BE), Color.Hex(0x58C8F0), 0.23f),
            Night.FullMoon => (Color.Hex(0x78B4F0), Color.Hex(0xCFE6FF), 0.3f),
            Night.Halloween => (Color.Hex(0x7A6CA8), Palette.Fire, 0.3f),
            _ => (Color.Hex(0x666C9C), sunLight.Color, 0),
        };
        // These nights drain the backdrop's own colours and hide the sun; on the other two it
        // stays drawn, which lets MoveSun fly it out of view.
        var moonlit = night is Night.NewMoon or Night.FullMoon;
        IsNight = true;
        // The day sky is hidden only once the night sky covers it.
        nightSky.FadeTo(1, seconds).Then(daySky.Hide);
        Dim(tint, Foreground, sunlight: 0, saturation: moonlit ? 0 : 1, seconds);
        Shine(glow, glowAlpha, seconds);
        (moon.Active, corona.Active) = (night == Night.FullMoon, night == Night.NewMoon);
        (sun.Drawn, sunHandle.Active) = (!moonlit, !moonlit);
        if (night == Night.Halloween)
            sun.Color = Color.Hex(0xFF9440);
    }

    public void Break()
    {
        IsNight = false;
        daySky.Show();
        nightSky.FadeTo(0, DawnSeconds);
        Dim(Color.White, Color.White, sunlight: 1, saturation: 1, DawnSeconds);
        Shine(MoveSun.LightColour, MoveSun.NoonLight, DawnSeconds);
        (moon.Active, corona.Active) = (false, false);
        (sun.Drawn, sunHandle.Active, sun.Color) = (true, true, Color.White);
    }

    void Shine(Color colour, float alpha, float seconds)
    {
        sunLight.Color = colour;
        sunLight.FadeTo(alpha, seconds);
    }

    void Dim(Color far, Color near, float sunlight, float saturation, float seconds)
    {
        backdrop.ForEach(layer => layer.TintTo(far, seconds));
        foreground.ForEach(layer => layer.TintTo(near, seconds));
        sunlit.ForEach(layer => layer.FadeTo(sunlight, seconds));
        // Saturation is set sprite by sprite, so the walk goes down through each backdrop layer;
        // the foreground list is left out.
        foreach (var sprite in backdrop.SelectMany(layer => layer.SelfAndDescendants()).OfType<Sprite>())
            sprite.Saturation = saturation;
    }
}

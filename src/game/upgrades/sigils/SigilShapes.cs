/*
 * Computes the point lists that SigilLine follows, once, when All is initialised. Each shape
 * describes its lines as formulas over t from 0 to 1 or as corners, and Path turns corners into
 * straight runs. Both ways end in Curve, which does the even spacing.
 */
namespace Tithe.Game;

/// <summary>
/// The five sigils as lines of evenly spaced points around (0, 0). They are made of long curves and
/// straight runs, which suit a mouse, and each takes two or three strokes.
/// </summary>
public static class SigilShapes
{
    /// <summary>
    /// A target, not the exact spacing. SigilLine looks ahead by a number of points, so this also
    /// sets how much of a corner may be cut: 8 points are about 208 units.
    /// </summary>
    public const float SegmentLength = 26;

    /// <summary>By sigil id, then by line, in the order and direction of drawing.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Vector2[]>> All = [Vortex(), Hourglass(), Trident(), Eye(), HornedStar()];

    static Vector2[][] Vortex() =>
    [
        Curve(t => Polar(float.Lerp(290, 25, t), 90 - 610 * t) + new Vector2(0, 40)),
        Curve(t => Polar(335, float.Lerp(185, 355, t))),
    ];

    static Vector2[][] Hourglass() =>
    [
        Path(new(-200, 270), new(200, 270), new(-200, -270), new(200, -270), new(-200, 270)),
        Curve(t => new Vector2(float.Lerp(-330, 330, t), 55 * MathF.Sin(t * MathF.Tau * 2))),
    ];

    static Vector2[][] Trident() =>
    [
        Curve(t => Polar(250, float.Lerp(155, 385, t)) * new Vector2(0.95f, 1.1f) + new Vector2(0, 150)),
        Path(new(0, -340), new(0, 335)),
        Path(new(-110, 200), new(0, 335), new(110, 200)),
    ];

    /// <summary>
    /// The first line's x goes out and back while the sine changes sign halfway, which closes the
    /// lid: (0, 240) at t = 0.25, (0, -130) at t = 0.75, where the third line begins.
    /// </summary>
    static Vector2[][] Eye() =>
    [
        Curve(t => new Vector2(float.Lerp(-330, 330, Math.Min(2 * t, 2 - 2 * t)), 55 + 185 * MathF.Sin(t * MathF.Tau))),
        Curve(t => Polar(95, 90 - 360 * t) + new Vector2(0, 55)),
        Path(new(0, -130), new(-60, -235), new(60, -235), new(0, -345)),
    ];

    /// <summary>
    /// Steps of 144 degrees join every second tip of a five-pointed star; the sixth tip, 720
    /// degrees on, is the first again and closes it.
    /// </summary>
    static Vector2[][] HornedStar() =>
    [
        Path([.. Enumerable.Range(0, 6).Select(tip => Polar(280, 270 - 144 * tip) + new Vector2(0, -70))]),
        Curve(t => Polar(200, float.Lerp(195, 345, t)) * new Vector2(1, 0.8f) + new Vector2(0, 355)),
    ];

    static Vector2 Polar(float radius, float degrees) =>
        radius * new Vector2(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>
    /// Each run drops its first point, which is the corner that ended the run before.
    /// </summary>
    static Vector2[] Path(params Vector2[] corners) =>
    [
        corners[0],
        .. corners.Zip(corners.Skip(1), (from, to) => Curve(t => Vector2.Lerp(from, to, t)).Skip(1)).SelectMany(points => points),
    ];

    /// <summary>
    /// Adds up the length over 1001 samples, then takes for each point the last sample within its
    /// share of the way. A length of 400 gives 15 segments, so 16 points about 26.7 apart. The
    /// curve must be longer than half a segment, or there are no segments to divide by.
    /// </summary>
    static Vector2[] Curve(Func<float, Vector2> at)
    {
        const int Samples = 1000;
        var fine = Enumerable.Range(0, Samples + 1).Select(i => at((float)i / Samples)).ToArray();
        var travelled = new float[fine.Length];
        for (var i = 1; i < fine.Length; i++)
            travelled[i] = travelled[i - 1] + Vector2.Distance(fine[i - 1], fine[i]);

        var segments = (int)MathF.Round(travelled[^1] / SegmentLength);
        return [.. Enumerable.Range(0, segments + 1).Select(i => fine[Array.FindLastIndex(travelled, way => way <= travelled[^1] * ((float)i / segments))])];
    }
}

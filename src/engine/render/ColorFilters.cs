/*
 * Turns a tint and saturation into a Skia filter, rounding them to a key so that near-equal tints
 * share one. The filters belong to this class: callers must not dispose them, nor hold one across
 * a later call to For, which may empty the store.
 */
using SkiaSharp;

namespace Tithe.Engine;

/// <summary>Tints as Skia filters. Colours are rounded a little and the filters kept, so that a fade allocates nothing.</summary>
internal sealed class ColorFilters
{
    const float Levels = 63;
    const int MostKept = 4096;

    readonly Dictionary<(int R, int G, int B, int Saturation, bool Flat), SKColorFilter> kept = [];

    /// <param name="flat">Paints the shape in the tint alone, ignoring its own colours.</param>
    public SKColorFilter? For(Color tint, float saturation, bool flat)
    {
        var key = (Level(tint.R), Level(tint.G), Level(tint.B), Level(saturation), flat);
        // Plain white at full saturation changes nothing, so it needs no filter.
        if (key == ((int)Levels, (int)Levels, (int)Levels, (int)Levels, false))
            return null;
        if (kept.TryGetValue(key, out var filter))
            return filter;

        if (kept.Count == MostKept)
        {
            foreach (var old in kept.Values)
                old.Dispose();
            kept.Clear();
        }

        return kept[key] = Create(key.Item1 / Levels, key.Item2 / Levels, key.Item3 / Levels, key.Item4 / Levels, flat);
    }

    /// <summary>
    /// A channel of 0.5 becomes level 32, which Create receives as 0.508; the limit of 4 leaves
    /// room for brightening.
    /// </summary>
    static int Level(float channel) => (int)(Math.Clamp(channel, 0, 4) * Levels + 0.5f);

    static SKColorFilter Create(float r, float g, float b, float saturation, bool flat)
    {
        if (flat)
            return SKColorFilter.CreateBlendMode(new Color(r, g, b).ToSkia(), SKBlendMode.SrcIn);
        // Modulate can only darken, so channels above 1 need the matrix below.
        if (saturation == 1 && r <= 1 && g <= 1 && b <= 1)
            return SKColorFilter.CreateBlendMode(new Color(r, g, b).ToSkia(), SKBlendMode.Modulate);

        // The weights add up to 1, so greys keep their brightness: at saturation 0.5 the red row
        // is 0.65, 0.295, 0.055, times r.
        var grey = new Vector3(0.3f, 0.59f, 0.11f) * (1 - saturation);
        return SKColorFilter.CreateColorMatrix(
        [
            r * (grey.X + saturation), r * grey.Y, r * grey.Z, 0, 0,
            g * grey.X, g * (grey.Y + saturation), g * grey.Z, 0, 0,
            b * grey.X, b * grey.Y, b * (grey.Z + saturation), 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}

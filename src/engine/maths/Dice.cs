namespace Tithe.Engine;

/// <summary>The game's randomness, seeded by the host so that a run can be repeated.</summary>
public static class Dice
{
    static Random Source => GameLoop.Current.Random;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>Smooth gradient noise between about 0 and 1; the same point always gives the same value.</summary>
    public static float Noise(float x, float y)
    {
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        float u = x - cellX, v = y - cellY;
        var bottom = float.Lerp(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1, v), Smooth(u));
        var top = float.Lerp(Slope(cellX, cellY + 1, u, v - 1), Slope(cellX + 1, cellY + 1, u - 1, v - 1), Smooth(u));
        return 0.5f + float.Lerp(bottom, top, Smooth(v)) / 2;
    }

    static float Smooth(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Slope(int cellX, int cellY, float dx, float dy)
    {
        var hash = (uint)(cellX * 374761393 + cellY * 668265263);
        hash = (hash ^ hash >> 13) * 1274126177 >> 16;
        return ((hash & 1) == 0 ? dx : -dx) + ((hash & 2) == 0 ? dy : -dy);
    }
}

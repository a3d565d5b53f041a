namespace Tithe.Engine;

public enum Ease { Linear, In, Out, InOut, InCubic, OutCubic, InOutCubic, InBack, OutBack, OutElastic, Pulse }

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>Bends a share of the time into a share of the way. <see cref="Ease.Pulse"/> goes there and back.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - Ease.InCubic.Apply(2 - 2 * t) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutElastic => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 10 * MathF.Tau / 3),
        Ease.Pulse => t >= 1 ? 0 : MathF.Sin(t * MathF.PI),
        _ => t,
    };
}

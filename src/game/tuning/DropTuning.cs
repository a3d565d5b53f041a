namespace Tithe.Game.Tuning;

/// <summary>How drops of elder blood fly to their counter.</summary>
public static class DropTuning
{
    public const int MostDrops = 20;

    /// <summary>Fractions of the screen's height.</summary>
    public const float ScatterRadius = 0.045f, RadiusVariation = 0.025f;

    /// <summary>Radians.</summary>
    public const float AngleVariation = 0.2f;

    /// <summary>Pixels a second.</summary>
    public const float ScatterSpeed = 620;

    /// <summary>Seconds between the first two launches; each later gap is shorter by <see cref="DelayDecay"/>.</summary>
    public const float ScatterDelay = 0.05f, HomingDelay = 0.08f;

    public const float DelayDecay = 7f / 8;

    /// <summary>The share of the way to the counter that a drop covers in a second, at first.</summary>
    public const float HomingSpeed = 1.4f;

    /// <summary>Added each step to the speed, and to that gain, as fractions of the screen's height.</summary>
    public const float Acceleration = 5e-6f, AccelerationGrowth = 2e-7f;

    public const float PutBackSeconds = 0.5f;
}

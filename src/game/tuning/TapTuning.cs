namespace Tithe.Game.Tuning;

public static class TapTuning
{
    /// <summary>Taps beyond this many in a second wait for the next one.</summary>
    public const float ClickLimit = 20;

    /// <summary>Per tap: a diligent player finds a drop about every ten minutes, up to the daily limit.</summary>
    public const float BloodDropChance = 0.0005f;

    /// <summary>By level of the raven upgrades: the taps per second that each adds to a transformed raven.</summary>
    public static readonly IReadOnlyList<float> RavenTransBonus = [0.5f, 0.5f, 0.5f, 0.5f, 1, 1, 1];

    /// <summary>How fast a floating number rises, in tenths of the screen's height per second.</summary>
    public const float NumberSpeed = 1.1f, CritNumberSpeed = 0.6f, CleaveNumberSpeed = 0.9f;
}

namespace Tithe.Game.Tuning;

/// <summary>The shrine's fire gives about two fetishes a day, which keeps one or two slots busy.</summary>
public static class ShrineTuning
{
    public const float ConjurationSeconds = 4 * 3600;
    public const float CooldownSeconds = 3 * 3600;

    /// <summary>The share of its way that a conjured fetish flies in a second, at first.</summary>
    public const float FlightSpeed = 3;

    /// <summary>By fetish type: its bonus in the first slot.</summary>
    public static readonly IReadOnlyList<int> Percentages = [0, 100, 250, 25, 50, 20, 50, 50, 125];

    /// <summary>By fetish type: how long it lasts in the third slot. Whole hours, which read well.</summary>
    public static readonly IReadOnlyList<float> Minutes = [0, 120, 180, 240, 360, 60, 120, 120, 180];
}

namespace Tithe.Game.Tuning;

/// <summary>The pods and the whistle. Times are in seconds.</summary>
public static class EncounterTuning
{
    /// <summary>By pod: how long the player must be away before it comes. All lie within the first offline cap.</summary>
    public static readonly IReadOnlyList<float> PodArrivals = [10 * 60, 20 * 60, 30 * 60, 45 * 60];

    public const float PodFeedingTime = 8 * 3600;

    /// <summary>What each pod swallows, as a share of the offline gain. The player loses nothing by it.</summary>
    public const float PodGainFactor = 0.28f;

    public const float PodParalysis = 0.8f;

    public const float WhistleDuration = 10 * 60;
    public const float WhistleCooldown = 4 * 3600;
}

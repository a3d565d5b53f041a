using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>The madness meter: each phase multiplies taps, and past the last threshold the player goes mad until cured.</summary>
public sealed partial class MadnessTracking : Component
{
    public readonly float[] phaseThresholds = [.. MadnessTuning.Thresholds];
    public readonly float[] tapMultipliers = [.. MadnessTuning.TapMultipliers];
    public readonly float[] decreaseRates = [.. MadnessTuning.DecreaseRates];
    public readonly float madnessDebuff = MadnessTuning.Debuff;

    public bool playerMad;

    /// <summary>Written by the root fetish.</summary>
    public float rootMultiplier = 1, rootDebuffAddition;

    public static MadnessTracking meter => Live.Get<MadnessTracking>();

    public void AddMadness(float amount) { }

    public void CollectMadness(float amount) { }

    public void AddToDeliriumBlessingUnlocks(float delirium) { }

    public void GetMadnessPhase() { }

    public void ActivateLostPage() { }

    public void TryUseAntidote() { }

    public void UseAntidote() { }
}

using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>The surge bar: taps fill it, it drains by itself, and its level multiplies the tap.</summary>
public sealed partial class SoultapBoost : Component
{
    public enum Overheat { Safe, Heating, Glowing, Danger, OverSurge, Broken }

    public readonly float oversurgeDuration = SurgeTuning.OversurgeSeconds, brokenCooldown = SurgeTuning.BrokenSeconds;

    public Overheat overheat;
    public float currentBoost = 1, fallAcceleration = 0.01f, edgeCounter, ravenMultiplier;
    public bool ravensCanBoost;

    public static SoultapBoost bar => Live.Get<SoultapBoost>();

    public void AddToBar(float clickPower) { }

    public void AdaptNumbers() { }

    public void AdaptStateAfterOfflineTime() { }

    public void TestAchievement() { }
}

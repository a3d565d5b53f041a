namespace Tithe.Game;

/// <summary>Awards achievements, and keeps their offerings on the altar up to date.</summary>
public sealed partial class Achievements : Component
{
    public static Achievements achievements => Live.Get<Achievements>();

    /// <summary>The collections whose drops are still in the air.</summary>
    public readonly List<BloodDropAnimation> activeAnims = [];

    public short stars;

    public void CheckMinionAchievement(int row) { }

    /// <param name="compareItem">The essence unlock in percent; every other value is read from the game.</param>
    public void CheckAchievement(Overall overall, double compareItem = 0) { }

    public void CheckAchievement(Secret secret) { }

    public void CheckSpecialAchievement(int index) { }

    public void CheckArrowActive() { }

    public void ForceFinishAllAnimations() { }

    /// <summary>Swaps the glitter of waiting offerings for its still substitute, or back.</summary>
    public void AdaptParticles(bool allowed) { }

    public void BringEBDisplayForward(bool shop) { }

    public void ManuallyPutEBDisplayBack() { }
}

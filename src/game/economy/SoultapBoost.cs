using System.Collections.Immutable;
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>The surge bar: taps fill it, it drains by itself, and its level multiplies the tap.</summary>
public sealed partial class SoultapBoost : Component
{
    const int EdgeLevel = 3, TopLevel = 4;

    /// <summary>While the bar is overloaded its level is forgotten, so that the next check settles it afresh.</summary>
    const int NoLevel = -1;

    public float currentValue, currentBoost = 1, fallAcceleration = 0.01f;
    public int currentLevel;

    /// <summary>Seconds for which taps by hand alone have held the bar in its two top levels.</summary>
    public float edgeCounter;

    ImmutableArray<float> boosts = SurgeTuning.Boosts[0];
    float fallSpeedCurrent;
    bool active, falling, edging;

    public static SoultapBoost bar => Live.Get<SoultapBoost>();

    public bool ravensCanBoost => Blessings.SurgingMurder.Owned;

    /// <summary>The share of the surge that the ravens' taps get.</summary>
    public float ravenMultiplier => Blessings.SoulboundRavens.Bonus;

    static GameControl Hub => GameControl.control;

    public void AdaptNumbers()
    {
        active = surgeBar.Active = UpgradeLines.Surge.Owned;
        boosts = SurgeTuning.Boosts[UpgradeLines.Surge.Owns(2) ? 2 : UpgradeLines.Surge.Owns(1) ? 1 : 0];
        if (currentLevel != NoLevel)
            currentBoost = boosts[currentLevel];
    }

    /// <summary>The fuller the bar, the less a tap adds.</summary>
    public void AddToBar(float clickPower)
    {
        if (!active || Broke)
            return;

        (falling, fallSpeedCurrent) = (true, SurgeTuning.FallSpeed);
        currentValue = Math.Min(1, currentValue + SurgeTuning.FillPerPower * clickPower * (1 - currentValue * currentValue * SurgeTuning.Resistance));
        if (clickPower != SurgeTuning.ManualTapPower)
            edging = false;
    }

    /// <summary>A developer's aid: makes the edge's achievement winnable again.</summary>
    public void TestAchievement()
    {
        Hub.secretAchievements[(int)Secret.BleedingEdge] = new AchievementMemory();
        Hub.Save();
    }

    protected override void Step()
    {
        if (edging)
        {
            edgeCounter += Time.Delta;
            Achievements.achievements.CheckAchievement(Secret.BleedingEdge);
        }

        if (overheat == Overheat.OverSurge)
            Crackle();
        StepHeat();
        if (falling)
            Fall();
    }

    void Fall()
    {
        currentValue = Math.Max(0, currentValue - fallSpeedCurrent * Time.Delta);
        fallSpeedCurrent += fallAcceleration * Time.Delta;
        if (currentValue == 0)
            (falling, fallSpeedCurrent) = (false, 0);
        UpdateSliderPosition();
        CheckLevel();
    }

    void CheckLevel()
    {
        var level = TopLevel;
        while (level > 0 && currentValue <= SurgeTuning.LevelLimits[level])
            level--;
        if (level == currentLevel)
            return;

        (currentLevel, currentBoost, edging) = (level, boosts[level], level >= EdgeLevel);
        if (!edging)
            edgeCounter = 0;
        ShowBoost();
        GainCalculator.gains.SumSPS();
    }
}

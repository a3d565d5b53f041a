/*
 * Works out the phase of the meter and what it does to taps and income. Callers change the meter
 * or an item and then call GetMadnessPhase; a frame later PhaseRoutine goes through HoldMad or
 * SettleSanePhase, refreshes the multipliers and redraws. Once playerMad is set, the meter is held
 * full until CureMadness clears it.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

public sealed partial class MadnessTracking
{
    public enum Phases { phase0, phase1, phase2, phase3, phaseMad }

    public Phases currentPhase;

    float FullScale => phaseThresholds[^1] + 1;

    static bool EggWhispers => RareEggs.IsInEffect(RareEggs.Madness);

    float EggMultiplier => EggWhispers ? MadnessTuning.EggMultipliers[(int)currentPhase] : 1;

    float TapMultiplier
    {
        get
        {
            if (currentPhase == Phases.phase0)
                return tapMultipliers[0];

            var lostPageMultiplier = Items.LostPage.Owned ? MadnessTuning.LostPageMultiplier : 1;
            // Only the part above 1 is scaled, while the egg multiplies the whole. A phase
            // multiplier of 2 with a root of 1.5 and a page factor of 2 gives 1 × 1.5 × 2 + 1 = 4,
            // and an egg of 1.2 makes it 4.8.
            var bonus = (tapMultipliers[(int)currentPhase] - 1) * rootMultiplier * lostPageMultiplier * PublicEvents.fullMoonMadnessMultiplier;
            return MathF.Round(EggMultiplier * (bonus + 1) * 1000) / 1000;
        }
    }

    /// <summary>Settles the phase in the next step, when whoever called has finished changing things.</summary>
    public void GetMadnessPhase() => StartRoutine(PhaseRoutine());

    Routine PhaseRoutine()
    {
        yield return Wait.Frame;
        var before = (currentPhase, Minion.madnessMultiplier, Minion.madnessDebuff);
        if (playerMad || Hub.madness > phaseThresholds[^1])
            HoldMad();
        else
            SettleSanePhase();

        Minion.madnessMultiplier = TapMultiplier;
        Minion.madnessDebuff = playerMad ? madnessDebuff + rootDebuffAddition : 1;
        decreaseRate = decreaseRates[(int)currentPhase];
        if (before != (currentPhase, Minion.madnessMultiplier, Minion.madnessDebuff))
            Gains.RecomputeIncome();
        ShowPhase();
    }

    void SettleSanePhase()
    {
        Hub.madness = Math.Max(0, Hub.madness);
        // Counting gives the phase only because the thresholds ascend. A level equal to a
        // threshold is still below it: with 100, 200 and 300, a meter at 200 is in phase 1.
        var phase = phaseThresholds.Count(threshold => Hub.madness > threshold);
        if (phase <= (int)Phases.phase1 || UpgradeLines.Madness.Owns(phase - 1))
            currentPhase = (Phases)phase;
        else
            Hub.madness = phaseThresholds[phase - 1] + 1;
    }

    void HoldMad()
    {
        Hub.madness = FullScale;
        // When already mad, only the refill above is repeated, which undoes the drain of Step
        // without replaying the sound or the achievement.
        if (playerMad)
            return;

        (playerMad, currentPhase) = (true, Phases.phaseMad);
        Achievements.UnlockPlayAchievement(PlayAchievements.Madness);
        Audio.Play("madness");
        ShowMadWorld(true);
        BloodShop.shop.bloodAnim0.CheckStart(false);
        BloodShop.shop.bloodAnim1.CheckStart(false);
    }

    void CureMadness()
    {
        (Hub.madness, playerMad, Minion.madnessDebuff) = (0, false, 1);
        Gains.RecomputeIncome();
        GetMadnessPhase();
        Audio.Play("cure");
        ShowMadWorld(false);
        BloodShop.shop.bloodAnim0.CheckStop();
        BloodShop.shop.bloodAnim1.CheckStop();
    }
}

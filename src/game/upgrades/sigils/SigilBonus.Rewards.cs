using Tithe.Game.Tuning;

namespace Tithe.Game;

public sealed partial class SigilBonus
{
    static double StrengthOf(SigilSpec tuning) => tuning.Strength * (1 + Blessings.LesserKeyOfSolomon.Bonus);

    /// <summary>The factor of a ghost sigil. At Halloween the ghost also counts towards the event's goal.</summary>
    static float HonourGhost()
    {
        if (BackendInitialize.init.publicEvent != "Halloween")
            return 1 + SigilTuning.GhostBonus;

        var events = PublicEvents.publicEvents;
        events.ResetEventCounters();
        Hub.lastHalloweenCounter = ++Hub.eventCounter;
        Hub.Save();
        events.CheckEventFulfillment();
        Achievements.UnlockPlayAchievement(PlayAchievements.Festival);
        return 1 + events.ghostSigilBonus;
    }

    /// <summary>Pays a share of the souls in hand, held between five and fifteen minutes of income.</summary>
    static double ConvertMasses(float modifier)
    {
        var gains = GainCalculator.gains;
        var perSecond = gains.spsTotal_sansMod * Minion.flameMultiplier * Minion.adMultiplier * modifier;
        var share = Math.Floor(StrengthOf(SigilTuning.MassConversion) * Hub.souls * modifier);
        var gain = Math.Clamp(share, perSecond * SigilTuning.LeastConversionSeconds, perSecond * SigilTuning.MostConversionSeconds);
        gains.GainSouls(gain);

        // The watchers feed on the madness that the sigil has just raised.
        if (Blessings.CrimsonMadness.Owned)
            gains.RecomputeIncome();
        return gain;
    }

    /// <returns>The factor now in force.</returns>
    float SetTimedBonus(SigilSpec tuning, bool active, float startTime, float modifier)
    {
        var factor = active ? (float)StrengthOf(tuning) * modifier : 1;
        if (tuning == SigilTuning.Toil)
            Minion.sigilMultiplier_passive = factor;
        else if (tuning == SigilTuning.Grasp)
            Minion.sigilMultiplier_click = factor;
        else if (tuning == SigilTuning.OpenEye)
            Minion.sigilMultiplier_total = factor;
        else
            Minion.sigilMultiplier_hagal = factor;

        running[tuning.Id] = dials[tuning.Id].Parent!.Active = active;
        TimerOf(tuning.Id) = startTime;
        GainCalculator.gains.RecomputeIncome();
        if (active && tuning == SigilTuning.Frenzy)
            Achievements.UnlockPlayAchievement(PlayAchievements.FrenzySigil);
        return factor;
    }
}

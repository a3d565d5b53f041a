/*
 * Carries timed effects through an absence of the length Seconds. Each method moves its effect's
 * timer or fuel on; the flames and the coin's buff also add an OfflineBonus, made of the seconds
 * it held and its factor. When resumed is set, the coin's buff and the whistle are not started
 * again here.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

// Torches, sigils, the coin's buff and the whistle.
public sealed partial class Absence
{
    const int FlamePhases = 4;

    /// <summary>Each phase adds only its step over the one below, so that together they make the whole flame.</summary>
    void BurnFuel()
    {
        var flames = gains.flames;
        float fuel = Hub.gasTank;
        if (UpgradeLines.Torches.Owned)
            Hub.gasTank = Math.Max(0, fuel - Seconds * flames.gasConsumption);

        // Compares with the fuel from before the burn, and stops at the first limit not exceeded,
        // so the limits have to ascend.
        for (int phase = 1; phase <= FlamePhases && flames.flameLimit[phase - 1] < fuel; phase++)
        {
            float limit = flames.flameLimit[phase - 1];
            // The shared multipliers enter with phase 1 alone, or they would count once per phase.
            // Flame bonuses of 2 and 3 give a second step of 1.5, and 2 * 1.5 is 3.
            float step = phase == 1
                ? flames.ascensionBonus * flames.colorBonus * flames.blackLightBonus * flames.flameTransMultiplier * flames.flameBonus[phase]
                : flames.flameBonus[phase] / flames.flameBonus[phase - 1];
            bool outlasts = Hub.gasTank > limit || !UpgradeLines.Torches.Owned;
            // With 100 fuel, a limit of 40 and a consumption of 2, the phase held for 30 seconds.
            bonuses.Add(new OfflineBonus(outlasts ? Seconds : (fuel - limit) / flames.gasConsumption, step));
        }
    }

    /// <summary>Sigils run down during an absence without adding to it; the frenzy sigil waits.</summary>
    void PassSigils()
    {
        foreach (var sigil in SigilTuning.Lasting)
            PassSigil(sigil.Id);
    }

    void PassSigil(int sigil)
    {
        ref float timer = ref SigilBonus.TimerOf(sigil);
        if (timer <= 0)
            return;

        timer += Seconds;
        // The timer is a reference, so zeroing it ends the sigil in the stored state too, and the
        // call below then passes false.
        if (timer > SigilBonus.DurationOf(sigil))
            timer = 0;
        gains.sigilBonus.TriggerBonus(sigil, timer > 0, timer, false);
    }

    void PassCoinBuff()
    {
        var coin = ShowAds.showAds;
        if (Hub.adBonusTimer <= 0)
        {
            AdvanceIfRunning(ref Hub.adCooldownTimer);
            return;
        }

        // The absence was the vision that earned the buff.
        if (coin.dontTriggerOfflineTime)
        {
            // Used up by this one absence, which neither earns from the buff nor shortens it.
            coin.dontTriggerOfflineTime = false;
            return;
        }

        float duration = coin.duration;
        // With a duration of 100 and the timer at 70, an absence of 50 earns 30 seconds of buff,
        // and the other 20 go to the cooldown.
        bonuses.Add(new OfflineBonus(Math.Min(Seconds, duration - Hub.adBonusTimer), coin.buffMultiplier));
        Hub.adBonusTimer += Seconds;
        if (Hub.adBonusTimer > duration)
        {
            Hub.adCooldownTimer += Hub.adBonusTimer - duration;
            coin.adAllowed = false;
            if (!resumed)
                Hub.adBonusTimer = 0;
        }
        else if (!resumed)
        {
            coin.TriggerBonusManually(Hub.adBonusTimer);
        }
    }

    void PassWhistle()
    {
        if (Hub.whistleTimer <= 0)
            return;

        Hub.whistleTimer += Seconds;
        if (resumed)
            return;

        // A whistle that has lasted exactly its duration is still resumed.
        if (Hub.whistleTimer > AztecWhistle.whistle.whistleDuration)
            AztecWhistle.whistle.ExpireWhistle(false);
        else
            AztecWhistle.whistle.ResumeWhistle();
    }
}

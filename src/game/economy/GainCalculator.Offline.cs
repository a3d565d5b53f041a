namespace Tithe.Game;

// What an absence earns.
public sealed partial class GainCalculator
{
    const double BaseOfflineCap = 7200;
    const double SmallestBankedGain = 10_000;

    /// <summary>The longest absence that is paid, in seconds.</summary>
    public double maxAllowedTime = BaseOfflineCap;

    /// <summary>The share of the income that an absence earns after <see cref="timeAllowedForFullGains"/>.</summary>
    public float maxAllowedMultiplier = 0.25f;

    public double timeAllowedForFullGains = 600;
    public float eggOfflineMultiplier = 1;

    /// <summary>For the statistics only: an absence works out for itself how long the fetish lasted.</summary>
    public float kephraMultiplier = 1;

    public bool isGameRunningPublic;
    public double lastOfflineTime, lastOfflineGain, lastOfflineGain_autoclick, totalOfflineGain;
    public int lastOfflineClickAmount;

    /// <summary>Moves every timed state on by the span and returns the souls earned in it. It credits nothing.</summary>
    /// <param name="isGameRunning">False at launch, when the running bonuses must also be started again.</param>
    /// <param name="accountForAscension">False for a time jump, which is paid in full.</param>
    public double CalculateOfflineGains(double offlineTimeAsDouble, bool isGameRunning, bool accountForAscension)
    {
        (lastOfflineTime, isGameRunningPublic) = (offlineTimeAsDouble, isGameRunning);
        GetRavenTransMultiplier();

        var absence = new Absence(this, offlineTimeAsDouble, isGameRunning);
        absence.Pass();
        float paidSeconds = accountForAscension ? Math.Min(absence.Seconds, (float)maxAllowedTime) : absence.Seconds;
        eggOfflineMultiplier = RareEggs.IsInEffect(RareEggs.Beast) ? EggHunt.BeastEggOfflineBonus : 1;

        lastOfflineGain = MinionsOfflineGain(absence, paidSeconds, diminishing: accountForAscension);
        lastOfflineGain_autoclick = RavensOfflineGain(absence, paidSeconds, isTimeJump: isGameRunning && !accountForAscension);
        StartRoutine(DarkYoungs.youngs.FillYoungs(paidSeconds, lastOfflineGain));

        totalOfflineGain = lastOfflineGain + lastOfflineGain_autoclick;
        BankForDoubling();
        return totalOfflineGain;
    }

    /// <summary>The longest absence that the player's blessings pay for, in seconds.</summary>
    public static double BlessedOfflineCap()
    {
        Blessing[] hours = [Blessings.DaysWorthOfSouls, Blessings.EnragedCorruption, Blessings.CreepingCorruption, Blessings.SpreadingCorruption];
        double seconds = BaseOfflineCap + hours.Sum(blessing => blessing.Bonus) * 3600;
        return Blessings.SeedsOfEvil.Owned ? seconds * Blessings.SeedsOfEvil.Value : seconds;
    }

    void ExtendOfflineLimits()
    {
        maxAllowedTime = BlessedOfflineCap();

        Blessing[] rates = [Blessings.GrimHarvest, Blessings.ThousandYoung, Blessings.FlayingScourge, Blessings.ImpForemen];
        maxAllowedMultiplier += rates.Sum(blessing => blessing.Bonus);
        if (Blessings.MastersAway.Owned)
            maxAllowedMultiplier *= Blessings.MastersAway.Value;
        maxAllowedMultiplier += Blessings.DreamingTrack.Sum(blessing => blessing.Bonus);
    }

    double MinionsOfflineGain(Absence absence, float paidSeconds, bool diminishing)
    {
        double gain = OfflineBonus.Integrate(absence.Bonuses, spsTotal_sansMod, paidSeconds)
            * Minion.madnessDebuff * PublicEvents.newMoonOfflineMultiplier * eggOfflineMultiplier * absence.SurgeFactor;
        if (!double.IsFinite(gain))
        {
            CrashLog.Report("Offline gain is NaN.");
            return 0;
        }

        // The shares are taken of the span that was paid for, so that a longer absence never pays less than one at the cap.
        double span = paidSeconds, full = timeAllowedForFullGains;
        if (diminishing && span >= full)
            gain = gain * full / span + gain * ((span - full) / span * maxAllowedMultiplier);
        return Math.Max(0, gain);
    }

    double RavensOfflineGain(Absence absence, float paidSeconds, bool isTimeJump)
    {
        int taps = lastOfflineClickAmount = (int)(paidSeconds / autoClickPeriod);
        if (!Items.Raven.Owned || !(isGameRunningPublic || Blessings.CarrionPickers.Owned))
            return 0;

        float rate = isTimeJump ? 1 : Blessings.CarrionPickers.Bonus;
        double gain = Math.Floor(
            clickValue_nosurge * taps * Items.Raven.Count * rate * absence.FeatherFactor() * absence.RootFactor() * eggOfflineMultiplier);
        float crit = Blessings.Zeal.Owned ? Blessings.Zeal.Value * BaseCritFactor * transcensionCritMultiplier : critFactor;
        gain += gain * totalCritChance * crit * absence.FeatherCritShare();
        if (!double.IsFinite(gain))
        {
            ReportBrokenRavenGain();
            return 0;
        }

        Hub.lifetimeClicks += taps;
        Hub.lifetimeGainClicking += gain;
        return Math.Max(0, gain);
    }

    void ReportBrokenRavenGain()
    {
        CrashLog.Report(isGameRunningPublic ? "Raven offline gain is NaN" : "First raven offline gain is NaN");
        if (!isGameRunningPublic)
            CrashLog.Report("Offline autoclick gain is NaN.");
    }

    void BankForDoubling()
    {
        bool worthAnOffer = lastOfflineTime > timeAllowedForFullGains && totalOfflineGain > SmallestBankedGain;
        if (Hub.offlineGainBank != 0 || worthAnOffer)
            Hub.offlineGainBank = Math.Max(Hub.offlineGainBank, totalOfflineGain);
    }
}

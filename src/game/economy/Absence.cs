using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>
/// A span in which the game did not step. It moves every timed state on, and notes how long each bonus still ran.
/// </summary>
/// <param name="resumed">The game was running before, so its components will notice for themselves what has run out.</param>
public sealed partial class Absence(GainCalculator gains, double span, bool resumed)
{
    readonly float wholeSeconds = MathF.Round((float)span);
    readonly List<OfflineBonus> bonuses = [];

    /// <summary>At least one, because shares of it are taken.</summary>
    public float Seconds => Math.Max(wholeSeconds, 1);

    /// <summary>What an oversurge added to the whole span.</summary>
    public float SurgeFactor { get; private set; } = 1;

    public IEnumerable<OfflineBonus> Bonuses => bonuses.Concat(fetishes.Values);

    static GameControl Hub => GameControl.control;

    public void Pass()
    {
        PassSurge();
        TransformRavens();
        PassCooldowns();
        PassFetishes();
        CalmMadness();
        BurnFuel();
        PassSigils();
        PassCoinBuff();
        PassWhistle();
    }

    void PassSurge()
    {
        if (!UpgradeLines.Surge.Owned || (Hub.oversurgeCounter <= 0 && Hub.brokenCounter <= 0))
            return;

        var bar = gains.tapBoost;
        if (Hub.oversurgeCounter > 0)
            PassOversurge(bar);
        else
            Hub.brokenCounter += wholeSeconds;

        if (Hub.brokenCounter > bar.brokenCooldown)
            Hub.brokenCounter = 0;
        bar.overheat = Hub.oversurgeCounter > 0 ? SoultapBoost.Overheat.OverSurge
            : Hub.brokenCounter > 0 ? SoultapBoost.Overheat.Broken
            : SoultapBoost.Overheat.Safe;
        bar.AdaptStateAfterOfflineTime();
    }

    void PassOversurge(SoultapBoost bar)
    {
        Hub.oversurgeCounter += wholeSeconds;
        bool ended = Hub.oversurgeCounter > bar.oversurgeDuration;
        if (ended)
            (Hub.brokenCounter, Hub.oversurgeCounter) = (Hub.oversurgeCounter - bar.oversurgeDuration, 0);

        float bonus = (Blessings.EmpoweredOversurge.Owned ? Blessings.EmpoweredOversurge.Value : SurgeTuning.OversurgeBonus) - 1;
        if (Blessings.SurgeAwakens.Owned)
            SurgeFactor = (ended ? bar.oversurgeDuration : wholeSeconds) / Seconds * bonus + 1;
    }

    void TransformRavens()
    {
        if (gains.ravenTransMultiplier <= 0)
            return;

        for (int raven = 0; raven < Items.Raven.Count; raven++)
        {
            Hub.ravenTransTimer[raven] += wholeSeconds;
            Hub.ravenTransActive[raven] |= Hub.ravenTransTimer[raven] > gains.ravenTransThreshold;
            if (Hub.ravenTransActive[raven])
                RavenAnimation.ShowEyeSmoke(raven);
        }

        gains.SumSPS();
    }

    void PassCooldowns()
    {
        AdvanceIfRunning(ref Hub.lostPageTimer);
        AdvanceIfRunning(ref Hub.curseTimer);
        AdvanceIfRunning(ref Hub.blade2Timer);
        AdvanceIfRunning(ref Hub.whistleCooldownTimer);
        if (Hub.fireState is Shrine.FireState.Conjuring or Shrine.FireState.OnCooldown)
            Hub.conjurationTimer += Seconds;
    }

    /// <summary>Madness falls band by band, each at its own rate. Above the last band it is there to stay.</summary>
    void CalmMadness()
    {
        var (tops, rates) = (gains.madnessTracking.phaseThresholds, gains.madnessTracking.decreaseRates);
        const int HighestBand = 3;
        if (Hub.madness > tops[HighestBand])
            return;

        float left = Seconds;
        for (int band = HighestBand; band >= 0 && left > 0; band--)
        {
            float floor = band > 0 ? tops[band - 1] : 0;
            if (Hub.madness <= floor)
                continue;

            float toFloor = (Hub.madness - floor) / rates[band];
            Hub.madness = Math.Max(floor, Hub.madness - left * rates[band]);
            left -= toFloor;
        }
    }

    void AdvanceIfRunning(ref float timer)
    {
        if (timer > 0)
            timer += Seconds;
    }
}

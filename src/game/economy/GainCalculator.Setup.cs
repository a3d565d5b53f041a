/*
 * Prepares the economy of the main scene in two stages. OnCreate derives the multipliers from
 * blessings, paths and finished gods; Start then counts the rows, sums the income, prices the rows
 * and applies the crit values. Start ends by launching SettleIn, which ends the offline bonuses of
 * two rows if either is manned, and then checks achievements and saves.
 */
namespace Tithe.Game;

// Every visit to the main scene builds the economy anew from the hub.
public sealed partial class GainCalculator
{
    const float FinishedGodBonus = 1.5f;

    /// <summary>By then the absence has been paid, and with it the bonuses that count only for absences.</summary>
    const float OfflineBonusesLinger = 5;

    protected override void OnCreate()
    {
        Hub.cloudSaveTimer = 0;
        ResolutionAdapter.resolutionAdapter.AdaptViewMode();
        Application.KeepAwake(Preferences.GetInt("alwaysAwake", 1) == 1);
        if (Services.Current.Settings.analyticsExclusions.Contains(AuthenticateUser.authenticate.user?.UserId))
            Hub.eventsAllowed = false;

        Minion.ResetForNewScene();
        Sigil.rootIncreaseMultiplier = 1;
        BloodShop.shop.CalculateTrapezMultiplier();
        foreach (var row in minions.Where(row => Rows.IsOrdinary(row.id)))
            row.transcensionRelevance = Paths.Flesh.Level >= Rows.PairOf(row.id);

        PrepareTaps();
        BlessFlames();
        CountFinishedGods();
        Minion.AdaptCandleTransFactor();
        Minion.GetEtherLevelBonus();
        Ascension.ascension.UpdateEtherInfo();
        // Comes after PrepareTaps, which adds the blessings' share to bloodDropChance: scaled any
        // earlier, that share would miss the hundredfold.
        if (Hub.testVersion)
            HurryForTesters();
    }

    protected override void Start()
    {
        groundedRavens = Items.Raven.Count;
        tapBoost.AdaptNumbers();
        // A saved number outside the enum is pulled to the nearest mode, so -1 becomes 0.
        Minion.buyMode = (Minion.BuyMode)Math.Clamp(Preferences.GetInt("exactBuy"), 0, (int)Minion.BuyMode.Rounded);
        GetRavenTransMultiplier();
        CountMinions();
        foreach (var row in minions)
            row.AdaptMinionState();
        SumSPS();
        RefreshPrices();

        ExtendOfflineLimits();
        AdjustCrit();
        ShowMinionMark(Hub.exclamationMinionActive);
        Hub.mainSceneHasLoaded = true;
        GetFuzzyId();
        StartRoutine(SettleIn());
    }

    /// <summary>
    /// Waits for the linger time only if Traveler or Nightmare has a count, and otherwise for one
    /// frame; both ways go on to the achievements and the save.
    /// </summary>
    Routine SettleIn()
    {
        if (minions[Rows.Traveler].Count > 0 || minions[Rows.Nightmare].Count > 0)
        {
            yield return Wait.Seconds(OfflineBonusesLinger);
            minions[Rows.Traveler].ResetTravelerBonus();
            minions[Rows.Traveler].AdaptMinionState();
            minions[Rows.Nightmare].AdaptMinionState();
            SumSPS();
        }
        else
        {
            yield return Wait.Frame;
        }

        Hub.CheckTimeAchievement();
        Achievements.achievements.CheckAchievement(Overall.TimelessSerpent);
        Hub.Save();
    }

    void BlessFlames()
    {
        // The two halvings stack: with both blessings the flames burn a quarter of the gas. These
        // changes are made in place on flames, so a second call on the same object would compound
        // them.
        if (Blessings.EnduringFlames.Owned)
            flames.gasConsumption *= 0.5f;
        if (Blessings.EngorgingFlames.Owned)
            flames.gasConsumption *= 0.5f;
        flames.ascensionBonus += Blessings.ConsumingFlames.Bonus + Blessings.EngorgingFlames.Bonus;
        flames.UpdateBlacklightBonus();
    }

    static void CountFinishedGods()
    {
        Hub.godsFinished = [.. Enumerable.Range(0, Gods.Count).Select(Gods.OwnsEveryEarlyBlessing)];
        // Each finished god multiplies the bonus again: three give 1.5 × 1.5 × 1.5 = 3.375, and
        // none gives 1.
        Minion.godFinishBonus = MathF.Pow(FinishedGodBonus, Hub.godsFinished.Count(finished => finished));
        if (!Hub.godsFinished[Gods.Nyarlathotep] && Hub.timesTranscended < 1)
            Hub.nyarLockedOnce_2 = true;
    }
}

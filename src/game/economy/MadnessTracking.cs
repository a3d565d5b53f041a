/*
 * Moves the madness meter: AddMadness fills it, Step drains it once a second, and the antidote
 * empties it. The level itself lives in Hub.madness, while playerMad is kept here. AddMadness and
 * Step both end in GetMadnessPhase, which settles phase and multipliers a frame later. OnCreate
 * must scale the tap multipliers before that first happens.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>The madness meter: each phase multiplies taps, and past the last threshold the player goes mad until cured.</summary>
public sealed partial class MadnessTracking : Component
{
    public const string AntidoteDialog = "Antidote";

    /// <summary>
    /// These arrays are copies, so OnCreate can rescale tapMultipliers in place without touching
    /// the tuning.
    /// </summary>
    public readonly float[] phaseThresholds = [.. MadnessTuning.Thresholds];
    public readonly float[] tapMultipliers = [.. MadnessTuning.TapMultipliers];
    public readonly float[] decreaseRates = [.. MadnessTuning.DecreaseRates];
    public readonly float madnessDebuff = MadnessTuning.Debuff;

    /// <summary>Not saved: a full meter drives the player mad again at the next start.</summary>
    public bool playerMad;

    /// <summary>Written by the root fetish.</summary>
    public float rootMultiplier = 1, rootDebuffAddition;

    float madnessClock, decreaseRate;
    int madnessCentury;

    public static MadnessTracking meter => Live.Get<MadnessTracking>();

    static GameControl Hub => GameControl.control;
    static GainCalculator Gains => GainCalculator.gains;

    public void AddMadness(float amount)
    {
        if (!UpgradeLines.Madness.Owned)
            return;

        var before = Hub.madness;
        Hub.madness = Math.Min(before + amount, MadnessTuning.Cap);
        // Only what fitted under the cap is counted: if the cap were 1000, adding 10 at 995 would
        // collect 5.
        CollectMadness(Hub.madness - before);
        AddToDeliriumBlessingUnlocks(Hub.madness - before);
        GetMadnessPhase();
    }

    /// <summary>Counts delirium without moving the meter.</summary>
    public void CollectMadness(float amount)
    {
        // A negative amount counts as zero, so the collected total does not fall here.
        Hub.madnessCollected += Math.Max(0, amount);
        UpdateMadnessCollectedText();
    }

    public void AddToDeliriumBlessingUnlocks(float delirium)
    {
        foreach (var waiting in Hub.lateGameBlessingUnlocks.SelectMany(god => god).Where(unlock => unlock.collecting))
            waiting.deliriumCache += delirium;
    }

    public void ActivateLostPage()
    {
        // Runs even without the item, because Start relies on this call to settle the first phase.
        GetMadnessPhase();
        if (!Items.LostPage.Owned)
            return;

        DressAsLostPage();
        Gains.RecomputeIncome();
    }

    public void TryUseAntidote()
    {
        if (playerMad || Hub.curseTimer > 0)
            UI.ui.DisplaySimpleDialog(AntidoteDialog);
        else
            UI.ui.DisplayDialog("Error Standard", Localize.Get("madness_nothing_to_cure"), title: Localize.Get("madness_keep_that"));
    }

    public void UseAntidote()
    {
        // Checked before anything is spent, so a call with nothing to cure leaves the antidote in
        // place.
        if (!playerMad && Hub.curseTimer <= 0)
            return;

        if (playerMad)
            CureMadness();
        if (Hub.curseTimer > 0)
            LostPage.page.StopCurse();
        Hub.hasAntidote = false;
        Hub.Save();
        BloodShop.shop.EstablishItem(Items.Antidote.Id, buy: false);
    }

    // Before any start, because the upgrade cards quote these.
    protected override void OnCreate()
    {
        // Phase 0 keeps its multiplier. In the others the blessing raises only the part above 1:
        // 1.5 with a bonus of 0.2 becomes 0.5 × 1.2 + 1 = 1.6.
        for (var phase = 1; phase < tapMultipliers.Length; phase++)
            tapMultipliers[phase] = (tapMultipliers[phase] - 1) * (1 + Blessings.VoidMind.Bonus) + 1;
    }

    protected override void Start()
    {
        madnessUI.Active = UpgradeLines.Madness.Owned;
        ActivateLostPage();
        AdaptLock();
        UpdateMadnessCollectedText();
    }

    protected override void Step()
    {
        if ((madnessClock += Time.Delta) <= 1)
            return;

        madnessClock -= 1;
        // This may fall below zero for a frame, until SettleSanePhase lifts it back; while mad,
        // HoldMad refills it instead.
        Hub.madness -= decreaseRate;
        if (Blessings.CrimsonMadness.Owned && Hub.minionActiveLevel >= Rows.Watcher)
            LetWatchersFollow();
        GetMadnessPhase();
    }

    /// <summary>The watchers' output follows the meter down, but only by the hundred.</summary>
    void LetWatchersFollow()
    {
        var before = madnessCentury;
        // Going from 305 to 298 lowers the century from 3 to 2 and recalculates the watchers; from
        // 298 to 250 nothing happens. A rise is only remembered, so that the next fall is measured
        // from it.
        madnessCentury = (int)Math.Max(0, Hub.madness / 100);
        if (madnessCentury >= before)
            return;

        Gains.minions[Rows.Watcher].CalculateMinionEffect();
        Gains.SumSPS();
    }
}

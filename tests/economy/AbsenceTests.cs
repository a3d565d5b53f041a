/*
 * Checks what `Gains.CalculateOfflineGains` pays for an absence and what it does to the things
 * that run on meanwhile: fetish timers, torches, madness and the surge bar. Most tests start a
 * small cult with `Play(Of(...))`, set timers by hand and call the calculation directly; a few go
 * through a real minimising or restart to check the report and the bank. Calls change the game's
 * state, so their order within a test matters.
 */
using static Tithe.Tests.EconomyTests.Cults;

namespace Tithe.Tests.EconomyTests;

public class AbsenceTests
{
    /// <summary>
    /// Divides the gain by the normal income, so results read as seconds of pay. The cult must earn
    /// something by itself; tests whose cult does not call `Gains` directly.
    /// </summary>
    static double SecondsPaidFor(double span, bool timeJump = false) => Gains.CalculateOfflineGains(span, true, !timeJump) / Gains.spsTotal_sansMod;

    /// <summary>
    /// Whole seconds are paid, at least one, with halves going to the even number: 2.5 pays 2 and
    /// 3.5 pays 4. Past 600 seconds a quarter is paid up to two hours, so three hours give 600 +
    /// 6600 / 4 = 2250. The 750 of the shorter absence neither adds to the bank nor replaces what
    /// it holds, and a time jump pays in full.
    /// </summary>
    [Fact]
    public void TenMinutesPayInFullAndTheRestDiminishesUpToTheCap()
    {
        using var game = Play(Of(0, 100));

        foreach (var (span, paid) in new[] { (0, 1), (2.5, 2), (3.5, 4), (600, 600) })
            AssertClose(paid, SecondsPaidFor(span));
        Assert.Equal(0, game.Hub.offlineGainBank);

        AssertClose(2250, SecondsPaidFor(3 * 3600));
        AssertClose(750, SecondsPaidFor(1200));
        AssertClose(2250 * Gains.spsTotal, game.Hub.offlineGainBank);
        AssertClose(86_400, SecondsPaidFor(86_400, timeJump: true));
    }

    /// <summary>
    /// Half an hour pays 600 + 1200 / 4 = 900. The same game serves all spans, so earlier calls
    /// must not affect later payments.
    /// </summary>
    [Fact]
    public void ALongerAbsenceNeverPaysLess()
    {
        using var game = Play(Of(0, 100));

        // Ten minutes in full, then a quarter, up to the two hours of the cap; beyond it, what the cap pays.
        (double Hours, double Paid)[] spans = [(0.5, 900), (1, 1350), (2, 2250), (2.5, 2250), (8, 2250), (24, 2250), (24 * 30, 2250)];
        foreach (var (hours, paid) in spans)
            AssertClose(paid, SecondsPaidFor(hours * 3600));
    }

    /// <summary>
    /// For 100 seconds all three overlap, 3 * 5 * 2 = 30; for the next 200 two do, giving 15; the
    /// last 700 have 5. The bonus of 5000 seconds is cut at the span, and the list need not be
    /// sorted.
    /// </summary>
    [Fact]
    public void BonusesCountOnlyWhileTheyRanAndMultiplyWhereTheyOverlap() =>
        Assert.Equal(10 * (100 * 30 + 200 * 15 + 700 * 5), OfflineBonus.Integrate([new(300, 3), new(5000, 5), new(100, 2)], soulsPerSecond: 10, span: 1000));

    /// <summary>
    /// A fetish counts from a minimum absence that goes by its slot: in slot 1, 179 seconds are too
    /// few and 180 are enough, while slot 0 still refuses 299.
    /// </summary>
    [Theory]
    [InlineData(Fetishes.Kephra, 0, 299, false)]
    [InlineData(Fetishes.Kephra, 1, 179, false)]
    [InlineData(Fetishes.Kephra, 1, 180, true)]
    [InlineData(Fetishes.KephraDeluxe, 2, 500, true)]
    [InlineData(Fetishes.ClawDeluxe, 1, 500, true)]
    public void AFetishAddsItsOwnPercentageForTheTimeItHadLeft(int type, int slot, int span, bool counts)
    {
        const float Left = 100;
        using var game = Play(Of(0, 1000));
        game.Hub.slotContentLocked[slot] = type;
        // Timers count up, so this leaves 100 seconds of the fetish, however long the absence is.
        game.Hub.slotTimers[slot] = Shrine.shrine.durations[type] * 60 * Fetishes.SlotLength(slot) - Left;

        double extra = counts ? Left * Fetishes.SlotStrength(slot) * Shrine.shrine.percentageAdditions[type] / 100 : 0;
        AssertClose(span + extra, SecondsPaidFor(span));
    }

    [Fact]
    public void TorchesBurnDownPhaseByPhase()
    {
        using var game = Play(Of(0, 1000).With(_ => Grant(UpgradeLines.Torches, 2)));
        var flames = Gains.flames;
        game.Hub.gasTank = flames.flameLimit[1] + 20 * flames.gasConsumption;
        float lowPhase = (flames.flameLimit[1] - flames.flameLimit[0]) / flames.gasConsumption, colour = flames.colorBonus;

        // The 600 already holds the plain pay, hence the - 1 in each bonus. The tank burns 20
        // seconds above the upper limit and then `lowPhase` down to the lower one; gas below that
        // adds nothing but is used up as well.
        AssertClose(
            600 + 20 * (colour * flames.flameBonus[2] - 1) + lowPhase * (colour * flames.flameBonus[1] - 1),
            SecondsPaidFor(600));
        Assert.Equal(0, game.Hub.gasTank);
    }

    [Fact]
    public void MadnessFallsAtEachBandsRateUnlessThePlayerIsMad()
    {
        using var game = Play(Of(0));
        var (tops, rates) = (Gains.madnessTracking.phaseThresholds, Gains.madnessTracking.decreaseRates);

        // The first case spends 10 seconds at the upper band's rate and the other 20 at the next
        // one's. Exactly at the last threshold madness still falls, and stops at 0; one point
        // above it, nothing falls.
        foreach (var (from, span, to) in new[] { (tops[1] + 10 * rates[2], 30, tops[1] - 20 * rates[1]), (tops[3], 99_999, 0), (tops[3] + 1, 99_999, tops[3] + 1) })
        {
            game.Hub.madness = from;
            Gains.CalculateOfflineGains(span, true, true);
            Assert.Equal(to, game.Hub.madness);
        }
    }

    [Fact]
    public void AnOversurgeRunsOutBreaksAndMends()
    {
        using var game = Play(Of(0, 1000).With(_ =>
        {
            Grant(Blessings.SurgeAwakens);
            Grant(UpgradeLines.Surge, 1);
        }));
        var bar = Gains.tapBoost;
        game.Hub.oversurgeCounter = 1;

        AssertClose(2 * 1.15, SecondsPaidFor(2));
        Assert.Equal(SoultapBoost.Overheat.OverSurge, bar.overheat);
        // Called for its effect on the bar. The counter stood at 1 and gained 2, so after the full
        // duration 3 seconds are left over, and they count towards the repair.
        SecondsPaidFor(bar.oversurgeDuration);
        Assert.Equal((SoultapBoost.Overheat.Broken, 3f), (bar.overheat, game.Hub.brokenCounter));
        SecondsPaidFor(bar.brokenCooldown);
        Assert.Equal((SoultapBoost.Overheat.Safe, 0f), (bar.overheat, game.Hub.brokenCounter));
    }

    [Fact]
    public void RavensNeedTheirBlessingToEarnWhileAwayButNotInATimeJump()
    {
        using var game = Play(Of(49).With(_ => Items.Raven.Count = 2));
        double full = 2 * 500 * Gains.clickValue_nosurge;

        Assert.Equal(0, Gains.CalculateOfflineGains(500, true, true));
        Assert.Equal(full, Gains.CalculateOfflineGains(500, true, false));
        Grant(Blessings.CarrionPickers);
        Assert.Equal(full / 10, Gains.CalculateOfflineGains(500, true, true));

        // Two ravens peck once a second each, which makes 2000 in the report: the blessing's tenth
        // lowers the pay, not the number of pecks.
        game.Minimise(TimeSpan.FromSeconds(1000));
        game.WaitUntil(() => game.ShowsText("The ravens pecked 2.000 K times"));
    }

    [Fact]
    public void AFeatherAddsTapsAndCritsOnlyForTheTimeItHadLeft()
    {
        const int Slot = 2, Span = 400, Left = 100;
        using var game = Play(Of(49).With(_ =>
        {
            Items.Raven.Count = 1;
            Grant(Blessings.InfernalInspiration);
        }));
        game.Hub.slotContentLocked[Slot] = Fetishes.Feather;
        game.Hub.slotTimers[Slot] = Shrine.shrine.durations[Fetishes.Feather] * 60 - Left;

        // The cast keeps 100 / 400 from becoming 0 in whole numbers; the share is 0.25. Taps and
        // crits are each averaged over the span first and then multiplied.
        double share = (double)Left / Span;
        double taps = Span * (1 + share * 4 * Shrine.shrine.percentageAdditions[Fetishes.Feather] / 100);
        double crits = 1 + share * Blessings.InfernalInspiration.Value * 5;
        Assert.Equal(taps * crits, Gains.CalculateOfflineGains(Span, true, false) / Gains.clickValue_nosurge, tolerance: 0.1);
    }

    [Fact]
    public void AnAbandonedDoublingIsNotAnnouncedByTheNextAbsence()
    {
        using var game = Play(Of(0, 100));
        ShowAds.showAds.doublingLoaded = true;

        game.Minimise(TimeSpan.FromHours(1));

        // Waits for the report before looking for the doubled title, which would otherwise be
        // absent simply because nothing was shown yet.
        game.WaitUntil(() => game.ShowsText("Your minions gathered"));
        Assert.False(game.ShowsText(Localize.Get("offline_gain_title_doubled")));
        Assert.True(game.Hub.offlineGainBank > 0);
    }

    [Fact]
    public void TheTravelersDreamsCountForTheAbsenceOnly()
    {
        using var game = Play(Of([.. new int[Rows.Traveler], 1]).With(_ => Grant(Blessings.DreamsOfOblivion)));
        game.Wait(5);
        double awake = Gains.spsTotal;

        // Empties the bank so that it holds this absence alone. Three hours pay the capped 2250
        // seconds, and the blessing doubles that compared with the income measured awake.
        game.Hub.offlineGainBank = 0;
        game.Restart(away: TimeSpan.FromHours(3));

        Assert.Equal(2, game.Hub.offlineGainBank / (2250 * awake), tolerance: 0.01);
    }
}

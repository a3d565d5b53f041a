/*
 * Checks the madness meter: how sigils fill it up to a lock, how it ebbs, and what its phases do
 * to taps and income. Tests feed it through AddMadness or set the hub's value directly, let game
 * time pass and then read the multipliers. What madness gives to taps it takes from income, until
 * the antidote ends it or a fine root turns the loss into a gain.
 */
using Tithe.Game.Tuning;
using Tithe.Tests.UpgradesTests;

namespace Tithe.Tests.EconomyTests;

public sealed class MadnessTests
{
    static MadnessTracking Meter => MadnessTracking.meter;
    static GainCalculator Gains => GainCalculator.gains;

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 3000, 1)]
    [InlineData(2, 6000, 2)]
    [InlineData(3, 10_000, 4)]
    public void SigilAfterSigilStopsAtTheLockOfTheLevelsOwned(int levels, float madness, int phase)
    {
        using var game = Staged.Play(Stages.Decorated, _ => UpgradeLines.Madness.Grant(levels));
        var (tap, waiting) = (Gains.clickValue, new AscensionUpgrade.LateBlessingUnlock { collecting = true });
        game.Hub.lateGameBlessingUnlocks[0].AddRange(waiting, new AscensionUpgrade.LateBlessingUnlock());
        // The largest dose a sigil gives, raised by the blessing and a further 1.25, and given
        // five times to press against the lock.
        var strongest = SigilTuning.All.Max(tuning => tuning.Madness) * (1 + Blessings.ChildOfMalkav.Value) * 1.25f;
        for (var sigils = 0; sigils < 5; sigils++)
        {
            Meter.AddMadness(strongest);
            game.Wait(0.05f);
        }

        // The meter ebbs even during the short waits, so it may stand a little below the lock but
        // not above it.
        Assert.InRange(game.Hub.madness, madness - 15, madness);
        Assert.Equal(MadnessTuning.TapMultipliers[phase], Gains.clickValue / tap, precision: 2);
        // Only the unlock that is collecting gathers the madness; the idle one beside it stays at
        // zero.
        Assert.Equal([game.Hub.madnessCollected, 0], game.Hub.lateGameBlessingUnlocks[0].Select(unlock => unlock.deliriumCache));
        Assert.Equal(levels > 0, game.Hub.madnessCollected > 0);
    }

    [Fact]
    public void TheMeterEbbsDownThroughItsPhasesToNothing()
    {
        using var game = Staged.Play(Stages.Occultist);
        game.Hub.madness = 3010;
        game.Wait(3);
        game.Click("Madness Meter");
        Assert.True(game.ShowsText("Phase 1") && game.ShowsText("+25%"));

        // Skips the long descent, so that only the last few points have to ebb away.
        game.Hub.madness = 3;
        game.Wait(3.5f);
        // The last step may overshoot zero, by no more than the lowest rate.
        Assert.InRange(game.Hub.madness, -MadnessTuning.DecreaseRates[0], 0);
        Assert.Equal(1, Minion.madnessMultiplier);
    }

    [Fact]
    public void MadnessOutlastsAnAbsenceAndOnlyTheAntidoteEndsIt()
    {
        using var game = Staged.Play(Stages.Mad);
        game.Restart(away: TimeSpan.FromHours(9));
        game.DismissDialogs();
        var income = Gains.spsTotal;
        Assert.True(Meter.playerMad && game.Shows("Red World"));

        game.Click("Antidote On Table");
        game.Answer("Antidote", "yes");
        game.Wait(2.5f);
        // Madness had held income at 0.85 of its sane value, so the earlier figure is the smaller
        // one.
        Assert.Equal(0.85, income / Gains.spsTotal, precision: 2);
        Assert.Equal((false, false, 1f), (game.Hub.hasAntidote, game.Shows("Red World"), Minion.madnessMultiplier));

        // A second antidote, tried while sane, must be refused and kept.
        game.Hub.hasAntidote = true;
        Meter.TryUseAntidote();
        game.Answer("Error Standard");
        Assert.True(game.Hub.hasAntidote);
    }

    [Fact]
    public void BlessingPageAndRootStrengthenTheBonusAndAFineRootTurnsTheDebuffRound()
    {
        using var game = Staged.Play(Stages.Mad, _ => (Items.LostPage.Count, Blessings.VoidMind.Owned) = (1, true));
        var income = Gains.spsTotal;
        Gains.ApplyFetishMultiplier("root", percentageAddition: 50, special: 2);
        game.Click("Madness Meter");

        // The three factors enlarge only the part above 1: a multiplier of 2 would become 1 *
        // 3.825 + 1 = 4.825.
        Assert.Equal((MadnessTuning.TapMultipliers[4] - 1) * 1.5 * 1.7 * 1.5 + 1, Minion.madnessMultiplier, precision: 3);
        // The root adds 0.4 to the debuff of 0.85, which makes it a gain of 1.25.
        Assert.Equal(1.25 / 0.85, Gains.spsTotal / income, precision: 2);
        Assert.True(game.ShowsText("+25%"));
    }

    [Fact]
    public void TheLostPagesMeterBubblesUpToItsSurfaceAgainAndAgain()
    {
        using var game = Staged.Play(Stages.Occultist, _ => Items.LostPage.Count = 1);
        var bubble = (Sprite)Meter.bubble.Node;
        for (var bursts = 0; bursts < 2; bursts++)
        {
            game.WaitUntil(() => bubble.Art == BubbleScript.BurstSprite, seconds: 8);
            // The bubble must burst where the fill ends, so its height as a share of the bar is
            // compared with the fill.
            Assert.Equal(Meter.foreground.FillAmount, bubble.Y / Meter.foreground.Extent.Y, tolerance: 0.03);
            game.WaitUntil(() => bubble.Art == BubbleScript.UsualSprite, seconds: 1);
        }
    }

    [Fact]
    public void ThreeSwatsAtTheSnakesEarnTheSecret()
    {
        using var game = Staged.Play(Stages.Mad, hub => hub.secretAchievements[(int)Secret.NotInsane] = new AchievementMemory());
        var snakes = game.Find("Snakes").Get<Animator>();
        game.WaitUntil(() => snakes.IsIn(TapQuickly.SnakesState), seconds: 60);
        for (var swats = 0; swats < 3; swats++)
        {
            // Checked before each swat, so that two are not enough and a swat does not open the
            // info, as a click on the meter does at other times.
            Assert.False(game.Hub.secretAchievements[(int)Secret.NotInsane].activated || game.Shows("Madness Info"));
            game.Click("Madness Meter");
        }

        Assert.True(game.Hub.secretAchievements[(int)Secret.NotInsane].activated);
    }
}

/*
 * Covers a sigil from the parchment's appearance through tracing to the end of its bonus. Open
 * prepares a stage, summons the parchment and opens it; TraceSigil or single strokes then draw the
 * lines, and SigilBonus keeps the timers of lasting bonuses. The tests compare income and tap
 * factors before and after, or look at the lines themselves. Manager and Gains are read through
 * properties, so they give the current instance even after a restart.
 */
using Tithe.Game.Scenes;
using Tithe.Game.Tuning;

namespace Tithe.Tests.UpgradesTests;

public sealed class SigilTests
{
    static SigilManager Manager => SigilManager.instance;
    static GainCalculator Gains => GainCalculator.gains;

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void ATracedSigilMultipliesForItsTimeAndMaddens(int id, bool raisesIncome)
    {
        var tuning = SigilTuning.All[id];
        using var game = Open(tuning);
        // Tracing adds madness, which changes the tap value too. Dividing by the madness
        // multiplier before and after leaves only the sigil's effect to compare.
        var (income, tap) = (Gains.spsTotal, Gains.clickValue / Minion.madnessMultiplier);
        game.TraceSigil();

        Assert.Equal(raisesIncome ? tuning.Strength : 1, Gains.spsTotal / income, precision: 2);
        // Toil is the one sigil of these four that leaves the tap value alone; its strength goes
        // to income only.
        Assert.Equal(tuning == SigilTuning.Toil ? 1 : tuning.Strength, Gains.clickValue / Minion.madnessMultiplier / tap, precision: 2);
        Assert.Equal((1, tuning.Madness), (game.Hub.sigilsDrawn, game.Hub.madnessCollected));
        game.Wait(0.5f);
        Assert.True(game.Shows($"Dial {tuning.Name}") && game.ShowsText($"×{tuning.Strength}"));

        // TimerOf yields a reference, so the running timer can be set. It counts up to the
        // duration: put 0.1 seconds before the end, it runs out within the wait of 0.2.
        SigilBonus.TimerOf(id) = tuning.Duration - 0.1f;
        game.Wait(0.2f);
        Assert.Equal((income, 1, false), (Gains.spsTotal, Minion.SigilTapFactor, game.Shows($"Dial {tuning.Name}")));
    }

    [Theory]
    [InlineData(0, false, 300)]
    [InlineData(1e12, false, 900)]
    [InlineData(1e12, true, 1800)]
    public void TheMassConversionPaysBetweenFiveAndFifteenMinutesAndAGhostDoublesIt(double souls, bool ghost, double seconds)
    {
        using var game = Open(SigilTuning.MassConversion, ghost);
        game.Hub.souls = souls;
        game.TraceSigil();
        // The payment is measured in seconds of income: 300 without souls, 900 with very many, and
        // twice that with a ghost. The 4 seconds of slack cover what is earned while tracing.
        Assert.InRange((game.Hub.souls - souls) / Gains.spsTotal, seconds, seconds + 4);
    }

    [Fact]
    public void ABonusOutlastsARestartWithoutItsGhostOrItsFanfare()
    {
        using var game = Open(SigilTuning.Toil, ghost: true);
        game.TraceSigil();
        Assert.Equal(2 * SigilTuning.Toil.Strength, Minion.sigilMultiplier_passive);

        game.Wait(1);
        game.Restart(away: TimeSpan.FromSeconds(60));
        // The ghost doubled the strength before the restart, but only the plain strength is
        // restored, and the feedback is not shown a second time.
        Assert.Equal((SigilTuning.Toil.Strength, false), (Minion.sigilMultiplier_passive, game.Shows("Sigil Feedback")));
        // The 60 seconds away count towards the timer; the slack above them covers the time played
        // around the restart.
        Assert.InRange(game.Hub.sigil1Timer, 60, 75);
    }

    [Fact]
    public void ATimeJumpUsesUpEveryBonusButTheFrenzy()
    {
        using var game = Staged.Play(Stages.Occultist);
        var bonus = SigilBonus.sigilBonus;
        // The first entry of the table is left out, as only the lasting bonuses are wanted. They
        // are triggered directly, so all run at once without any tracing.
        foreach (var tuning in SigilTuning.All.Skip(1))
            bonus.TriggerBonus(tuning.Id, active: true, startTime: 1, ghostBonus: false);

        bonus.EndLastingBonuses();
        Assert.Equal((false, false, false, true), (bonus.Runs(SigilTuning.Toil), bonus.Runs(SigilTuning.Grasp), bonus.Runs(SigilTuning.OpenEye), bonus.Runs(SigilTuning.Frenzy)));
        Assert.Equal((1, SigilTuning.Frenzy.Strength), (Minion.sigilMultiplier_passive, Minion.SigilTapFactor));
    }

    [Fact]
    public void AHalloweenGhostPaysTheEventsBonusAndCountsTowardsItsGoal()
    {
        // The clock is set just before Halloween so that the event is running. The probability of
        // 1 below makes the ghost certain.
        using var game = Staged.Play(Stages.Occultist, setup: new Setup { Start = new(2026, 10, 30, 12, 0, 0, TimeSpan.Zero) });
        PublicEvents.publicEvents.ghostSigilProbability = 1;
        PublicEvents.publicEvents.ghostSigilBonus = 3;
        game.SummonParchment(SigilTuning.Grasp);
        game.Click("Ghost Parchment");
        game.TraceSigil();
        // The event's bonus of 3 comes on top of the plain strength, so the tap factor is 1 + 3 =
        // 4 times the strength.
        Assert.Equal((4 * SigilTuning.Grasp.Strength, 1, 1), (Minion.sigilMultiplier_click, game.Hub.eventCounter, game.Hub.lastHalloweenCounter));
    }

    [Fact]
    public void OnlyAWholeStrokeFromALinesStartCounts()
    {
        using var game = Open(SigilTuning.Toil);
        var (glass, wave) = (Manager.sigil.lines[0], Manager.sigil.lines[1]);
        Vector2 Place(SigilLine line, Index point) => line.Node.ToScreen(line.points[point]);

        // Three attempts must leave no trace: a line drawn backwards from its last point, a mere
        // tap on the start, and a stroke released halfway.
        game.Drag(Place(wave, ^1), Place(wave, 0));
        game.ClickAt(Place(glass, 0));
        game.Drag(Place(glass, 0), Place(glass, glass.points.Length / 2));
        Assert.True(Manager.sigil.Untouched);

        game.Stroke(wave);
        game.Release();
        // Stopping at 85 percent is not enough. The release sets this line back to its first
        // point, while the finished wave stays complete.
        game.Stroke(glass, share: 0.85f);
        game.Release();
        Assert.Equal((true, 0), (wave.lineComplete, glass.wayPoint));

        // A finished line does not take up a new stroke.
        game.Press(Place(wave, 0));
        Assert.False(wave.drawing);
        game.Release();

        // One mouse event for each corner, and none of them quite on it.
        game.Press(Place(glass, 0));
        foreach (var corner in new Vector2[] { new(170, 300), new(-170, -240), new(170, -300), new(-190, 250) })
            game.MoveTo(glass.Node.ToScreen(corner));
        game.Release();

        // Leaving by Escape still gives the bonus because both lines are complete by now, which
        // also proves that the coarse stroke counted.
        game.Press(Key.Escape, thenWait: 3);
        Assert.True(SigilBonus.sigilBonus.Runs(SigilTuning.Toil));
    }

    [Fact]
    public void LeavingInMidStrokePaysNothingAndLeavesTheSigilFitForNextTime()
    {
        using var game = Open(SigilTuning.Grasp);
        var line = Manager.sigil.lines[0];
        game.Stroke(line, share: 0.5f);
        game.Press(Key.Escape);
        game.Release();
        // The sound is checked because the stroke was cut off while drawing; the line's audio must
        // not play on behind the closed panel.
        Assert.Equal((false, 0, false), (game.Shows("Sigil Panel"), game.Hub.sigilsDrawn, line.Node.Get<AudioSource>().IsPlaying));

        game.SummonParchment(SigilTuning.Grasp);
        game.OpenParchment();
        // The same line is used again, so the half stroke must be gone: not drawing, back at the
        // first point, and its indicator showing.
        Assert.Equal((false, 0, true), (line.drawing, line.wayPoint, line.indicator.Active));
        game.Click("sigil_leave");
        Assert.Equal((false, true), (game.Shows("Sigil Panel"), SwipeScreen.swipe.Enabled));
    }

    [Fact]
    public void ALevelThatTakesEffectDuringTracingLeavesTheSigilAlone()
    {
        using var game = Staged.Play(Stages.Occultist, hub => hub.Offer(UpgradeLines.Sigils[1]));
        game.SummonParchment(SigilTuning.OpenEye);
        game.Hub.souls = 2e7;
        game.OpenUpgrades();
        // There is no wait after the purchase, so the new level takes effect only once the
        // parchment is open.
        game.Click(UpgradeList.CardName(UpgradeLines.Sigils[1]), thenWait: 0);
        game.OpenParchment();
        // Waiting longer than a parchment stays visible shows that an opened one does not fade
        // under the player's hand.
        game.Wait(SigilTuning.VisibleDuration + 5);

        game.TraceSigil();
        Assert.True(SigilBonus.sigilBonus.Runs(SigilTuning.OpenEye));
        // The level does count for the next sigil: its wait is rolled between three quarters of
        // the shortest and of the longest wait.
        Assert.InRange(Manager.sigilTimeRoll, 0.75f * SigilTuning.ShortestWait, 0.75f * SigilTuning.LongestWait);
    }

    [Fact]
    public void AnUntouchedParchmentFadesAndAnotherComes()
    {
        using var game = Staged.Play(Stages.Occultist);
        game.SummonParchment(SigilTuning.Toil);
        game.Wait(SigilTuning.VisibleDuration + SigilManager.FadeSeconds);
        Assert.False(game.ShowsParchment);
        // The longest possible wait is the limit here, so a parchment that fails to return ends
        // the test instead of hanging it.
        game.WaitUntil(() => Manager.sigilOn, SigilTuning.LongestWait);
        game.Wait(1);
        Assert.True(game.ShowsParchment);
    }

    [Theory]
    [InlineData(-1, false, new[] { 35, 35, 18, 12, 0 })]
    [InlineData(0, false, new[] { 10, 60, 18, 12, 0 })]
    [InlineData(1, false, new[] { 60, 10, 18, 12, 0 })]
    [InlineData(3, true, new[] { 25, 35, 18, 12, 10 })]
    public void TheCommonSigilsTakeTurnsAndTheFifthNeedsItsBlessing(int previous, bool blessed, int[] percents)
    {
        // A hundred rolls at 0.005, 0.015 and so on up to 0.995 stand for one percent each. The
        // count per sigil is then its chance in percent, and no roll falls on a boundary between
        // whole percents.
        var chosen = Enumerable.Range(0, 100).Select(roll => SigilManager.Choose((roll + 0.5f) / 100, previous, blessed)).ToList();
        // Without a previous sigil the first two have 35 each. Whichever of them came last drops
        // to 10, and its 25 points go to the other. The blessing takes 10 points from the first
        // for the fifth.
        Assert.Equal(percents, SigilTuning.All.Select(tuning => chosen.Count(tuning.Equals)));
    }

    static Playthrough Open(SigilSpec tuning, bool ghost = false)
    {
        // Madness starts at zero, so the amount collected afterwards is exactly what the traced
        // sigil brought.
        var game = Staged.Play(Stages.Occultist, hub => (hub.madness, hub.madnessCollected, Blessings.SigilOfBlight.Owned) = (0, 0, true));
        // The whistle comes before the summoning, so that the parchment summoned next is the one
        // it affects.
        if (ghost)
            Manager.OnWhistleUsed();
        game.SummonParchment(tuning);
        game.OpenParchment();
        return game;
    }
}

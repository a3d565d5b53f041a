/*
 * Checks taps from the input that counts as one to the souls, sounds and drops it yields. Tests
 * click and press keys like a player, or call AddClickValue and then step the game, which gives
 * control over single steps. Where luck would decide, chances are set to one and ranges closed to
 * a single value.
 */
using static Tithe.Tests.EconomyTests.Cults;

namespace Tithe.Tests.EconomyTests;

public class TapTests
{
    [Fact]
    public void OnlyAStillClickOrSpaceOnTheOpenStatueIsATap()
    {
        using var game = Play(Of(0));
        var statue = game.PlaceOf(game.Find(ClickButtonWorld.NodeName));

        game.Drag(statue, statue + new Vector2(0, 29));
        game.Press(Key.Space);
        Assert.Equal(2, game.Hub.lifetimeClicks);

        // A drag of 29 still counted as a click and one of 31 must not, so the limit lies between
        // them.
        game.Drag(statue, statue + new Vector2(0, 31));
        UI.ui.DisplaySimpleDialog(UI.QuitDialog);
        game.Wait(0.5f);
        game.ClickAt(statue, thenWait: 0.1f);
        game.Press(Key.Space);
        Assert.Equal(2, game.Hub.lifetimeClicks);
        Assert.Equal(2 * Gains.clickValue, game.Hub.souls);
    }

    [Fact]
    public void FractionsAreCarriedAndTapsBeyondTheLimitWait()
    {
        using var game = Play(Of(0));
        Gains.clickValue = 0.5;

        // Two calls fall into one step, yet the counts below show only one tap for each step.
        double Paid()
        {
            double before = game.Hub.souls;
            Gains.AddClickValue();
            Gains.AddClickValue();
            game.Step();
            return game.Hub.souls - before;
        }

        // Each tap adds 0.5 to a carry, and a soul is paid only once the carry is above 1: it goes
        // 0.5, 1, then 1.5, which pays 1 and leaves 0.5.
        Assert.Equal([0, 0, 1, 0, 1, 0, 1], Enumerable.Range(0, 7).Select(_ => Paid()).ToArray());

        game.WaitUntil(() => Gains.clicksPerSecond == 0);
        for (int step = 0; step < 50; step++)
            Paid();
        Assert.Equal(7 + Gains.clickLimit + 1, game.Hub.lifetimeClicks);
        game.Wait(0.5f);
        // One tap beyond the limit was held back, not lost, and is counted after a pause.
        Assert.Equal(7 + Gains.clickLimit + 2, game.Hub.lifetimeClicks);
    }

    [Fact]
    public void ACriticalCleaveShowsItsFactorAndPaysItsProduct()
    {
        using var game = Play(Of(9).With(_ =>
        {
            Items.Blade2.Count = 1;
            Grant(Blessings.Zeal);
        }));
        (Gains.totalCritChance, Gains.cleaveChance, Gains.cleaveMultiplierMin, Gains.cleaveMultiplierMax) = (1, 1, 3, 3);
        double crit = Gains.clickValue * 10;

        game.Tap();

        // The balance receives the product, thirty times a tap, while the text shows the factor of
        // 3 beside the crit before the cleave.
        Assert.Equal(3 * crit, game.Hub.souls);
        Assert.True(game.ShowsText($"×3</size>\n+{NumberDisplay.Short(crit)}"));
        Assert.Contains("cleave-crit", game.Sounds);
    }

    [Fact]
    public void APlainTapIsHeardAMomentAfterItIsPaidAndACritAtOnce()
    {
        using var game = Play(Of(0));
        int Heard(string sound) => game.Sounds.Count(played => played == sound);

        Gains.AddClickValue();
        game.Step();
        Assert.Equal((1, 0), (game.Hub.lifetimeClicks, Heard("tap")));
        game.Wait(0.07f);
        Assert.Equal(1, Heard("tap"));

        Gains.totalCritChance = 1;
        Gains.AddClickValue();
        game.Step();
        // The plain sound stays at one, since a crit's sound replaces it and does not wait.
        Assert.Equal((1, 1), (Heard("tap"), Heard("tap-crit-0")));
    }

    [Fact]
    public void CritsSoundEachOfTheirFiveSoundsInTurn()
    {
        using var game = Play(Of(9).With(_ => Grant(Blessings.InfernalInspiration)));
        Gains.totalCritChance = 1;
        for (int tap = 0; tap < 7; tap++)
            game.Tap();

        Assert.Equal(["0", "1", "2", "3", "4", "0", "1"], game.Sounds.Where(sound => sound.StartsWith("tap-crit-", StringComparison.Ordinal)).Select(sound => sound[^1..]));
    }

    [Fact]
    public void RavensTapTogetherAndCritOnlyWithAFeatherInTheLastSlot()
    {
        using var game = Play(Of(0).With(_ => Items.Raven.Count = 3));
        Gains.totalCritChance = 1;

        double NextPeck()
        {
            double before = game.Hub.souls;
            game.WaitUntil(() => game.Hub.souls > before, seconds: 1.1f);
            return (game.Hub.souls - before) / Gains.clickValue_nosurge;
        }

        // All three pay at the same moment, and even a certain crit changes nothing without the
        // feather.
        Assert.Equal(3, NextPeck());
        game.Hub.slotContentLocked[2] = Fetishes.Feather;
        Assert.Equal(3 * 5 * Gains.featherMultiplier, NextPeck());
        // Pecks leave the player's rate of taps untouched.
        Assert.Equal(0, Gains.clicksPerSecond);
    }

    [Fact]
    public void FoundDropsAreSavedAtOnceAndEndAtTheDailyLimit()
    {
        using var game = Play(Of(0));
        Gains.bloodDropChance = 1;

        game.Tap(7);
        // The game is killed, not closed, so the drops must have been saved when found. Seven
        // certain finds stop at five.
        game.Restart(killed: true);

        Assert.Equal(5, game.Hub.GetDrops());
    }

    [Fact]
    public void AnEmptyCongregationDoesNotMakeTapsWorthless()
    {
        // With nobody to count, the congregation must leave the tap at its bare value, the yield
        // of one cultist.
        using var game = Play(Of(0).With(_ => Grant(UpgradeLines.Congregation, 1)));

        game.Tap();

        Assert.Equal(Gains.minions[Rows.Cultist].minionSPSVanilla, game.Hub.souls);
    }
}

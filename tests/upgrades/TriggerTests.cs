/*
 * Checks when upgrades enter the shop's pool of offers, by id and in order. Tests launch a game at
 * a chosen stage, set counts, currencies or blessings directly in its static state, then call a
 * trigger check or let time pass. Offers returns only what was appended meanwhile, so successive
 * asserts in a test build on each other and cannot be reordered. The last test instead loads a
 * prepared pool and looks at what is left.
 */
namespace Tithe.Tests.UpgradesTests;

public sealed class TriggerTests
{
    static Upgrades Shop => Upgrades.upgrades;

    [Fact]
    public void CountsOfferEveryLevelThatTheyHavePassedAndNoMore()
    {
        using var game = Staged.Play(Stages.Fresh);
        Assert.Equal([50, 51], Offers(() => Hire(5, 49), () => Shop.CheckTriggerMinion(5)));
        // 50 and 51 are in the pool already, so a jump to 9000 adds only the levels after them.
        Assert.Equal([52, 53, 54, 55, 56, 57], Offers(() => Hire(5, 9000), () => Shop.CheckTriggerMinion(5)));

        Assert.Empty(Offers(() => Hire(2, 2), () => Shop.CheckTriggerEnabler(0)));
        Assert.Equal([300, 301], Offers(() => Hire(2, 30), () => Shop.CheckTriggerEnabler(0)));

        Assert.Empty(Offers(() => Hire(14, 100), () => Shop.CheckTriggerEnabled(3)));
        // The 100 hired above still count; the blessing is the one condition that was missing.
        Assert.Equal([430, 431], Offers(() => Staged.Own(Blessings.TapBonusOf(14)), () => Shop.CheckTriggerEnabled(3)));
    }

    [Theory]
    [InlineData(30, new[] { 312, 313 })]
    [InlineData(600, new[] { 313 })]
    public void TheDarkTorchesAddAFourthTorchLevelInMidRunAndSkipNone(int ghouls, int[] later)
    {
        using var game = Staged.Play(Stages.Fresh, _ => Paths.Relics.Level = 3);
        Assert.DoesNotContain(313, Offers(() => Hire(3, ghouls), () => Shop.CheckTriggerEnabler(1)));
        // With 30 ghouls, 312 is still to come and must not be skipped; with 600, only 313 is
        // left.
        Assert.Equal(later, Offers(() => Items.DarkTorches.Count = 1, () => Hire(3, 600), BloodShop.shop.CheckTorchTransFlame));
    }

    [Fact]
    public void SoulsStarsAndBlessingsAreWatchedEverySecond()
    {
        using var game = Staged.Play(Stages.Fresh);
        void Second() => game.Wait(1.1f);

        Assert.Empty(Offers(() => (game.Hub.souls, game.Hub.stars) = (133_333, 12), Second));
        // One more soul and one more star than above tip both offers.
        Assert.Equal([200, 240], Offers(() => (game.Hub.souls, game.Hub.stars) = (133_334, 13), Second));
        Assert.Equal([720], Offers(() => Staged.Own(Blessings.SurgeAwakens), () => game.Wait(4)));
        Assert.True(game.Hub.exclamationUpgradeActive);
    }

    [Fact]
    public void WithTheEffectsOffANewOfferIsMarkedOnTheChaliceByTheStillMark()
    {
        using var game = Staged.Play(Stages.Fresh);
        Preferences.SetInt(GraphicSettings.ParticlesKey, 0);
        GraphicSettings.graphics.ChangePFXSettings(false);
        (bool, bool) Marks() => (Shop.exclamationMark.Active, Shop.chaliceSubstitute.Active);

        Assert.Equal([200, 240], Offers(() => (game.Hub.souls, game.Hub.stars) = (133_334, 13), () => game.Wait(1.1f)));
        Assert.Equal((false, true), Marks());
        // The mark changes over at once, without a new offer.
        GraphicSettings.graphics.ChangePFXSettings(true);
        Assert.Equal((true, false), Marks());
        game.OpenUpgrades();
        Assert.Equal((false, false), Marks());
    }

    [Fact]
    public void EtherTiersWaitForAnAscensionAndForTheTierBefore()
    {
        using var game = Staged.Play(Stages.Fresh);
        void Check() => Shop.CheckTriggerEnabled(0);

        Assert.Empty(Offers(() => Hire(2, 5), () => Hire(4, 5), Check));
        // The second check adds nothing: 401 waits until the tier before it is granted, not merely
        // offered.
        Assert.Equal([400], Offers(() => game.Hub.timesAscended = 1, Check, Check));
        Assert.Equal([401], Offers(() => UpgradeLines.EtherShare.Grant(1), Check));
    }

    [Fact]
    public void ACandleLineEndsWithTheLastLateRow()
    {
        using var game = Staged.Play(Stages.Fresh, _ => Paths.Candles.Level = 1);
        Array.Fill(game.Hub.minions, 500, Rows.FirstLate, 10);
        void CheckBoth() => Array.ForEach([12, 13], Shop.CheckTriggerEnabled);
        // Twelve rounds are more than the eight levels need, which shows that nothing follows 527.
        Assert.Equal(Enumerable.Range(520, 8), Offers([.. Enumerable.Repeat(CheckBoth, 12)]));
    }

    [Fact]
    public void ASavedPoolLosesRepeatsAndBoughtLevelsAndSurvivesIdsThatNothingSells()
    {
        using var game = Staged.Play(Stages.Fresh, hub =>
        {
            UpgradeLines.Coin.Grant(1);
            hub.availableUpgradesPool = [301, 12, 12, 320, 850, 270, 19];
        });

        // The second 12 goes as a repeat and 320 as a bought level; the rest keep their order.
        Assert.Equal([301, 12, 850, 270, 19], game.Hub.availableUpgradesPool);
        // 850, 270 and 19 stay in the pool but get no card.
        Assert.Equal([12, 301], Shop.activeObjects.Select(card => card.Level.PoolId));
    }

    static void Hire(int row, int count) => GameControl.control.minions[row] = count;

    /// <summary>The pool ids that these actions put on offer.</summary>
    static int[] Offers(params Action[] actions)
    {
        // Relies on the actions only appending to this same list; a removal would shift the count
        // taken here.
        var pool = GameControl.control.availableUpgradesPool;
        var before = pool.Count;
        Array.ForEach(actions, action => action());
        return [.. pool.Skip(before)];
    }
}

/*
 * Checks what a hire costs in each buy mode, and how the list and the skull show what can be
 * bought. Each test stages a small game, sets the balance by hand and then clicks the real buttons
 * or asks for the progression directly. Buttons and marks follow the balance only after a while,
 * hence the waits of over a second before they are read.
 */
using Tithe.Game.Scenes;
using static Tithe.Game.Minion;
using static Tithe.Tests.EconomyTests.Cults;

namespace Tithe.Tests.EconomyTests;

public class HiringTests
{
    [Fact]
    public void EachBuyModeTakesItsOwnPrice()
    {
        using var game = Play(Of(7).With(_ => Grant(Blessings.DeathlyAllure)));
        var row = Gains.minions[Rows.Cultist];
        game.OpenMinions();
        game.Click(MinionList.BatchButton);

        double[] list = [.. Enumerable.Range(7, 10).Select(owned => row.basePrice * Math.Pow(row.priceFactor, owned))];
        // Only the full ten get the blessing's tenth off, taken from the sum of the rounded
        // prices; three are paid in full, each price cut to a whole number. The factor is single
        // precision like the game's own, as a double 0.9 could round differently.
        double batch = Math.Round(list.Sum(price => Math.Round(price)) * 0.9f), three = list[..3].Sum(Math.Floor);
        (BuyMode Mode, double Souls, int Hired, double Paid)[] cases =
        [
            (BuyMode.Normal, batch, 10, batch),
            (BuyMode.Normal, three + 5, 3, three),
            (BuyMode.Normal, Math.Floor(list[0]) - 1, 0, 0),
            (BuyMode.Exact, batch, 10, batch),
            (BuyMode.Exact, batch - 1, 0, 0),
            (BuyMode.Rounded, batch, 3, three),
            (BuyMode.Rounded, three - 1, 0, 0),
        ];

        foreach (var (mode, souls, hired, paid) in cases)
        {
            (row.Count, game.Hub.souls) = (7, souls);
            Gains.ChangeSummonPreference(mode);
            // Sounds of the case before could otherwise satisfy the check below.
            game.Sounds.Clear();
            game.Click("Cultist/Hire");
            // The mode stands on both sides only so that a failure names its case.
            Assert.Equal((mode, 7 + hired, souls - paid), (mode, row.Count, game.Hub.souls));
            Assert.Contains(hired > 0 ? "minion-buy" : "denied", game.Sounds);
        }
    }

    [Fact]
    public void TheButtonShowsWhetherThePriceCanBePaid()
    {
        using var game = Play(Of(0));
        var row = Gains.minions[Rows.Cultist];
        game.OpenMinions();
        Assert.Equal(Skin.Plain.Art, row.buyButton.Face.Art);

        game.Hub.souls = row.totalPrice;
        game.Wait(1.3f);
        Assert.Equal((Skin.Buy.Art, Palette.Soul), (row.buyButton.Face.Art, row.minionPrice_text.Color));

        // The hire spends the whole balance, so the price turns from payable to refused.
        game.Click("Cultist/Hire", thenWait: 0.4f);
        Assert.Equal((Skin.Plain.Art, Palette.Refusal), (row.buyButton.Face.Art, row.minionPrice_text.Color));
    }

    [Fact]
    public void AMenuOpensOnTheButtonsAsTheyAreNow()
    {
        using var game = Play(Of(1, 1));
        var rows = Gains.minions[..2];
        game.OpenMinions();
        game.Close();

        game.Hub.souls = rows.Max(row => row.totalPrice);
        game.Wait(1.3f);
        // Only 0.05 seconds are allowed here, against 1.3 for a list already open, so the art must
        // be right on opening. The balance is the larger of the two prices, which makes either row
        // payable.
        game.Click(MenuEnable.MinionsButton, thenWait: 0.05f);
        Assert.All(rows, row => Assert.Equal(Skin.Buy.Art, row.buyButton.Face.Art));
    }

    [Fact]
    public void RowsAreTeasedAboveAFifthOfTheirPriceAndUnlockedAtIt()
    {
        using var game = Play(Of(0));
        double price = Gains.minions[Rows.GraveRat].basePrice;
        game.OpenMinions();

        // At exactly a fifth the row is still hidden; one soul below the price it shows but cannot
        // be hired.
        foreach (var (souls, shown, hirable) in new[] { (price / 5, false, false), (price - 1, true, false), (price, true, true) })
        {
            game.Hub.souls = souls;
            game.Wait(1.2f);
            Assert.Equal((shown, hirable), (game.Shows("Grave Rat"), Gains.minions[Rows.GraveRat].buyButton.Interactable));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewRowIsAnnouncedOnTheSkullAndLitUntilItIsFirstHired(bool effects)
    {
        using var game = Play(Of(0));
        Preferences.SetInt(GraphicSettings.ParticlesKey, effects ? 1 : 0);
        GraphicSettings.graphics.ChangePFXSettings(effects);
        var rats = Gains.minions[Rows.GraveRat];
        game.Hub.souls = rats.basePrice * 1.5;
        game.Wait(1.2f);

        // One mark is lit at a time: the lively one with effects, the still one without. Opening
        // the list puts out both, while the row's own light stays until the hire.
        Assert.Equal((effects, !effects), (Gains.exclamationMark.Active, Gains.skullSubstitute.Active));
        game.OpenMinions();
        Assert.False(Gains.exclamationMark.Active || Gains.skullSubstitute.Active);
        Assert.True(game.Shows("Grave Rat/Hire/Newcomer"));
        game.Click("Grave Rat/Hire");
        Assert.False(game.Shows("Grave Rat/Hire/Newcomer"));
    }

    [Fact]
    public void ANewRowStaysLitAcrossRestartsUntilItIsFirstHired()
    {
        using var game = Play(Of(3));
        game.Hub.souls = Gains.minions[Rows.GraveRat].basePrice * 1.5;
        game.Wait(1.2f);

        bool LitAfterARestart()
        {
            game.Restart();
            game.DismissDialogs();
            game.OpenMinions();
            return game.Shows("Grave Rat/Hire/Newcomer");
        }

        // Asked twice, because loading the game and opening the list must not use up the light.
        Assert.True(LitAfterARestart());
        Assert.True(LitAfterARestart());
        game.Click("Grave Rat/Hire");
        Assert.False(LitAfterARestart());
        // The stage began with three cultists, so their row does not count as new.
        Assert.False(game.Shows("Cultist/Hire/Newcomer"));
    }

    [Fact]
    public void TheStillMarkAndTheLivelyOneTradePlacesWhenTheEffectsAreSwitched()
    {
        using var game = Play(Of(0).With(hub => hub.exclamationMinionActive = true));
        Assert.True(Gains.exclamationMark.Active);
        GraphicSettings.graphics.ChangePFXSettings(false);
        Assert.Equal((false, true), (Gains.exclamationMark.Active, Gains.skullSubstitute.Active));
        GraphicSettings.graphics.ChangePFXSettings(true);
        Assert.Equal((true, false), (Gains.exclamationMark.Active, Gains.skullSubstitute.Active));
    }

    [Fact]
    public void LateRowsNeedTheirBlessingAndGetNoDiscount()
    {
        using var game = Play(Of(new int[Rows.FirstLate]).With(_ => Grant(Blessings.DeathlyAllure)));
        var judge = Gains.minions[Rows.Judge];

        int LevelWith(double souls)
        {
            game.Hub.souls = souls;
            Gains.CheckMinionProgression();
            return game.Hub.minionActiveLevel;
        }

        Assert.Equal(Rows.StarSpawn, LevelWith(judge.basePrice * 10));
        Grant(Blessings.TheJudgement);
        // With a tenth off, 0.95 of the base price would be enough; staying at StarSpawn shows
        // that the discount does not reach this row.
        Assert.Equal(Rows.StarSpawn, LevelWith(judge.basePrice * 0.95));
        Assert.Equal(Rows.Judge, LevelWith(judge.basePrice));
        Assert.Equal(judge.basePrice, judge.totalPrice);
    }
}

/*
 * Plays the Easter egg hunt through a running game whose clock starts at Easter. AtEaster launches
 * it from a visited stage, with Lying and Laid arranging a hunt already in progress; the tests
 * then click, restart or minimise the game and read the hub, the gains and the screen. Time is
 * moved by the tests themselves, so a wait, an absence and the end of the season are chosen
 * lengths. Eggs exist both as saved records in the hub and as live objects on the table, and the
 * tests look at both.
 */
using Tithe.Game.Scenes;
using static Tithe.Game.EggHunt;

namespace Tithe.Tests.EventTests;

public class EggHuntTests
{
    /// <summary>
    /// Index of this Easter's special achievement. Lying also stores it as the last Easter reset,
    /// which marks the hunt as already begun.
    /// </summary>
    const int Offering = 17;

    static GainCalculator Gains => GainCalculator.gains;

    /// <summary>
    /// The arrangement is applied to the saved stage before launch, and the start is set to Easter
    /// even if the given setup names another day. The game has settled on return, and the caller
    /// disposes of it.
    /// </summary>
    static Playthrough AtEaster(Action<GameControl>? arrange = null, Setup? setup = null)
    {
        var game = Playthrough.At(Stages.Visited.With(hub => arrange?.Invoke(hub)), (setup ?? new Setup()) with { Start = Calendar.Easter });
        game.Settle();
        return game;
    }

    /// <summary>A hunt that is under way, with these eggs lying about.</summary>
    static Action<GameControl> Lying(params SpawnedEgg[] eggs) => hub =>
        (hub.spawnedEggs, hub.eggsFound, hub.lastResetEasterEventId) = ([.. eggs], 1, Offering);

    static SpawnedEgg Laid(int index, int spot, bool rare = false, int group = Lower) =>
        new() { index = index, rare = rare, locationsGroup = group, locationIndex = spot, veiled = true };

    /// <summary>
    /// Leaves out the veil, so two lists are equal when the same eggs lie in the same places in the
    /// same order.
    /// </summary>
    static List<(int, bool, int, int)> Places(GameControl hub) => hub.spawnedEggs.ConvertAll(egg => (egg.index, egg.rare, egg.locationsGroup, egg.locationIndex));

    [Fact]
    public void A_hunt_opens_with_three_eggs_which_stay_put_pay_and_are_joined_by_more_while_away()
    {
        using var game = AtEaster();
        var places = Places(game.Hub);
        // A kill straight after the hunt opens must not lose or reshuffle the eggs, so their
        // places have to be saved by then.
        game.Restart(killed: true);
        game.Settle();
        Assert.Equal(3, places.Count);
        Assert.Equal(places, Places(game.Hub));

        var souls = game.Hub.souls;
        game.Click("Egg", thenWait: 0);
        // An egg pays 3000 seconds of unmodified income. Dividing by the income turns the gain
        // into seconds, and the tolerance of 4 leaves room for ordinary earnings around the click.
        Assert.Equal(3000, (game.Hub.souls - souls) / Gains.spsTotal_sansMod, tolerance: 4);

        game.Restart(away: TimeSpan.FromSeconds(2600));
        // One of three eggs was taken, so 2600 seconds away must have laid one more to make three
        // again.
        Assert.Equal((3, 1), (game.Hub.spawnedEggs.Count, game.Hub.eggsFound));
        game.Minimise(TimeSpan.FromDays(1));
        // A whole day fills the table to its limit and no further, and the timer rests at 0
        // instead of storing up time for later eggs.
        Assert.Equal((MaxEggCount, 0), (Live.All<Egg>().Count(), game.Hub.eggSpawnTimer));

        // Nineteen days on, the season is over, and leftover eggs go along with the basket.
        game.Restart(away: TimeSpan.FromDays(19));
        Assert.Empty(game.Hub.spawnedEggs);
        Assert.False(game.Shows("Basket In Scene"));
    }

    [Fact]
    public void A_rare_egg_is_unveiled_before_it_is_taken_and_earns_the_offering()
    {
        using var game = AtEaster(Lying(Laid(RareEggs.Beast, spot: 0), Laid(RareEggs.Beast, spot: 1, rare: true)));
        // The first click only lifts the veil. The kill that follows shows that this is saved, and
        // that the ordinary egg beside it stays veiled.
        game.Click("Rare Egg");
        game.Restart(killed: true);
        game.Settle();
        Assert.Equal([true, false], game.Hub.spawnedEggs.Select(egg => egg.veiled));

        // Read just before the egg is taken, so that the factor of 1.25 below is the gift alone.
        var rats = Gains.minions[Rows.GraveRat].minionTotalSPS_sansMod;
        game.Click("Rare Egg");
        Assert.Equal([RareEggs.Beast], RareEggs.Owned);
        Assert.Equal(rats * 1.25, Gains.minions[Rows.GraveRat].minionTotalSPS_sansMod, tolerance: 1);

        game.Settle();
        var drops = game.Hub.GetDrops();
        game.OpenRightScreen("altar_events");
        game.Click(Achievements.achievements.specialAchievements[Offering].nameKey, thenWait: 3);
        // Claiming the offering pays 9 drops, and the statistics then count one rare egg out of
        // six.
        Assert.Equal(drops + 9, game.Hub.GetDrops());
        game.Click(StatisticsPage.TabKey);
        Assert.True(game.ShowsText("1/6"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_six_gifts_hold_for_this_Easter_only(bool staysOpen)
    {
        // The two delegates run in order on the same hub: first a hunt under way with no eggs
        // lying about, then all the rare eggs owned.
        using var game = AtEaster(Lying() + (hub => Array.Fill(hub.rareEggs, true)));
        // Time passes either in a game left open or across a restart, and the gifts must end the
        // same way on both paths.
        Action<TimeSpan> pass = staysOpen ? game.Minimise : away => game.Restart(away);
        Assert.Equal((7, 2, 3, 1.4f, 2, 1.14f), Gifts());
        Assert.All(Gains.minions, row => Assert.Equal(1.25f, row.eggMultiplier));

        // The other bad luck test gets a rare egg at 500. Here 1000 still gives an ordinary one,
        // as no rare egg is left to find.
        game.Hub.eggBadLuckCounter = 1000;
        eggHunt.ChooseLocationAndPlaceEgg();
        Assert.False(game.Hub.spawnedEggs.Single().rare);

        pass(TimeSpan.FromDays(19));
        Assert.Equal((5, 1, 2, 1, 1, 1), Gifts());
        Assert.All(Gains.minions, row => Assert.Equal(1, row.eggMultiplier));
        Assert.False(game.Hub.easterActive || game.Shows("Egg") || game.Shows("Basket In Scene"));

        // Jumps from wherever the clock stands to Easter 2027, where a new hunt must start with
        // nothing found and none of last year's gifts.
        pass(new DateTimeOffset(2027, 3, 28, 12, 0, 0, TimeSpan.Zero) - game.Clock.GetUtcNow());
        Assert.Equal((5, 1, 2, 1, 1, 1), Gifts());
        Assert.Equal((true, 0, 0), (game.Hub.easterActive, game.Hub.eggsFound, RareEggs.Owned.Count()));
        Assert.True(game.Shows("Egg") && game.Shows("Basket In Scene"));

        // Collects the values the gifts change, so a single comparison covers them. The last is
        // rounded because a float product need not equal 1.14f exactly.
        static (int, float, int, float, float, float) Gifts() => (Gains.bloodDailyLimit, DarkYoungs.eggMultiplier, DarkYoungs.youngs.maxAllowed,
            Gains.eggOfflineMultiplier, Gains.eggCritMultiplier, MathF.Round(Minion.eggSynergyMultiplier, 3));
    }

    [Fact]
    public void Bad_luck_brings_rare_eggs_each_once_and_only_on_the_table()
    {
        using var game = AtEaster(Lying() + (hub => hub.rareEggs[RareEggs.Blood] = true));
        // Tries twice more than the table holds, so that a repeated or surplus egg would show. The
        // counter is set before each try to make that egg a rare one.
        for (var i = 0; i < MaxEggCount + 2; i++)
        {
            game.Hub.eggBadLuckCounter = 500;
            eggHunt.ChooseLocationAndPlaceEgg();
        }

        // Blood is already owned, so the five other indices must turn up, once each.
        Assert.Equal([1, 2, 3, 4, 5], game.Hub.spawnedEggs.Select(egg => egg.index).Order());
        Assert.Distinct(game.Hub.spawnedEggs.Select(egg => egg.locationIndex));
        // Rare eggs belong to the lower group and must keep off spot 2 there.
        Assert.All(game.Hub.spawnedEggs, egg => Assert.True(egg is { rare: true, locationsGroup: Lower, locationIndex: not 2 }));
    }

    [Theory]
    [InlineData("540x960")]
    [InlineData("768x1024")]
    public void Every_hiding_spot_can_be_reached(string window)
    {
        using var game = AtEaster(Lying(), new Setup { Window = WindowSize.Parse(window)!.Value });
        foreach (var spot in eggHunt.eggLocationsLower.Concat(eggHunt.eggLocationsHigher))
        {
            var egg = eggHunt.makeEgg(Laid(0, 0)).Node;
            // The egg moves to the spot under test, whatever place Laid gave it. It is destroyed
            // after the check, so that it cannot cover a later spot.
            spot.Add(egg);
            // The topmost thing at the egg's centre must be the egg itself, or a click would land
            // on something else.
            Assert.True(Input.Raycast(egg.ScreenBounds.Centre) == egg, $"The spot at {spot.Position} is covered.");
            egg.Destroy();
        }
    }

    [Fact]
    public void Eggs_leave_a_statue_that_is_taken_down()
    {
        using var game = AtEaster(Lying([.. Enumerable.Range(0, 5).Select(i => Laid(i, spot: 12 + i, group: Higher))])
            + (hub => hub.cosmeticBought[Adornments.SecondStatue] = true));
        // Spots 12 to 16 must be emptied by moving the eggs, not by dropping them: five are still
        // alive afterwards, no two at the same spot.
        ShopManager.shop.Choose(Adornments.SecondStatue);
        Assert.DoesNotContain(game.Hub.spawnedEggs, egg => egg.locationIndex is >= 12 and <= 16);
        Assert.Distinct(game.Hub.spawnedEggs.Select(egg => egg.locationIndex));
        Assert.Equal(5, Live.All<Egg>().Count());
    }

    [Fact]
    public void The_basket_tells_each_eggs_gift_and_Escape_puts_the_egg_back_before_it_closes_the_basket()
    {
        using var game = AtEaster(Lying() + (hub => hub.rareEggs[RareEggs.AllFlesh] = true));
        game.OpenLeftScreen("bloodshop_tab_possessions");
        game.Click("Owned Basket", thenWait: 2);
        Assert.True(game.ShowsText("One egg."));
        game.Click($"Basket Egg {RareEggs.AllFlesh}", thenWait: 2);
        Assert.True(game.ShowsText("+4%") && !game.ShowsText("One egg."));

        // Escape undoes one level at a time: the first press returns to the basket's own words,
        // and the second closes it.
        game.Press(Key.Escape, thenWait: 3);
        Assert.True(game.ShowsText("One egg.") && !game.ShowsText("+4%"));
        game.Press(Key.Escape, thenWait: 2);
        Assert.False(game.Shows("Basket"));
        game.Click("Owned Basket", thenWait: 2);
        Assert.True(game.ShowsText("One egg."));
        game.Click("basket_back", thenWait: 2);
        Assert.False(game.Shows("Basket"));
    }

    [Fact]
    public void The_basket_takes_no_press_until_its_words_have_come_up()
    {
        using var game = AtEaster(Lying() + (hub => (hub.rareEggs[RareEggs.AllFlesh], hub.rareEggs[RareEggs.Blood]) = (true, true)));
        game.OpenLeftScreen("bloodshop_tab_possessions");
        game.Click("Owned Basket", thenWait: 1);
        var (back, blood) = ((Button)game.Find("basket_back"), (Button)game.Find($"Basket Egg {RareEggs.Blood}"));
        // Noted while the egg is still in the basket, because the click further down has to go to
        // this place after the egg has faded.
        var bloodPlace = game.PlaceOf(blood);
        Assert.False(back.Interactable || blood.Interactable);

        game.Wait(1);
        // The egg's words wait until it has risen.
        game.Click($"Basket Egg {RareEggs.AllFlesh}", thenWait: 0.7f);
        Assert.False(back.Interactable || game.ShowsText("+6%"));
        game.Wait(1.4f);
        Assert.True(back.Interactable);

        // The other egg has faded away, and is not there to be taken.
        game.ClickAt(bloodPlace, thenWait: 2);
        // The same egg promises +6% here and +4% in the test above, where it is the only one
        // owned.
        Assert.True(game.ShowsText("+6%") && !game.ShowsText(Localize.Get("egghunt_blood_desc")));
        // It keeps them until it is back in the basket.
        game.Click("basket_back", thenWait: 0.7f);
        Assert.False(blood.Interactable || game.ShowsText("The basket hungers"));
        Assert.True(game.ShowsText("+6%"));
        game.Wait(2.1f);
        Assert.True(blood.Interactable && back.Interactable && game.ShowsText("The basket hungers"));
    }

    /// <summary>
    /// Fractions are cut off, so 59.9 gives 59 seconds. Minutes do not roll over into hours: 3725
    /// is 62 times 60 plus 5.
    /// </summary>
    [Theory]
    [InlineData(0, "0 m 0 sec")]
    [InlineData(59.9f, "0 m 59 sec")]
    [InlineData(2499.5f, "41 m 39 sec")]
    [InlineData(3725, "62 m 5 sec")]
    [InlineData(3725, "62 min 5 s", "de")]
    public void The_egg_timer_counts_in_minutes_and_seconds(float timer, string text, string language = "en")
    {
        // The game is started for its language, which SinceLastEgg needs for the unit names.
        using var game = Playthrough.NewPlayer(new Setup { Language = language });
        Assert.Equal(text, SinceLastEgg(timer));
    }
}

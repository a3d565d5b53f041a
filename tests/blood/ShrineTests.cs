/*
 * Checks the shrine's rules one by one in a running game: the wording of durations, the fire's
 * cycle of conjuring, collecting and cooling, slots whose fetishes are placed first and locked
 * later, and the buying, burning and loading of stacks. Most tests enter through `AtShrine`, act
 * by clicks and drags, and compare `game.Hub` with the shrine's compartments. Types count from 1,
 * so the tests look for a type's stack at compartment type - 1, and they rely on the Collector
 * stage holding three.
 */
namespace Tithe.Tests.BloodTests;

public class ShrineTests
{
    /// <summary>
    /// Seconds are cut off, but the smaller unit beside hours or days is rounded up once one whole
    /// unit of it has passed: 3659 is still 1h, 3661 becomes 1h 2m, and 7199 carries over to 2h.
    /// Days treat hours alike: 89,999 is 1d and 90,001 is 1d 2h.
    /// </summary>
    [Theory]
    [InlineData(0, "0s")]
    [InlineData(59.9f, "59s")]
    [InlineData(60, "1m")]
    [InlineData(61, "1m 1s")]
    [InlineData(3599, "59m 59s")]
    [InlineData(3600, "1h")]
    [InlineData(3601, "1h")]
    [InlineData(3659, "1h")]
    [InlineData(3660, "1h 1m")]
    [InlineData(3661, "1h 2m")]
    [InlineData(7199, "2h")]
    [InlineData(86_340, "23h 59m")]
    [InlineData(86_399, "1d")]
    [InlineData(88_200, "1d")]
    [InlineData(89_999, "1d")]
    [InlineData(90_000, "1d 1h")]
    [InlineData(90_001, "1d 2h")]
    [InlineData(172_799, "2d")]
    [InlineData(-5.5f, "-5s")]
    [InlineData(12_000, "3\u00A0h 20\u00A0min", "de")]
    [InlineData(90_000, "1\u00A0T 1\u00A0h", "de")]
    [InlineData(90_000, "1\u00A0d 1\u00A0h", "es")]
    public void Durations_are_compact(float seconds, string text, string language = "en")
    {
        // The units are texts of the language in play, each held to its number by a no-break space.
        using var game = Playthrough.NewPlayer(new Setup { Language = language });
        Assert.Equal(text, Shrine.ShowTime(seconds));
    }

    [Fact]
    public void The_fire_conjures_through_an_absence_waits_to_be_collected_and_rests()
    {
        using var game = AtShrine(Stages.Collector);
        game.Click("Fire");
        game.Click("Fire");
        Assert.True(game.ShowsText(Localize.Get("shrine_still_conjuring")));
        var type = game.Hub.conjuringItem;

        game.Restart(away: TimeSpan.FromDays(2), killed: true);
        game.Settled().ClickOnTable(Items.Shrine);
        var stack = Shrine.shrine.compartments[type - 1];
        game.Click("Fire", thenWait: 0.2f);
        // The amount rises at once, while the number drawn on the stack lags behind and catches up
        // within the two seconds below.
        Assert.Equal((Shrine.FireState.OnCooldown, 4, "3"), (game.Hub.fireState, stack.amount, stack.amountText.Text));
        game.Wait(2);
        Assert.Equal("4", stack.amountText.Text);

        game.Minimise(TimeSpan.FromSeconds(Shrine.shrine.cooldown));
        game.WaitUntil(() => game.Hub.fireState == Shrine.FireState.Ready, seconds: 2);
    }

    /// <summary>
    /// The deluxe feather is refused because its kin already lies in slot 0. The three locked
    /// fetishes then end at different times: the claw between one and three hours, the root between
    /// three and five, and the feather later still. A bonus that has ended reads 1 as a multiplier
    /// and 0 as an addition.
    /// </summary>
    [Fact]
    public void Locked_fetishes_give_their_slots_bonuses_across_a_restart_and_run_out_in_turn()
    {
        using var game = AtShrine(Stages.Collector);
        game.DragFetish(Fetishes.Feather, "Slot 0");
        game.DragFetish(Fetishes.FeatherDeluxe, "Slot 1");
        game.Answer("Error Standard");
        game.DragFetish(Fetishes.RootDeluxe, "Slot 1");
        game.DragFetish(Fetishes.Claw, "Slot 2");
        game.Click("shrine_lock");
        Assert.Equal((2, 2, 0.15f, 3), Factors());

        game.Restart(away: TimeSpan.FromHours(1), killed: true);
        Assert.Equal((2, 2, 0.15f, 3), Factors());
        Assert.True(game.Shows($"Fetish Timer {Fetishes.Claw}"));

        game.Minimise(TimeSpan.FromHours(2));
        Assert.Equal((2, 2, 0.15f, 1), Factors());
        game.Minimise(TimeSpan.FromHours(2));
        Assert.Equal((2, 1, 0, 1), Factors());
        Assert.Equal([Fetishes.Feather, 0, 0], game.Hub.slotContentLocked);

        static (float, float, float, float) Factors() =>
            (GainCalculator.gains.featherMultiplier, MadnessTracking.meter.rootMultiplier, MadnessTracking.meter.rootDebuffAddition, Minion.clawMultiplier);
    }

    /// <summary>
    /// Locking is all or nothing: without ravens the feather would do nothing, so the claw stays
    /// unlocked too. The six expected numbers are the three unlocked slots followed by the three
    /// locked ones; slot 2 is empty because it did not take the Kephra.
    /// </summary>
    [Fact]
    public void Nothing_is_locked_while_one_fetish_would_be_wasted_and_the_covered_slot_takes_none()
    {
        using var game = AtShrine(Stages.Collector.With(_ => (Items.Raven.Count, Blessings.Hanbledzoin.Owned) = (0, false)));
        game.DragFetish(Fetishes.Claw, "Slot 0");
        game.DragFetish(Fetishes.Feather, "Slot 1");
        game.DragFetish(Fetishes.Kephra, "Slot 2");
        game.Click("shrine_lock");

        Assert.True(game.ShowsText(Localize.Get("shrine_no_ravens_error")));
        Assert.Equal([Fetishes.Claw, Fetishes.Feather, 0, 0, 0, 0], [.. game.Hub.slotContentUnlocked, .. game.Hub.slotContentLocked]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Replacing_ends_the_bonus_even_if_it_ran_out_under_the_question(bool runsOut)
    {
        using var game = AtShrine(Stages.Collector.With(hub => hub.slotContentLocked[0] = Fetishes.Claw));
        game.DragFetish(Fetishes.Kephra, "Slot 0");
        // Set while the question is open, so that in one case the claw runs out before the answer.
        // Both cases must end alike, with one Kephra taken from the stack and placed unlocked.
        game.Hub.slotTimers[0] = runsOut ? 1e6f : 0;

        game.Answer("Replace Fetish", "shrine_replace");

        Assert.Equal((0, Fetishes.Kephra, 1), (game.Hub.slotContentLocked[0], game.Hub.slotContentUnlocked[0], Minion.clawMultiplier));
        Assert.Equal(2, Shrine.shrine.compartments[Fetishes.Kephra - 1].amount);
    }

    [Fact]
    public void Buying_and_burning_go_by_the_chosen_amount()
    {
        using var game = AtShrine(Stages.Collector.With(hub =>
        {
            hub.AddDrops(50 - hub.GetDrops());
            // Without minions, their production cannot add to the souls measured around the
            // burning.
            Array.Clear(hub.minions);
        }));
        var stack = Shrine.shrine.compartments[Fetishes.KephraDeluxe - 1];
        game.Click("shrine_buy");
        // The amount starts at 1 and Fewer does not go below it. Three More ask for 4, which 50
        // drops cannot pay, so nothing changes; two More ask for 3, which cost 45 and raise the
        // stack from 3 to 6.
        foreach (var (more, drops, owned) in new[] { (3, 50, 3), (2, 5, 6) })
        {
            game.Click($"Fetish {Fetishes.KephraDeluxe}/Buy");
            game.Click("Fewer");
            Repeat("More", more);
            game.Answer("Buy Fetish", "bloodshop_buy");
            game.DismissDialogs();
            Assert.Equal((drops, owned), (game.Hub.GetDrops(), stack.amount));
        }

        game.Close();
        var souls = game.Hub.allAllTimeSouls;
        game.DragFetish(Fetishes.KephraDeluxe, "Fire");
        // Nine More stop at the 6 owned, and Fewer makes it 5, so one is left.
        Repeat("More", 9);
        game.Click("Fewer");
        game.Answer("Burn Fetish", "shrine_burn");
        Assert.Equal((1, 5), (stack.amount, game.Hub.fetishesBurned));
        Assert.InRange(game.Hub.allAllTimeSouls - souls, 15e9, 30.1e9);

        void Repeat(string button, int times) => Enumerable.Range(0, times).ToList().ForEach(_ => game.Click(button, thenWait: 0.1f));
    }

    /// <summary>
    /// Copies are not summed: the largest stack stays in its own place and the others are emptied.
    /// Type 3 keeps the 5 at index 1, and of the two equal stacks of type 7 the later one, at index
    /// 4, remains.
    /// </summary>
    [Fact]
    public void A_launch_leaves_one_stack_of_a_type_however_many_copies_were_saved()
    {
        using var game = Playthrough.At(Stages.Fresh.With(hub =>
            (hub.compartmentContentType, hub.compartmentContentAmount) = ([3, 3, 7, 3, 7, 3, 0, 1, 0], [2, 5, 4, 3, 4, 1, 0, 1, 0])));

        Assert.Equal([0, 3, 0, 0, 7, 0, 0, 1, 0], game.Hub.compartmentContentType);
        Assert.Equal([0, 5, 0, 0, 4, 0, 0, 1, 0], game.Hub.compartmentContentAmount);
    }

    [Fact]
    public void A_drag_that_is_broken_off_leaves_the_fetish_where_it_was()
    {
        using var game = AtShrine(Stages.Collector.With(hub => hub.slotContentUnlocked[1] = Fetishes.Root));
        game.Press(game.PlaceOf(game.Find("Slot 1")));
        game.MoveTo(game.PlaceOf(game.Find("Fire")));
        // Cancelling is not releasing: although the pointer is over the fire, no burn question may
        // appear.
        game.Loop.Input.CancelPointer();
        game.Wait(0.2f);

        Assert.Equal((Fetishes.Root, false, false), (game.Hub.slotContentUnlocked[1], Shrine.shrine.isDragging, game.Shows("Burn Fetish")));
    }

    /// <summary>
    /// Opens the shrine once the game has settled. The caller owns the returned game and must
    /// dispose of it; `ShrineLedgerTests` starts here too.
    /// </summary>
    internal static Playthrough AtShrine(Stage stage)
    {
        var game = Playthrough.At(stage).Settled();
        game.ClickOnTable(Items.Shrine);
        return game;
    }
}

/*
 * Runs 3000 random moves against the shrine and checks after each that fetishes and drops still
 * add up. `act` makes the move, `AnswerAtRandom` settles whatever dialog it raised, and `Audit`
 * compares the game with the counts. Bought and used fetishes are counted by the game's hub,
 * conjured and burnt ones by the arrays here, so a new kind of move must keep one or the other up
 * to date.
 */
namespace Tithe.Tests.BloodTests;

/// <summary>A restless player does everything in every order, and the books must balance after each move.</summary>
public class ShrineLedgerTests
{
    /// <summary>
    /// `Purse` has to match the drops that the Collector stage starts with, because the test does
    /// not set them.
    /// </summary>
    const int Moves = 3000, Stock = 60, Purse = 1000;

    /// <summary>
    /// A fixed seed draws the same numbers in each run, so a failure can be repeated; adding or
    /// moving a draw changes what follows it.
    /// </summary>
    readonly Random random = new(7);
    readonly int[] conjured = new int[SaveLayout.FetishTypes], burnt = new int[SaveLayout.FetishTypes];
    Playthrough game = null!;

    static Shrine Shrine => Shrine.shrine;

    [Fact]
    public void No_fetish_or_drop_appears_or_vanishes_except_by_the_rules()
    {
        using var playing = game = ShrineTests.AtShrine(Stages.Collector.With(hub => Array.Fill(hub.compartmentContentAmount, Stock, 0, Fetishes.Last)));
        for (var move = 1; move <= Moves; move++)
        {
            // Five ascensions and five restarts fall on fixed moves. The rest go by the draw,
            // where each bound takes what the earlier ones left: of 100, 3 lock, 3 clear, 2
            // minimise, 2 collect, 1 buys, 2 run a slot's timer out and 87 drag.
            Action act = (move % 600, random.Next(100)) switch
            {
                (0, _) => Ascend,
                (300, _) => RestartMidDrag,
                (_, < 3) => () => game.Click("shrine_lock", thenWait: 0),
                (_, < 6) => () => game.Click("shrine_clear", thenWait: 0),
                (_, < 8) => MinimiseMidDrag,
                (_, < 10) => Collect,
                (_, < 11) => Buy,
                (_, < 13) => () => game.Hub.slotTimers[random.Next(3)] = 1e6f,
                _ => Drag,
            };
            act();
            AnswerAtRandom();
            Audit();
        }

        // Without this, a run in which hardly anything happened would pass as balanced.
        Assert.True(burnt.Sum() > 20 && conjured.Sum() > 20 && game.Hub.fetishUsed.Sum() > 20 && game.Hub.fetishBought.Sum() > 20);
    }

    void Audit()
    {
        var hub = game.Hub;
        foreach (var type in Fetishes.All)
        {
            // `SingleOrDefault` throws on a second stack of the same type and gives 0 where there
            // is none.
            var held = Shrine.compartments.Where(stack => stack.fetishType == type).Select(stack => stack.amount).SingleOrDefault();
            var gone = hub.fetishUsed[type] + burnt[type];
            // A locked fetish counts as used, so just the unlocked slots are added to the stack.
            // With 60 in stock, 1 conjured and 2 burnt, 59 must remain, say 58 in the stack and 1
            // in a slot.
            Assert.Equal(Stock + conjured[type] + hub.fetishBought[type] - gone, held + hub.slotContentUnlocked.Count(placed => placed == type));
            Assert.True(Shrine.slots.Count(slot => Fetishes.AreKin(slot.content, type)) <= 1);
        }

        Assert.Equal(Purse - Fetishes.All.Sum(type => hub.fetishBought[type] * Shrine.PriceOf(type)), hub.GetDrops());
        Assert.All(Shrine.slots, slot => Assert.False(slot.locked && hub.slotContentUnlocked[slot.Index] != 0));
        Assert.All(Shrine.compartments, stack => Assert.Equal(stack.amount > 0, stack.fetishType != Fetishes.None));
        Assert.False(Shrine.isDragging);
    }

    Vector2 AnyHolder() => (random.Next(3) == 0 ? Shrine.slots[random.Next(3)].Node : Shrine.compartments[random.Next(9)].Node).ScreenPosition;

    void Lift()
    {
        game.Press(AnyHolder());
        game.MoveTo(random.Next(20) switch
        {
            0 => Shrine.fireButton.ScreenPosition,
            1 => Shrine.eye.ScreenPosition,
            2 => new Vector2(-300, 900),
            < 9 => Shrine.slots[random.Next(3)].Node.ScreenPosition,
            _ => AnyHolder(),
        });
    }

    void Drag()
    {
        Lift();
        game.Release();
    }

    /// <summary>
    /// The pointer is not released here, so minimising itself has to end the drag, as `Audit`
    /// demands.
    /// </summary>
    void MinimiseMidDrag()
    {
        Lift();
        game.Minimise(TimeSpan.FromSeconds(10));
    }

    void RestartMidDrag()
    {
        Lift();
        Reopen();
    }

    void Ascend()
    {
        game.Hub.ExecuteAscension(reset: false);
        game.WaitUntil(() => SceneManager.ActiveName == SceneNames.Ascension);
        game.Hub.StartRoutine(game.Hub.QuitAscension());
        game.WaitUntil(() => SceneManager.ActiveName == SceneNames.Main);
        UpgradeLines.Madness.Grant(1);
        Reopen();
    }

    void Reopen()
    {
        game.Restart();
        game.Settled().ClickOnTable(Items.Shrine);
    }

    void Collect()
    {
        (game.Hub.fireState, game.Hub.conjurationTimer) = (Shrine.FireState.Conjuring, 1e6f);
        // The upper bound of `Next` is exclusive, hence the + 1. The step that follows lets the
        // overrun timer finish the conjuring before the click collects it.
        conjured[game.Hub.conjuringItem = random.Next(Fetishes.First, Fetishes.Last + 1)]++;
        game.Step();
        game.Click("Fire", thenWait: 0);
    }

    void Buy()
    {
        game.Click("shrine_buy");
        game.Click($"Fetish {random.Next(Fetishes.First, Fetishes.Last + 1)}/Buy");
        game.Answer("Buy Fetish", "bloodshop_buy");
        game.DismissDialogs();
        game.Close();
    }

    void AnswerAtRandom()
    {
        if (Shrine.showcase.Active)
            game.Press(Key.Escape, thenWait: 0);

        // Read before answering, because the drag and its source may be gone afterwards.
        var (question, type) = (UI.ui.activeDialog?.Name, Shrine.DragSource?.Liftable.Type ?? 0);
        // Half of these questions are accepted, a quarter are escaped and a quarter are left to
        // `DismissDialogs`. The amount in the burn dialog is not touched, so an accepted burning
        // costs one fetish.
        if (question is "Burn Fetish" or "Replace Fetish" && random.Next(2) == 0)
        {
            game.Answer(question, question == "Burn Fetish" ? "shrine_burn" : "shrine_replace");
            burnt[type] += question == "Burn Fetish" ? 1 : 0;
        }
        else if (question is not null && random.Next(2) == 0)
        {
            game.Press(Key.Escape, thenWait: 0);
        }

        game.DismissDialogs();
        game.Step();
    }
}

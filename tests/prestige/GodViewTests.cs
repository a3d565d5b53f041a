/*
 * Plays the gods' view, where ether is invested in blessings, tried out on a temporary balance,
 * and then committed or taken back. A test flies to a god, clicks stars and invests; commit makes
 * the purchases lasting, while reset or a restart drops them. Later tests follow the locks that
 * delirium opens once a god is finished, then the nebula, the Leviathan with its parts, and the
 * black hole that allows transcension. Offers and LockOf are the shared helpers for asking about a
 * star and its lock.
 */
using static Tithe.Game.AscensionUpgrade;

namespace Tithe.Tests.PrestigeTests;

public class GodViewTests
{
    [Fact]
    public void InvestmentsOpenTheWayOnAndCanAllBeTakenBack()
    {
        // The first two blessings cost 55 of the 57.1, which leaves 2.1 and is too little for the
        // third.
        using var game = Playthrough.At(Stages.Void.With(hub => hub.ether = 57.1));
        game.FlyTo("Shub-Niggurath");
        Assert.False(Offers(game, Blessings.FlayingScourge));

        game.Invest(Blessings.ImpForemen, Blessings.FlayingScourge, Blessings.EnduringFlames);
        game.Answer("Not Enough Ether");
        // The refused purchase must not touch the balance. The tolerance is for the rounding of
        // the subtractions.
        Assert.Equal(2.1, God.temporaryEther, precision: 9);
        Assert.False(Offers(game, Blessings.ImpForemen));

        game.Click("gods_reset");
        // No tolerance here: a reset gives back the exact amount, not one summed up again from the
        // prices.
        Assert.Equal(57.1, God.temporaryEther);
        Assert.False(Offers(game, Blessings.FlayingScourge) || game.Shows("gods_commit"));
    }

    [Fact]
    public void TheBackKeyPutsAwayOneBoxAPressAndNeverLeavesTheGods()
    {
        using var game = Playthrough.At(Stages.Void.With(hub => hub.ether = 57.1));
        game.FlyTo("Shub-Niggurath");
        game.Invest(Blessings.ImpForemen, Blessings.FlayingScourge, Blessings.EnduringFlames);

        // The first press closes the box and leaves the blessing selected; the second clears the
        // selection.
        game.Press(Key.Escape);
        Assert.Equal((false, true), (game.Shows("Not Enough Ether"), ZoomOut.zoomOut.investScreen.selectedUpgrade is not null));
        game.Press(Key.Escape);
        Assert.Null(ZoomOut.zoomOut.investScreen.selectedUpgrade);

        // Going back with open investments raises the question. Two presses later it is gone, but
        // the god is still in view and the 2.1 is still uncommitted.
        game.Click("gods_back");
        game.Press(Key.Escape, thenWait: 1);
        game.Press(Key.Escape, thenWait: 1);
        Assert.Equal((false, true), (game.Shows("Commit Question"), game.Shows("gods_back")));
        Assert.Equal(2.1, God.temporaryEther, precision: 9);
    }

    [Theory]
    [InlineData(600, 1000)]
    [InlineData(768, 1024)]
    public void TheGodsStandClearOfTheButtonsOnBroaderScreens(int width, int height)
    {
        using var game = Playthrough.At(Stages.Void, new Setup { Window = new WindowSize(width, height) });
        game.Wait(1);
        // The god's bounds are grown by 40 on each side, so this asks for a gap and not merely for
        // no overlap.
        Assert.False(game.Find("Azathoth").ScreenBounds.Grown(40).Overlaps(game.Find("gods_continue").ScreenBounds));
    }

    /// <summary>
    /// The two blessings cost 10 of 120. Committing pays them, resetting does not, and staying
    /// leaves them open.
    /// </summary>
    [Theory]
    [InlineData("gods_commit", 110, false)]
    [InlineData("gods_reset", 120, false)]
    [InlineData("gods_stay", 120, true)]
    public void LeavingWithInvestmentsAsksFirst(string answer, double ether, bool stays)
    {
        using var game = Playthrough.At(Stages.Void);
        game.FlyTo("Shub-Niggurath");
        game.Invest(Blessings.ImpForemen, Blessings.EnduringFlames);
        game.Click("gods_back");
        game.Answer("Commit Question", answer);
        game.Wait(4);
        Assert.Equal((stays, !stays), (game.Shows("gods_back"), game.Shows("gods_continue")));

        // A killed game keeps only what was committed, so after "stay" the ether is back at 120
        // and the blessing is not owned.
        game.Restart(killed: true);
        Assert.Equal((ether, ether < 120), (game.Hub.ether, Blessings.EnduringFlames.Owned));
    }

    [Fact]
    public void FinishingAGodRevealsLateBlessingsThatDeliriumUnlocks()
    {
        // Taking one blessing away leaves this god one purchase short of being finished.
        using var game = Playthrough.At(Stages.Appeased.With(_ => Blessings.GrimHarvest.Owned = false));
        game.FlyTo("Shub-Niggurath");
        Assert.False(game.Shows(Blessings.DarkYoungs.NameKey));
        game.Invest(Blessings.GrimHarvest);
        game.Click("gods_commit", thenWait: 4);

        // The button of an open blessing must not linger for a locked one.
        Assert.False(Offers(game, Blessings.DarkYoungs));
        game.FlyBack();
        Assert.True(game.ShowsText(Localize.Get("nebula_travel_possible")));

        // Single also proves that just one lock collects at a time. The amount is put into that
        // lock alone and must flow on to open those behind it.
        Assert.Single(game.Hub.lateGameBlessingUnlocks[Gods.ShubNiggurath], record => record.collecting).deliriumCache = 160_000;
        game.FlyTo("Shub-Niggurath");
        game.WaitUntil(() => LockOf(Blessings.ThriceDamned).unlocked);
        game.Restart(killed: true);
        Assert.All(game.Hub.lateGameBlessingUnlocks[Gods.ShubNiggurath], record => Assert.True(record.unlocked));
        Assert.Equal(80_000, LockOf(Blessings.SoulBinge).restDelirium);

        game.Buy("Shub-Niggurath", Blessings.DarkYoungs, Blessings.SoulBinge);
        Assert.True(Blessings.SoulBinge.Owned);
    }

    [Fact]
    public void ALockWhoseFullRingWasAlreadyShownStillOpens()
    {
        using var game = Playthrough.At(Stages.Appeased);
        var record = LockOf(Blessings.MasterOfCoin);
        // With both amounts at the threshold the ring has nothing left to fill on screen, so
        // opening must not depend on its movement. The next lock then starts to collect.
        record.deliriumCache = record.deliriumCache_old = record.deliriumThreshold;
        game.FlyTo("Azathoth");
        Assert.True(Offers(game, Blessings.MasterOfCoin) && LockOf(Blessings.HailOfPower).collecting);
    }

    [Fact]
    public void PlayersFromBeforeTheLocksKeepTheirLateBlessingsExceptNyarlathoteps()
    {
        using var game = Playthrough.At(Stages.Appeased.With(hub =>
        {
            // Sets up a save from before the locks. Without Zeal, Azathoth is unfinished, while
            // one late blessing each is owned from Shub-Niggurath and Nyarlathotep.
            hub.lategameLocksImplemented = hub.nyarLockedOnce_2 = Blessings.Zeal.Owned = false;
            Blessings.DarkYoungs.Owned = Blessings.SurgeAwakens.Owned = true;
        }));

        // Two gods have all four locks opened. Unfinished Azathoth has no records yet, and
        // Nyarlathotep's five all start locked.
        Assert.Equal([4, 4, 0, 0], game.Hub.lateGameBlessingUnlocks[..4].Select(records => records.Count(record => record.unlocked)));
        Assert.Equal(
            [[15, 16, 17, 18], [12, 13, 14, 15], [], [10, 11, 12, 13, 14]],
            game.Hub.lateGameBlessingUnlocks[..4].Select(records => records.Select(record => record.blessingId)));
        Assert.Equal(
            [[50_000, 100_000, 100_000, 100_000], [70_000, 150_000, 150_000, 150_000], [], [50_000, 70_000, 90_000, 200_000, 150_000]],
            game.Hub.lateGameBlessingUnlocks[..4].Select(records => records.Select(record => record.deliriumThreshold)));
        // Dark Youngs is kept, but Surge Awakens is taken back and its lock begins to collect.
        Assert.Equal((true, false, true), (Blessings.DarkYoungs.Owned, Blessings.SurgeAwakens.Owned, LockOf(Blessings.SurgeAwakens).collecting));
        Assert.Equal([true, true, false, true, false], game.Hub.godsFinished);
    }

    [Fact]
    public void TheNebulaLeadsToTheLeviathanAndBackOnceFourGodsAreFinished()
    {
        // One missing blessing leaves the fourth god unfinished, which is enough to keep the
        // nebula shut.
        using var game = Playthrough.At(Stages.Appeased.With(_ => Blessings.VoidMind.Owned = false));
        game.Click("Nebula");
        Assert.True(game.ShowsText(Localize.Get("nebula_locked")));

        game.Buy("Nyarlathotep", Blessings.VoidMind);
        game.Click("Nebula");
        game.WaitForScene(SceneNames.Leviathan);
        game.Click("gods_to_the_void");
        game.WaitForScene(SceneNames.Ascension);
        // After the return the Leviathan is no longer the preferred view, and the notice about the
        // nebula does not come again.
        Assert.False(game.Hub.leviathanPreferred || game.ShowsText(Localize.Get("nebula_travel_possible")));
    }

    [Fact]
    public void ADayAwayAmongTheGodsPaysNothingAndKeepsTheInvestments()
    {
        // The one active rat gives the game something that could earn during the absence, so the
        // zero souls at the end mean something.
        using var game = Playthrough.At(Stages.Void.With(hub => hub.minions[Rows.GraveRat] = hub.minionActiveLevel = 1));
        game.FlyTo("Yog-Sothoth");
        game.Invest(Blessings.SecretsOfTheVault);
        game.Minimise(TimeSpan.FromDays(1));
        game.Wait(10);
        game.Click("gods_commit");
        // The investment outlived the day away, and its commit paid 1 of the 120 ether.
        Assert.Equal((119, 0), (game.Hub.ether, game.Hub.souls));
    }

    [Fact]
    public void OnceAnExitHasStartedTheOthersAreIgnored()
    {
        using var game = Playthrough.At(Stages.BlackHole);
        // No time passes after the click, so the two other exits are called while the first is
        // under way.
        game.Click("gods_to_the_void", thenWait: 0);
        ZoomOut.zoomOut.CompleteAscension();
        Transcension.transcension.Transcend();
        game.WaitForScene(SceneNames.Ascension);
        // Long enough for a wrongly accepted exit to show itself by a change of scene or by
        // essence.
        game.Wait(13);
        Assert.Equal((SceneNames.Ascension, true, 0), (SceneManager.ActiveName, game.Hub.ascensionActive, game.Hub.essence));
    }

    [Fact]
    public void OnlyTheReachedPartsOfTheLeviathanCanBeWorked()
    {
        using var game = Playthrough.At(Stages.Leviathan.With(hub =>
        {
            // These are enough to open the tail but not the coils.
            foreach (var blessing in (Blessing[])[Blessings.DistilledFlame, Blessings.FormaDei, Blessings.Placeholder28, Blessings.Placeholder38])
                blessing.Owned = true;
            // So much ether rules out the price as the reason for a refusal.
            hub.ether = 1e40;
        }));
        Assert.Throws<PlaytestException>(() => game.FlyTo("Leviathan coils"));

        game.FlyTo("Leviathan tail");
        Assert.True(Offers(game, Blessings.EmeraldDawn));
        // This star can be clicked but is not for sale and says that it is yet to be revealed,
        // whereas the one below cannot be clicked at all.
        Assert.False(Offers(game, Blessings.Placeholder48));
        Assert.True(game.ShowsText(Localize.Get("upgrade_to_be_revealed")));
        Assert.Throws<PlaytestException>(() => game.Click(Blessings.ThroughTheGlass.NameKey));
    }

    [Fact]
    public void InEachPartOfTheLeviathanTheStarsOfItsStretchAnswerAndTheOthersInViewLieGreyAndStill()
    {
        using var game = Playthrough.At(Stages.Leviathan.With(_ =>
        {
            // Owning each part's gate opens the whole Leviathan. OfType drops the parts that have
            // none.
            foreach (var gate in LeviathanPart.All.Select(part => part.Gate).OfType<Blessing>())
                gate.Owned = true;
        }));
        var (god, screen) = (ZoomOut.zoomOut.GodOf(Gods.Leviathan), ZoomOut.zoomOut.investScreen);
        foreach (var part in LeviathanPart.All)
        {
            game.FlyTo("Leviathan " + part.Name);
            // Neighbouring stars can be in view as well, and they are the ones that must lie grey
            // and let clicks pass.
            foreach (var upgrade in god.ascensionUpgrades.Where(upgrade => Playthrough.IsVisible(upgrade.Node)))
            {
                var inReach = part.Blessings.Contains(upgrade.upgradeIndex);
                Assert.Equal(inReach ? Color.White : Color.Grey(90 / 255f), upgrade.Node.Tint);
                Assert.Equal(inReach, game.Reaches(upgrade.Node));
                if (!inReach)
                    continue;

                game.Click(upgrade.Node, thenWait: 0);
                Assert.Same(upgrade, screen.selectedUpgrade);
            }

            game.FlyBack();
        }
    }

    [Fact]
    public void EveryBlessingThatTheLeviathanShowsCanBeBought()
    {
        using var game = Playthrough.At(Stages.Leviathan.With(hub => hub.ether = 1e40));
        // The parts are taken in order, since what is bought in one can open the next. The first
        // is left out.
        foreach (var part in LeviathanPart.All.Skip(1))
        {
            var wanted = part.Blessings.Select(index => Blessings.ByGod[Gods.Leviathan][index]);
            game.Buy("Leviathan " + part.Name, wanted.Where(blessing => !blessing.Owned && !blessing.IsPlaceholder));
        }

        // The two must differ, so each star is either owned or unrevealed, never both and never
        // neither.
        Assert.All(ZoomOut.zoomOut.GodOf(Gods.Leviathan).ascensionUpgrades, upgrade => Assert.NotEqual(upgrade.Unrevealed, upgrade.blessing.Owned));
    }

    /// <summary>
    /// Essence and paths count together: with the same paths, 39 essence leaves the hole at 22 and
    /// 6000 moves it to 27.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0, 0 }, 22)]
    [InlineData(400, new[] { 0, 3, 1, 2, 0 }, 23)]
    [InlineData(39, new[] { 6, 6, 6, 6, 5 }, 22)]
    [InlineData(6000, new[] { 6, 6, 6, 6, 5 }, 27)]
    public void TheBlackHoleMovesOnWithEssenceAndPaths(int allTimeEssence, int[] paths, int gate)
    {
        using var game = Playthrough.At(Stages.Leviathan.With(hub => (hub.allTimeEssence, hub.transcensionLevel) = (allTimeEssence, paths)));
        var marked = Live.All<AscensionUpgrade>().Where(upgrade => upgrade.blackHoleIcon is { Active: true });
        // Single makes sure that the icon sits on one star only.
        Assert.Equal(gate, Assert.Single(marked).upgradeIndex);

        for (var index = Blessings.GuardianRace.Index; index <= gate; index++)
        {
            // Checked before each purchase, so transcension stays barred until the gate itself is
            // owned.
            Assert.False(Transcension.transcensionAllowed);
            Blessings.ByGod[Gods.Leviathan][index].Owned = true;
        }

        Assert.True(Transcension.transcensionAllowed);
    }

    [Fact]
    public void TheDevelopersShortcutsLeadToTheBlackHole()
    {
        // The shortcut buttons depend on this setting.
        using var game = Playthrough.At(Stages.Void, new Setup { Settings = new() { cheatEnabled = true } });
        game.Click("gods_cheat_buy_all", thenWait: 2);
        game.Click("Nebula");
        game.WaitForScene(SceneNames.Leviathan);
        game.Click("gods_cheat_buy_all", thenWait: 2);
        game.Click("gods_cheat_essence");
        Assert.Equal((15, true), (game.Hub.essence, game.Shows("Black Hole")));
    }

    /// <summary>
    /// Clicks the star, which changes the selection, and then looks for the invest button. A star
    /// that cannot be clicked throws instead of giving false.
    /// </summary>
    static bool Offers(Playthrough game, Blessing blessing)
    {
        game.Click(blessing.NameKey);
        return game.Shows("gods_invest");
    }

    /// <summary>
    /// Only for blessings that have a lock record, since a missing one would give null here.
    /// </summary>
    static LateBlessingUnlock LockOf(Blessing blessing) => LateBlessingUnlock.Find(blessing.God, blessing.Index)!;
}

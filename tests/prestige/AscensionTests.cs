/*
 * Plays the ascension from the ether machine to the next run, in a whole game started at a
 * prepared stage. The usual path is to ask, answer the question and any warnings, wait for the
 * gods' scene, buy blessings and leave for the main scene. Other tests stop along that path at a
 * refusal, a curse or a warning, or take the wormhole, which hands back all ether. The last ones
 * check the figures that the machine shows and the essence that is in force.
 */
namespace Tithe.Tests.PrestigeTests;

public class AscensionTests
{
    [Fact]
    public void AscendingBanksEtherEndsTheRunAndMakesTheNextOneRicher()
    {
        // The run is given a fetish, a flame, an antidote and a tome, so that there is something
        // for the ascension to clear or carry over.
        using var game = Playthrough.At(Stages.Ripe.With(hub =>
        {
            (hub.slotContentUnlocked[0], hub.superFlameColor, hub.superFlameColorStored, hub.hasAntidote) = (Fetishes.Claw, 3, 3, true);
            UpgradeLines.Tomes.Memory.acquiredState[0] = true;
        }));
        // Read before the ascension, as the gains change with the new run. It is the base for the
        // last assertion.
        var plainRat = GainCalculator.gains.minions[Rows.GraveRat].minionSPSVanilla;
        game.AskToAscend();
        Assert.Matches("^[^<]+ / <color=#87FF75>[^<]+</color>$", Ascension.ascension.barInfo.Text);
        game.Answer(Ascension.QuestionDialog, "ascension_ascend");
        game.Wait(19);
        // Ether is banked only at the end of the sequence, so 19 seconds in there is still none.
        Assert.Equal(0, game.Hub.ether);

        game.WaitForScene(SceneNames.Ascension);
        Assert.Equal((67, 67, 0, 1), (game.Hub.ether, game.Hub.allTimeEther, game.Hub.souls, game.Hub.timesAscended));
        Assert.Equal((0, 0, false, false), (game.Hub.minions.Sum(), game.Hub.superFlameColor, game.Hub.hasAntidote, UpgradeLines.Tomes.Owned));
        // The claw leaves its slot and turns up in the first compartment, as a single piece.
        Assert.Equal((Fetishes.Claw, 1, 0), (game.Hub.compartmentContentType[0], game.Hub.compartmentContentAmount[0], game.Hub.slotContentUnlocked[0]));

        game.Buy("Yog-Sothoth", Blessings.SecretsOfTheVault);
        game.Buy("Azathoth", Blessings.TransdimensionalLoyalty);
        game.LeaveTheGods();
        game.WaitForScene(SceneNames.Main);
        // The two blessings cost 26 together, and 67 less 26 leaves 41.
        Assert.Equal((41, 0), (game.Hub.ether, game.Hub.potentialEther));
        Assert.Equal([20, 10], game.Hub.minions[..2]);
        // Only the ten rats count here, each yielding 40% more through Secrets of the Vault.
        Assert.Equal(Math.Round(10 * plainRat * 1.4), GainCalculator.gains.spsTotal);
    }

    [Fact]
    public void TooFewSoulsAreRefusedWithTheNumberMissing()
    {
        // The first ether takes 1e9 souls, so 4e8 leaves 600 million missing and fills the pool to
        // 0.4.
        using var game = Playthrough.At(Stages.Fresh.With(hub => hub.allTimeSouls = 4e8));
        game.AskToAscend();
        Assert.True(game.ShowsText("600 M more souls"));
        Assert.Equal(0.4f, Ascension.ascension.ascensionPool.FillAmount);

        // Each press closes one layer, the error before the machine, and the press that closes the
        // machine must not also bring up the quit dialog.
        game.Press(Key.Escape);
        Assert.Equal((false, true), (game.Shows("Error Standard"), game.Shows("Ether Machine")));
        game.Press(Key.Escape);
        Assert.False(game.Shows("Ether Machine") || game.Shows(UI.QuitDialog));
    }

    [Fact]
    public void ACursedObeliskDoesNotAnswer()
    {
        using var game = Playthrough.At(Stages.Ripe.With(hub => (hub.lostPageCurseType, hub.curseTimer, Items.LostPage.Count) = (Curses.CriesUnheard, 1, 1)));
        game.DismissDialogs();
        game.Click("Ether Button");
        Assert.False(game.Shows("Ether Machine"));
    }

    [Fact]
    public void EachWarningComesOnceAndCanBeHeeded()
    {
        // Ether 101 is astral level 20, as ether 100 is.
        using var game = Playthrough.At(Stages.Fresh.With(hub =>
            (hub.allTimeEther, hub.allTimeSouls, hub.slotContentLocked[0]) = (100, EtherFormula.SoulsFor(101.5), Fetishes.Root)));
        // Half an ether beyond 101 keeps the gain at exactly one, clear of rounding, and the
        // locked slot holds a fetish for the second warning.
        game.AskToAscend();
        game.Answer(Ascension.QuestionDialog, "ascension_ascend");
        game.Answer(Ascension.WarningDialog, "ascension_not_yet");
        Assert.False(Ascension.ascension.ascensionBegun);

        // The second attempt starts again from the question and meets both warnings in this order.
        // The ascension begins only once the last is answered.
        game.Click("Apparatus");
        game.Answer(Ascension.QuestionDialog, "ascension_ascend");
        foreach (var warning in (string[])["ascension_warning_souls", "ascension_warning_fetishes"])
        {
            game.WaitUntil(() => game.ShowsText(Localize.Get(warning)));
            Assert.False(Ascension.ascension.ascensionBegun);
            game.Answer(Ascension.WarningDialog, "ascension_ascend");
        }

        Assert.True(Ascension.ascension.ascensionBegun);
    }

    [Fact]
    public void TheWormholeReturnsAllEtherAndAsksAfterNeglectedGods()
    {
        // Souls for 105.5 ether make 105 in all. The wormhole must give back that total, not the
        // 40 in hand plus the gain, and take the blessing away.
        using var game = Playthrough.At(Stages.Fresh.With(hub =>
        {
            (hub.ether, hub.allTimeEther, hub.allTimeSouls) = (40, 100, EtherFormula.SoulsFor(105.5));
            Blessings.ImpForemen.Owned = true;
        }));
        // The machine and its questions are skipped by starting the ascension directly.
        game.Hub.ascensionActive = true;
        game.Hub.ExecuteAscension(reset: true);

        // The shore stays on screen while the wormhole opens, and must not start the next timeline's weather.
        game.Wait(1);
        Assert.False(game.Hub.raining);
        // Killing the game shows that the returned ether was already saved when the wormhole
        // opened.
        game.Restart(killed: true);
        Assert.Equal((105, false), (game.Hub.ether, Blessings.ImpForemen.Owned));

        game.Buy("Yog-Sothoth", Blessings.SecretsOfTheVault);
        game.Click("gods_continue");
        // Only Yog-Sothoth was given anything, so the other three are named. The Leviathan is not
        // counted among the neglected.
        Assert.Equal(
            Localize.Get("no_blessings_from_gods") + "<color=#FFE000>Shub-Niggurath</color>\n<color=#FFE000>Azathoth</color>\n<color=#FFE000>Nyarlathotep</color>",
            ZoomOut.zoomOut.neglectedGods.Text);
        game.Answer("Wormhole Question", "gods_begin");
        game.WaitForScene(SceneNames.Main);
        Assert.False(game.Hub.wormholeUsed);
    }

    /// <summary>
    /// The marks are the essence shares for the level now and after ascending: 20,000 gives 20% and
    /// 3 million gives 30%, while two equal shares make one mark and a full share has none. Each
    /// level at work adds about ten percent, so 57% of 20,000 levels comes to roughly 114,000%.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.0, "", "", new string[0])]
    [InlineData(2e4, 3e6, "57%", "113994.3%", new[] { "20%", "30%" })]
    [InlineData(5e6, 5e6, "57%", "28.499 M%", new[] { "30%" })]
    [InlineData(1e19, 1e21, "57%", "56.999 Q%", new[] { "90%" })]
    [InlineData(1e21, 1e21, "57%", "5.7 s%", new string[0])]
    public void TheMachineSaysHowMuchOfTheLevelAndTheEssenceIsAtWork(double level, double levelAfter, string share, string bonus, string[] marks)
    {
        using var game = Playthrough.At(Stages.Ripe.With(hub =>
        {
            (hub.timesAscended, hub.timesTranscended, hub.allTimeEssence) = (1, 1, 40);
            UpgradeLines.EtherShare.Memory.acquiredState[3] = true;
            if (level > 0)
                (hub.allTimeEther, hub.allTimeSouls) = (Minion.EtherForAstralLevel(level), EtherFormula.SoulsFor(Minion.EtherForAstralLevel(levelAfter)));
        }));
        game.DismissDialogs();
        game.Click("Ether Button");

        Assert.Equal(level > 0 ? $"{share} {Localize.Get("ascension_unlocked_suffix")}" : "", Ascension.ascension.astralShare.Text);
        Assert.Equal(level > 0 ? bonus : Localize.Get("ascension_none"), Ascension.ascension.astralBonus.Text);
        Assert.Equal(marks, Ascension.ascension.percentNumbers.Where(mark => mark.Active).Select(mark => mark.Text));
    }

    [Fact]
    public void EssenceIsInForceFromTheFirstStepOfATimeline()
    {
        // Three tenths of 40 essence is 12, and 12 times ten percent on top of 1 makes 2.2.
        using var game = Playthrough.At(Stages.Leviathan.With(hub => (hub.timesTranscended, hub.allTimeEssence) = (1, 40)));
        game.LeaveTheGods();
        // Waits no longer than until the scene is active, so the multiplier is read before a later
        // step could set it right.
        game.WaitUntil(() => SceneManager.ActiveName == SceneNames.Main);

        // An astral level above a million puts three tenths of it in force, at ten percent each.
        Assert.Equal(2.2, Minion.allTimeEssenceMultiplier, precision: 4);
    }
}

/*
 * Plays the transcension screen, where essence is invested in paths as pending levels, sealed for
 * good, and left by the way back or on to a new universe. Most tests start from a stage holding 43
 * essence, drive the screen by clicks through Invest and Seal, and compare the screen's own state,
 * read through Meta, with the hub's. Several kill and relaunch the game to tell what was saved
 * from what was only pending. The last test looks at what the levels change in the main scene.
 */
using Tithe.Game.Scenes;

namespace Tithe.Tests.PrestigeTests;

public class MetatimelineTests
{
    /// <summary>
    /// Evaluated at each use rather than kept, so a test that relaunches midway reads the current
    /// instance.
    /// </summary>
    static TransMechanics Meta => TransMechanics.transMech;

    /// <summary>
    /// The medal selects the path, which the Invest button needs, and is clicked once however many
    /// levels follow. A refused level does not fail here, so callers check the outcome, and nothing
    /// is permanent until the commit.
    /// </summary>
    static void Invest(Playthrough game, TranscensionPath path, int levels = 1)
    {
        game.Click($"Path {path.Id}/Medal");
        for (; levels > 0; levels--)
            game.Click($"Path {path.Id}/Invest");
    }

    /// <summary>
    /// Expects the confirmation to appear. A test that has sealed once already clicks trans_commit
    /// alone, as the second seal goes through without the question.
    /// </summary>
    static void Seal(Playthrough game)
    {
        game.Click("trans_commit");
        game.Answer(MetatimelineScene.Confirmation, "trans_commit");
    }

    [Fact]
    public void TheBackKeyPutsAwayTheQuestionThenTheBoxAndNeverLeaves()
    {
        using var game = Playthrough.At(Stages.Metatimeline);
        Invest(game, Paths.Flesh);
        game.Click("trans_commit");

        game.Press(Key.Escape);
        Assert.Equal((false, Paths.Flesh, false), (game.Shows(MetatimelineScene.Confirmation), Meta.Selected?.path, game.Hub.essenceInvested));
        game.Press(Key.Escape);
        Assert.Null(Meta.Selected);
        // The wait gives a departure time to show itself. The pending level must also outlive all
        // three presses.
        game.Press(Key.Escape, thenWait: 2);
        Assert.Equal((SceneNames.Transcension, 1), (SceneManager.ActiveName, Meta.transPaths[Paths.Flesh.Id].investLevel));
    }

    /// <summary>The sealed digits come up with the screen's fade, a pending one at once; a seal's flash plays over the info box before it goes.</summary>
    [Fact]
    public void SealedDigitsComeUpAfterAMomentAndASealLeavesTheBoxUpForOne()
    {
        using var game = new Playthrough(stage: Stages.Metatimeline.With(hub => hub.transcensionLevel[Paths.Lore.Id] = 1));
        game.Launch().WaitUntil(() => SceneManager.ActiveName == SceneNames.Transcension && Live.Find<TransMechanics>() is not null);
        game.Wait(0.5f);
        var digitShown = () => Meta.transPaths[Paths.Lore.Id].numberAnim.Node.Active;
        Assert.False(digitShown());
        // With the 0.5 already waited, this lands 0.1 seconds past DigitsAfterSeconds, so the two
        // checks stand on either side of that moment.
        game.Wait(TransMechanics.DigitsAfterSeconds - 0.4f);
        Assert.True(digitShown());

        Invest(game, Paths.Flesh);
        Assert.True(Meta.transPaths[Paths.Flesh.Id].numberAnim.Node.Active);
        game.Click("trans_commit");
        // Spelled out instead of calling Seal, so that the wait after the click is exactly 0.1
        // seconds and the box is seen while it lingers, already without a selection.
        game.WaitUntil(() => game.Shows($"{MetatimelineScene.Confirmation}/trans_commit"));
        game.Click($"{MetatimelineScene.Confirmation}/trans_commit", thenWait: 0.1f);
        Assert.Equal((null, true), (Meta.Selected, Meta.infoBox.Active));
        game.Wait(TransMechanics.InfoBoxLingersSeconds);
        Assert.False(Meta.infoBox.Active);
    }

    [Fact]
    public void PendingLevelsCostNothingUntilTheyAreSealed()
    {
        using var game = Playthrough.At(Stages.Metatimeline);
        Invest(game, Paths.Flesh, 2);
        game.Click("Detract");
        // Two levels less one leaves the first, which costs 8: the screen's count falls from 43 to
        // 35 while the hub's stays whole until a seal.
        Assert.Equal((35, 43), (Meta.temporaryEssence, game.Hub.essence));
        Assert.True(game.ShowsText(Localize.Get("trans_continue_warn_invested")));

        game.Click("trans_commit");
        game.Answer(MetatimelineScene.Confirmation, "trans_commit_cancel");
        game.Click("trans_reset");
        Assert.Equal((43, 0), (Meta.temporaryEssence, Paths.Flesh.Level));

        Invest(game, Paths.Lore, 2);
        Seal(game);
        Invest(game, Paths.Candles);
        game.Click("trans_commit");
        Invest(game, Paths.Devotion);
        // Lore's two levels and the one of Candles were sealed and cost 34 together, leaving 9.
        // Devotion was only pending, so the kill discards it.
        game.Restart(killed: true);

        Assert.Equal([0, 2, 0, 1, 0], game.Hub.transcensionLevel);
        Assert.Equal(9, Meta.temporaryEssence);
        Assert.False(Meta.backButton.Interactable);
    }

    /// <summary>
    /// The level is the one already owned, so each case asks for the next. Path 0 at level 1
    /// refuses 17 essence; at levels 2 and 6 essence abounds but the farthest summoning owned falls
    /// short; path 4 has no sixth level to offer yet. The last case holds exactly the price of a
    /// sixth level, 620, which is enough and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 17, Rows.Devourer, "not_enough_essence")]
    [InlineData(0, 2, 999, Rows.Devourer, "you_haven_t_travelled_far_enough_on_the_levia")]
    [InlineData(0, 6, 999, Rows.Demiurge, "you_haven_t_travelled_far_enough_on_the_levia")]
    [InlineData(4, 5, 999, Rows.Demiurge, "upgrade_to_be_revealed")]
    [InlineData(0, 5, 620, Rows.Demiurge, null)]
    public void ARefusedLevelSaysWhy(int path, int level, int essence, int farthestRow, string? reason)
    {
        using var game = Playthrough.At(Stages.Metatimeline.With(hub =>
            (hub.transcensionLevel[path], hub.essence, Blessings.SummoningOf(farthestRow).Owned) = (level, essence, true)));

        Invest(game, Paths.All[path]);

        Assert.Equal(reason is null ? 0 : essence, Meta.temporaryEssence);
        Assert.Equal(reason is null ? "" : Localize.Get(reason), Meta.errorText.Text);
    }

    [Fact]
    public void TheWayBackReturnsTheEssenceOfThisTranscension()
    {
        using var game = Playthrough.At(Stages.Metatimeline);
        Invest(game, Paths.Lore);
        // Measured before leaving, because the button is put away on the way out. The click on its
        // old place must not start a new universe as well.
        var newUniverse = game.Find("trans_continue").ScreenBounds.Centre;

        game.Click("trans_back");
        game.ClickAt(newUniverse);
        game.WaitUntil(() => SceneManager.ActiveName == SceneNames.Leviathan);
        game.Restart(killed: true);

        Assert.Equal(SceneNames.Leviathan, SceneManager.ActiveName);
        // This transcension brought 40 of the 43 essence, so 3 remain in both counts, and the
        // pending level of Lore is gone.
        Assert.Equal((3, 3, 0, 0), (game.Hub.essence, game.Hub.allTimeEssence, game.Hub.timesTranscended, Paths.Lore.Level));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(5.9f)]
    [InlineData(6.5f)]
    public void KilledOnTheWayToANewUniverseThePlayerWakesInItExactlyOnce(float killedAfter)
    {
        // The last flag is one that a later version might save, beyond the blessings known here.
        using var game = Playthrough.At(Stages.Metatimeline.With(hub =>
        {
            (hub.wormholeUsed, hub.bladeLevel) = (true, 3);
            hub.ascensionUpgrades[Gods.Leviathan].Add(true);
        }));
        Invest(game, Paths.Flesh);
        Seal(game);

        game.Click("trans_continue", thenWait: killedAfter);
        game.Restart(killed: true);
        Assert.Equal(SceneNames.Main, SceneManager.ActiveName);

        var hub = game.Hub;
        // Longer than any of the kill delays, so a journey wrongly played again after the launch
        // would show as a second transcension or a second payment of 8.
        game.Wait(9);
        Assert.Equal((1, 35, 43, 1), (hub.timesTranscended, hub.essence, hub.allTimeEssence, Paths.Flesh.Level));
        Assert.Equal((0d, 0d, 0, false, false), (hub.allTimeEther, hub.allTimeSouls, hub.bladeLevel, hub.wormholeUsed, hub.essenceInvested));
        Assert.DoesNotContain(true, hub.ascensionUpgrades.SelectMany(owned => owned));

        game.DismissDialogs();
        game.Tap();
        // Souls equal to a single tap's yield also prove that the new universe began with none.
        Assert.Equal(GainCalculator.gains.minions[Rows.Cultist].minionSPSVanilla, hub.souls);
    }

    [Theory]
    [InlineData("trans_back", true)]
    [InlineData("trans_continue", false)]
    public void LeavingPutsAwayBothWaysOutButKeepsTheEssenceGatheredInView(string exit, bool pentagramAndPathStay)
    {
        using var game = Playthrough.At(Stages.Metatimeline);
        game.TraceStars(0, 3, 1, 4, 2, 0);
        Invest(game, Paths.Lore);

        game.Click(exit, thenWait: 1);

        // Looks one second into the departure, before the scene has changed. Pending levels are
        // dropped by either exit.
        Assert.Equal(
            (false, false, pentagramAndPathStay, true),
            (game.Shows("trans_back"), game.Shows("trans_continue"), game.Shows("Pentagram"), Playthrough.IsVisible(Meta.allTimeEssenceText)));
        Assert.Equal((pentagramAndPathStay, 0), (Playthrough.IsVisible(Meta.infoBox), Meta.transPaths[Paths.Lore.Id].investLevel));
    }

    [Theory]
    [InlineData(0, new[] { "Transcension_0", "Transcension_1" })]
    [InlineData(10, new[] { "Transcension_10" })]
    public void OnlyTheFirstTenUniversesAreReported(int transcended, string[] reported)
    {
        using var game = Playthrough.At(Stages.BlackHole.With(hub => hub.timesTranscended = transcended));
        game.WaitUntil(() => game.Shows("Black Hole"));
        game.Click("Black Hole");
        // The warning comes only before the first transcension.
        if (transcended == 0)
            game.Answer("Transcend Warning", "leviathan_transcend");
        game.WaitForScene(SceneNames.Transcension);
        game.Click("trans_continue");
        game.WaitForScene(SceneNames.Main);

        // Cuts each line after its first space; a line without one stays whole, since IndexOf
        // gives -1 and the slice starts at 0. Going from 10 to 11 must add no line for 11.
        var lines = game.ReadLog("analytics").Split('\n').Select(line => line[(line.IndexOf(' ') + 1)..]);
        Assert.Equal(reported, lines.Where(line => line.StartsWith("Transcension_", StringComparison.Ordinal)));
    }

    [Fact]
    public void OnlyTheWholeStarInOneStrokeIsThePentagram()
    {
        using var game = Playthrough.At(Stages.Metatimeline);

        // This stroke visits all five stars and closes, but goes from 1 to 4 by way of 2. The next
        // two strokes draw all five right lines between them, but not in one go.
        game.TraceStars(0, 3, 1, 2, 4, 2, 0);
        game.TraceStars(0, 3, 1);
        game.TraceStars(1, 4, 2, 0);
        Assert.False(game.Hub.pentagramDrawn);

        game.TraceStars(0, 3, 1, 4, 2, 0);
        Assert.True(game.Hub.pentagramDrawn);
    }

    [Fact]
    public void TheFogNeitherThinsNorPilesUp()
    {
        using var game = Playthrough.At(Stages.Metatimeline);

        game.Wait(150);

        Assert.InRange(game.Find("Fog").Children.Count, 5, 10);
    }

    [Fact]
    public void ThePathsShowOnTheShoreAndInTheRecord()
    {
        using var game = Playthrough.At(Stages.Decorated.With(hub =>
            (hub.transcensionLevel, hub.timesTranscended, hub.allTimeEssence, hub.allTimeEther) = ([2, 0, 3, 4, 0], 13, 21, 1e30)));
        game.DismissDialogs();
        var (effects, rows) = (TranscensionEffects.transEffects, GainCalculator.gains.minions);

        Assert.Equal([1, 2, 3, 7, 8, 9], rows.Where(row => row.portrait.Art!.EndsWith("-transformed")).Select(row => row.id));
        // The factor 3.1 is the "+210%" that the record shows below.
        Assert.Equal(2 * rows[Rows.Ghoul].minionSPSVanilla * 3.1, rows[Rows.Ghoul].minionSPS, tolerance: 0.01);
        Assert.Equal((2, 4), (effects.cultistEffects.Count(Playthrough.IsVisible), effects.candleSetups.Count(Playthrough.IsVisible)));

        game.OpenRightScreen(UniverseRecord.TabKey);
        // Assert.Subset takes the larger set first: the three texts must be among those on screen.
        // XIV is the universe after 13 transcensions, and Lore, at level 0, is not listed.
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { "XIV", "+210%", "Path of Flesh" });
        Assert.False(game.ShowsText("Path of Lore"));
    }
}

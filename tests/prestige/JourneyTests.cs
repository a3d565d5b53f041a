/*
 * Two prestige runs, an ascension and a transcension, are played while RecordSaves collects the
 * contents of the save file as it changes. ResumeEach then takes the saves in turn: it kills the
 * game, puts the save back, launches, notes the scene, returns to the main scene and runs the
 * test's audit. The audits check sums that hold both before and after the prestige, so one lambda
 * serves the whole list. Recording has to begin before the prestige, because the file as it stands
 * then becomes the first save.
 */
namespace Tithe.Tests.PrestigeTests;

/// <summary>
/// Plays the long arc, keeping every save that it writes. A crash at any moment leaves one of those on the disk, so each
/// is then launched, audited, and played back to the shore.
/// </summary>
public class JourneyTests
{
    [Fact]
    public void AnAscensionSurvivesACrashAtAnyMoment()
    {
        using var game = Playthrough.At(Stages.Ripe);
        var saves = RecordSaves(game);
        game.AskToAscend();
        game.Answer(Ascension.QuestionDialog, "ascension_ascend");
        game.WaitForScene(SceneNames.Ascension);
        game.Buy("Azathoth", Blessings.TransdimensionalLoyalty);
        game.LeaveTheGods();
        game.WaitForScene(SceneNames.Main);

        var scenes = ResumeEach(game, saves, () =>
        {
            var ascended = game.Hub.timesAscended == 1;
            // Ether only moves from potential to held to spent, so the sum stays 67. The cultists
            // tell the stages apart: 25 before the ascension, 0 after it, and 20 once the blessing
            // is owned.
            Assert.Equal(67, game.Hub.ether + game.Hub.potentialEther + EtherSpent);
            Assert.Equal(!ascended ? 25 : Blessings.TransdimensionalLoyalty.Owned ? 20 : 0, game.Hub.minions[Rows.Cultist]);
        });
        Assert.Equal([SceneNames.Main, SceneNames.Ascension], scenes);
    }

    [Fact]
    public void ATranscensionSurvivesACrashAtAnyMoment()
    {
        using var game = Playthrough.At(Stages.Void.With(hub => hub.ether = hub.allTimeEther = 6e10));
        // Takes the first few blessings of each god, then buys them cheapest first, the higher
        // index going first among equal prices.
        for (var god = 0; god < Gods.InTheVoid; god++)
            game.Buy(Gods.Names[god], Blessings.ByGod[god].Take(Gods.EarlyBlessings[god]).OrderBy(blessing => (blessing.Price, -blessing.Index)));

        var saves = RecordSaves(game);
        game.Click("Nebula");
        game.WaitForScene(SceneNames.Leviathan);
        game.Buy("Leviathan head", LeviathanPart.All[0].Blessings.Select(index => Blessings.ByGod[Gods.Leviathan][index]));
        Assert.False(game.Shows("Black Hole"));
        game.Buy("Leviathan breast", Blessings.InTheBellyOfTheBeast, Blessings.RedMagusIII, Blessings.GuardianRace);
        game.WaitUntil(() => game.Shows("Black Hole"));
        game.Click("Black Hole");
        game.Answer("Transcend Warning", "leviathan_transcend");
        game.WaitForScene(SceneNames.Transcension);
        game.Click("Path 2/Medal");
        game.Click("Path 2/Invest");
        game.Click("trans_commit");
        game.Answer(Game.Scenes.MetatimelineScene.Confirmation, "trans_commit");
        ReturnToTheShore(game);
        Assert.Equal((1, 1, 4, 2), (game.Hub.timesTranscended, Paths.Flesh.Level, game.Hub.essence, GainCalculator.gains.minions[Rows.GraveRat].minionTransFactor));

        var scenes = ResumeEach(game, saves, () =>
        {
            var transcended = game.Hub.timesTranscended == 1;
            Assert.Equal(transcended ? 0 : 6e10, game.Hub.ether + EtherSpent);
            // A first level of Flesh costs 8, so the 12 gained reads as 12 + 8 * 0 before the seal
            // and 4 + 8 * 1 after it.
            Assert.Equal(transcended ? (12, 12) : (0, 0), (game.Hub.allTimeEssence, game.Hub.essence + 8 * Paths.Flesh.Level));
        });
        Assert.Equal([SceneNames.Ascension, SceneNames.Leviathan, SceneNames.Transcension, SceneNames.Main], scenes);
    }

    static double EtherSpent => Blessings.All.Where(blessing => blessing.Owned).Sum(blessing => blessing.Price);

    static string SaveFile(Playthrough game) => Path.Combine(game.DataFolder, "SaveGame2.dat");

    static List<byte[]> RecordSaves(Playthrough game)
    {
        List<byte[]> saves = [File.ReadAllBytes(SaveFile(game))];
        // Compares with the last recorded save only, so an unchanged file is skipped but a state
        // that comes back later is kept again. Starting the list with the current file means that
        // saves[^1] exists at the first tick.
        game.Loop.Root.Add(new Node().With(new Ticker(() =>
        {
            if (File.ReadAllBytes(SaveFile(game)) is var save && !save.SequenceEqual(saves[^1]))
                saves.Add(save);
        })));
        return saves;
    }

    /// <returns>The scenes that the saves resumed in, in order of first appearance.</returns>
    static IEnumerable<string> ResumeEach(Playthrough game, List<byte[]> saves, Action audit)
    {
        var scenes = new List<string>();
        foreach (var save in saves)
        {
            // The game must be dead before its file is replaced, or it could write over the save
            // under test.
            game.Kill();
            File.WriteAllBytes(SaveFile(game), save);
            game.Launch().WaitUntilPlaying();
            scenes.Add(SceneManager.ActiveName);
            ReturnToTheShore(game);
            audit();
        }

        return scenes.Distinct();
    }

    static void ReturnToTheShore(Playthrough game)
    {
        if (SceneManager.ActiveName == SceneNames.Transcension)
            game.Click("trans_continue");
        else if (SceneManager.ActiveName != SceneNames.Main)
            game.LeaveTheGods();
        game.WaitForScene(SceneNames.Main);
    }
}

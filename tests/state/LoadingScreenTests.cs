/*
 * Follows a launch from the first tip on the loading screen to the running game or to the message
 * that stops it. The tests control the random seed, the stored preferences, the save and the
 * backend's failures, then check the active scene, the texts shown and the souls. The last test
 * repeats a whole launch, failing a later backend call each time, and relies on Start to answer
 * whatever the launch asks.
 */
using Tithe.Game.Scenes;

namespace Tithe.Tests.StateTests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void TipsComeInOrderAndThenAtRandomButNeverTwiceInARow()
    {
        using var game = new Playthrough();
        List<int> shown = [];
        // The first round must show the tips in order; two more rounds give the random choice room
        // to repeat itself.
        for (var launch = 0; launch < 3 * LoadingScreen.Tips; launch++)
        {
            // Each launch needs another seed, or the random tips would all be drawn alike.
            game.Host.Seed++;
            game.Launch().Wait(0.1f);
            // Single throws unless exactly one tip is on the screen.
            shown.Add(Enumerable.Range(0, LoadingScreen.Tips).Single(tip => game.ShowsText(Localize.Get($"load_flavor_{tip}"))));
            game.Kill();
        }

        Assert.Equal(Enumerable.Range(0, LoadingScreen.Tips), shown.Take(LoadingScreen.Tips));
        // Pairs each tip with the next: 0, 1, 1 gives (0, 1) and (1, 1), and the second pair
        // fails.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Theory]
    [InlineData(1_000_000, false)]
    [InlineData(1_000_001, true)]
    public void AGuestWithMuchToLoseIsAskedToLinkBeforeTheBarFills(double souls, bool asked)
    {
        using var game = new Playthrough(stage: Launches.WithSouls(souls));
        // Removes any earlier answer to the plea, which could keep it from being shown.
        File.Delete(game.PathOf(Preferences.FileName));

        game.Launch().Wait(3);

        Assert.Equal(asked, SceneManager.ActiveName == SceneNames.Launch);
        // The bar stops at 0.86 while the question is open and otherwise runs to the end. One
        // million souls are not enough to be asked; one more is.
        Assert.Equal(asked ? 0.86f : 1, LoadController.loader.loadProgress, precision: 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGuestWhoStaysIsLetInAndAskedAgainNextLaunchUnlessNeverIsTicked(bool never)
    {
        using var game = new Playthrough(stage: Launches.WithSouls(2_000_000));
        File.Delete(game.PathOf(Preferences.FileName));
        game.Launch().Wait(3);

        if (never)
            game.Click("Link Plea/insist_never");
        game.Click("Link Plea/insist_stay", thenWait: 3);
        Assert.Equal(SceneNames.Main, SceneManager.ActiveName);

        game.Kill();
        game.Launch().Wait(3);
        // Without the tick the second launch stops at the plea again; with it the game has already
        // left the launch scene.
        Assert.Equal((!never, !never), (SceneManager.ActiveName == SceneNames.Launch, game.Shows("Link Plea")));
    }

    [Theory]
    [InlineData(SceneNames.Ascension)]
    [InlineData(SceneNames.Leviathan)]
    [InlineData(SceneNames.Transcension)]
    public void ASaveMadeInAPrestigeSceneOpensThereAndEarnsNothingWhileAway(string scene)
    {
        using var game = Playthrough.At(Stages.Coin.With(hub =>
        {
            (hub.ascensionActive, hub.leviathanActive) = (scene == SceneNames.Ascension, scene == SceneNames.Leviathan);
            (hub.transcensionActive, hub.adsWatchedToday, hub.souls) = (scene == SceneNames.Transcension, 3, 0);
        }));

        game.Minimise(TimeSpan.FromDays(1));

        // The stage would earn souls in the main scene, so 0 shows that the absence was not paid.
        // The ads counter is reset all the same, so the new date was noticed.
        Assert.Equal((scene, 0, 0), (SceneManager.ActiveName, game.Hub.souls, game.Hub.adsWatchedToday));

        // Coming back needs the time from the database. Without it the scene ends in a notice that
        // quits.
        game.Outages.Fail("database");
        game.Minimise(TimeSpan.FromHours(1));
        game.ReadNotice("notice_clock_lost", quits: true);
    }

    // The cloud is ahead, so that the launch also has to compare, ask, download and upload.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhicheverBackendCallFailsTheStartReachesTheGameOrAMessageAndNoProgressIsLost(bool hasLocalSave)
    {
        const double CloudSouls = 5000;
        // Each round fails one call further into the launch, until a round in which the launch
        // makes no such call.
        for (var failing = 0; ; failing++)
        {
            using var game = Playthrough.At(Launches.WithSouls(1000));
            var record = game.Hub.Capture();
            record.souls = record.allTimeSouls = record.allAllTimeSouls = CloudSouls;
            game.WriteCloud("users", SaveJson.Encode(record));
            game.Kill();
            if (!hasLocalSave)
                File.Delete(game.PathOf(SaveFiles.Current));

            // Calls made while setting up are skipped, so round 0 hits the first call of the
            // launch.
            var call = game.Outages.Calls.Count + failing;
            game.Outages.FailNth(call);
            Start(game);
            // Looked up before the second start, whose calls would fill this place in the list and
            // keep the loop from ending.
            var failed = game.Outages.Calls.ElementAtOrDefault(call);
            game.Quit();

            game.Outages.Restore();
            Start(game);
            // After an undisturbed start the cloud's progress must be there, whatever the failed
            // start left behind.
            Assert.True(game.Hub.gameIsRunning && game.Hub.souls == CloudSouls, $"{game.Hub.souls} souls after \"{failed}\" failed.");
            if (failed is null)
                break;
        }
    }

    /// <summary>Launches, says yes to the cloud's progress, and ends in the running game or at a request to quit.</summary>
    static void Start(Playthrough game)
    {
        game.Launch();
        // A launch may stop several times, for instance at a notice and then at a question, so
        // each one is answered until the game runs or a quit is requested.
        while (!game.Loop.QuitRequested)
        {
            game.WaitUntil(() => game.Hub.gameIsRunning || Notices.notices.Current is not null || game.Hub.syncQuestion.Active || game.Hub.saveRetrieveQuestion.Active);
            if (game.Hub.gameIsRunning)
                return;

            game.Wait(0.4f);
            // A notice is answered before a question. One that quits ends the loop through its
            // button; with no notice open, the preselected answer is confirmed.
            game.Click(Notices.notices.Current is { } notice ? notice.Quits ? "Notice/notice_quit" : "notice_continue" : "launch_choose", thenWait: 0);
        }
    }
}

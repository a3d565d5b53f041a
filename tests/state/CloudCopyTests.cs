/*
 * Checks which copy of the progress wins when the local save and the cloud differ, and when the
 * cloud is written. Most tests start a signed-in game, change the record under its user's node,
 * end the game and launch it again. The launch compares the two copies and may ask a question,
 * which the test answers before it reads the souls from the hub, the save file and the cloud.
 * Uploads run on a timer that UploadOnTime moves forward, so no test has to sit through ten
 * minutes.
 */
namespace Tithe.Tests.StateTests;

public sealed class CloudCopyTests
{
    /// <summary>
    /// The local game has 1000 souls and 3 transcensions. A lead of one soul is too small and a
    /// lead of two is enough, but a billion souls do not make up for a missing transcension.
    /// </summary>
    [Theory]
    [InlineData(1002, 3, GameControl.SyncState.Possible)]
    [InlineData(1001, 3, GameControl.SyncState.NotPossible)]
    [InlineData(0, 3, GameControl.SyncState.NotPossible)]
    [InlineData(1e9, 2, GameControl.SyncState.NotPossible)]
    public void TheCloudIsOfferedOnlyWhenItIsClearlyAhead(double souls, int transcensions, GameControl.SyncState expected)
    {
        using var game = Relaunched(cloud => (cloud.allAllTimeSouls, cloud.allTimeSouls, cloud.timesTranscended) = (souls, souls, transcensions),
            Launches.WithSouls(1000).With(hub => hub.timesTranscended = 3));

        game.WaitUntil(() => game.Hub.syncState != GameControl.SyncState.Undetermined);

        Assert.Equal(expected, game.Hub.syncState);
    }

    [Theory]
    [InlineData("sync_take", 5000)]
    [InlineData("sync_keep", 1000)]
    public void TheSyncQuestionWorksBothWaysAndCanBeAnsweredForGood(string choice, double souls)
    {
        using var game = Relaunched(Ahead(5000));
        game.Answer("Sync Question", choice);
        Assert.True(game.ShowsText($"{NumberDisplay.Short(5000)} souls gathered"));
        game.Click("sync_dont_ask");
        game.Click("launch_choose");
        game.WaitUntilPlaying();

        Assert.Equal((souls, souls), (game.Hub.souls, game.ReadSave().souls));
        UploadOnTime(game);
        // Holds for both answers: the cloud's progress was taken and goes back up unchanged, or
        // the local game was kept and is no longer uploaded over it.
        Assert.Equal(5000, game.CloudSouls());

        Plant(game, Ahead(9000));
        game.Restart();
        // No question is answered here, because the earlier choice now decides: taking follows the
        // cloud to 9000, keeping stays at 1000.
        Assert.Equal(choice == "sync_take" ? 9000 : 1000, game.Hub.souls);
    }

    [Theory]
    [InlineData("restore_load", 1000)]
    [InlineData("restore_new", 0)]
    public void WithoutALocalSaveTheCloudCopyIsOfferedAndTheChoiceStands(string choice, double souls)
    {
        using var game = Playthrough.At(Launches.WithSouls(1000));
        game.Kill();
        File.Delete(game.PathOf(SaveFiles.Current));

        game.Launch().Answer("Restore Question", choice);
        game.Click("launch_choose");
        game.WaitUntilPlaying();
        // Starting anew also replaces the cloud copy at once, so it reads 0 and not 1000.
        Assert.Equal((souls, souls), (game.Hub.souls, game.CloudSouls()));

        // Killed before the timed save and upload: the cult that was chosen is the one that both copies hold.
        game.Kill();
        game.Launch().WaitUntil(() => game.Hub.syncState != GameControl.SyncState.Undetermined);
        // If the cloud still held the rejected cult, it would be ahead and would be offered again.
        Assert.Equal(GameControl.SyncState.NotPossible, game.Hub.syncState);
        Assert.Equal(souls, game.WaitUntilPlaying().Hub.souls);
    }

    [Fact]
    public void AnEmailAccountsProgressFollowsItToASecondDeviceAndBack()
    {
        using var first = Playthrough.NewPlayer();
        SignIn(first, "auth_create");
        first.WaitUntilPlaying().Hub.SetSouls(1000);
        first.Restart();
        first.Quit();

        // Both devices use the first one's database file as their cloud. Each game is quit before
        // the other one starts.
        using var second = Playthrough.NewPlayer(new Setup { Settings = new() { databaseAddress = first.PathOf("cloud.db") } });
        SignIn(second, "auth_sign_in");
        second.Answer("Restore Question", "launch_choose");
        Assert.Equal(1000, second.WaitUntilPlaying().Hub.souls);
        second.Hub.SetSouls(5000);
        second.Restart();
        second.Quit();

        first.Launch().Answer("Sync Question", "launch_choose");
        Assert.Equal(5000, first.WaitUntilPlaying().Hub.souls);

        static void SignIn(Playthrough game, string button)
        {
            game.AcceptTerms();
            game.Click("auth_with_email");
            game.Type("auth_email_label", "acolyte@example.org");
            game.Type("auth_password_label", "the stars are right");
            game.Click(button);
        }
    }

    [Fact]
    public void AnUndecodableCloudCopyCostsNoLocalProgress()
    {
        using var game = Playthrough.At(Launches.WithSouls(1000));
        // The totals can be read, so the comparison finds the cloud ahead and offers it. The
        // minions are text where counts belong, so decoding fails only after the player has
        // accepted.
        game.WriteCloud("users", """{"allTimeSouls":5000,"allAllTimeSouls":5000,"minions":"many"}""");
        game.Quit();

        game.Launch().Answer("Sync Question", "launch_choose");
        game.ReadNotice("notice_cloud_damaged", quits: false);
        game.WaitUntilPlaying();

        Assert.Equal((1000, 1000), (game.Hub.souls, game.ReadSave().souls));
    }

    [Fact]
    public void AfterAFailedComparisonTheLocalSaveIsPlayedAndNothingUploaded()
    {
        using var game = Relaunched(Ahead(5000));
        // Relaunched returns right after the launch, before the comparison has read the cloud, so
        // this outage hits that read and later ones succeed.
        game.Outages.Fail("database.get users", times: 1);

        game.WaitUntilPlaying().ReadNotice("notice_sync_failed", quits: false);
        UploadOnTime(game);

        // The upload was due and the backend worked again, yet the cloud keeps its 5000. A
        // comparison that failed must not let the smaller local save overwrite it.
        Assert.Equal((1000, 5000), (game.Hub.souls, game.CloudSouls()));
    }

    [Fact]
    public void ProgressIsUploadedEveryTenMinutes()
    {
        using var game = Playthrough.At(Launches.WithSouls(1000));
        game.Hub.SetSouls(2000);
        game.Wait(8);
        // Eight seconds of play must not upload yet; without this check the next one could not
        // show that the timer matters.
        Assert.Equal(1000, game.CloudSouls());

        UploadOnTime(game);

        Assert.Equal(2000, game.CloudSouls());
    }

    [Fact]
    public void AnotherAccountsSaveIsKeptAsideAndNeverUploaded()
    {
        using var game = new Playthrough(stage: Launches.WithSouls(1000).With(hub => hub.storedUserId = "someone-else"));

        game.Launch().ReadNotice("notice_other_owner", quits: true);
        // Checked before the restart, while the foreign save has been found but no new game has
        // begun.
        Assert.Null(game.CloudSouls());
        game.Restart();

        Assert.Equal(0, game.Hub.souls);
        // The other account's progress survives under a new name, while the signed-in user starts
        // from zero.
        Assert.Equal(1000, game.ReadSave(SaveFiles.Current + ".other-account-1").souls);
    }

    [Fact]
    public void ASaveWithoutAnOwnerBelongsToTheSignedInUser()
    {
        using var game = Playthrough.At(Launches.WithSouls(1000).With(hub => hub.storedUserId = ""));

        Assert.Equal(1000, game.Hub.souls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARemoteWipeEndsInItsQuitEvenIfTheFlagCannotBeCleared(bool clearingFails)
    {
        using var game = Playthrough.At(Launches.WithSouls(1000));
        game.WriteCloud("ToBeWiped", "true");
        game.Kill();
        if (clearingFails)
            game.Outages.Fail("database.set ToBeWiped");

        game.Launch().ReadNotice("notice_wiped", quits: true);
        // The flag stays set exactly when clearing it failed. In both cases the notice appears and
        // the local save is gone after quitting.
        Assert.Equal(clearingFails, game.ReadCloud("ToBeWiped").AsBool);
        game.Quit();

        Assert.False(File.Exists(game.PathOf(SaveFiles.Current)));
    }

    /// <summary>
    /// Raises the totals together and leaves the transcensions alone, so the record is ahead of a
    /// local game with fewer souls.
    /// </summary>
    static Action<PlayerData> Ahead(double souls) => cloud => cloud.souls = cloud.allTimeSouls = cloud.allAllTimeSouls = souls;

    /// <summary>
    /// Starts from a capture of the running game, so that only the chosen fields differ from a
    /// record the game itself would write. It needs a signed-in user, whose id names the node.
    /// </summary>
    static void Plant(Playthrough game, Action<PlayerData> change)
    {
        var record = game.Hub.Capture();
        change(record);
        game.WriteCloud("users", SaveJson.Encode(record));
    }

    /// <summary>A launch that finds another device's progress in the cloud.</summary>
    static Playthrough Relaunched(Action<PlayerData> change, Stage? local = null)
    {
        // The order matters: the capture and the cloud write need a running game, and the launch
        // must come after both to find the planted record. The caller disposes of the game.
        var game = Playthrough.At(local ?? Launches.WithSouls(1000));
        Plant(game, change);
        game.Quit();
        return game.Launch();
    }

    /// <summary>
    /// The timer counts in seconds and an upload is due at 600. The short wait gives the game the
    /// frames in which to notice and finish it.
    /// </summary>
    static void UploadOnTime(Playthrough game)
    {
        game.Hub.cloudSaveTimer = 600;
        game.Wait(0.2f);
    }
}

/*
 * Checks that the save file survives failing writes, damage, unreadable files and early exits. The
 * tests put a FlakyDisk or spoiled bytes in the game's way, let it save or launch, and then look
 * at the souls and the files in the data folder. A restart as if killed skips the orderly closing,
 * so it shows what was already on the disk.
 */
namespace Tithe.Tests.StateTests;

public sealed class LocalSaveTests
{
    /// <summary>
    /// Bytes that do not decode as a save.
    /// </summary>
    static readonly byte[] Garbage = [1, 2, 3];

    [Theory]
    [InlineData(SaveFiles.Current)]
    [InlineData(SaveFiles.Legacy)]
    public void WhicheverFileOperationFailsTheNextLaunchHasTheOldOrTheNewProgress(string layout)
    {
        List<double> outcomes = [];
        // Fails operation 0, then 1, and so on, in a new game each time, until a save gets through
        // with no failure.
        for (var failing = 0; ; failing++)
        {
            using var game = Playthrough.At(Launches.WithSouls(100));
            File.Move(game.PathOf(SaveFiles.Current), game.PathOf(layout));
            var disk = new FlakyDisk(game.DataFolder, operation => operation == failing);
            Services.Current.Files = disk;

            game.Hub.SetSouls(200);
            game.Hub.Save();
            // The flag must be lowered after a failed save as well as after a good one.
            Assert.False(game.Hub.fileOpen);
            game.Restart(killed: true);

            outcomes.Add(game.Hub.souls);
            if (disk.HasFailed)
                continue;

            Assert.False(File.Exists(game.PathOf(SaveFiles.Legacy)));
            break;
        }

        // Writing and swapping come first; after them only the tidying of the old layout can fail.
        Assert.Equal([100, 100, 200, 200, 200], outcomes);
    }

    [Fact]
    public void SavesThatKeepFailingAreAnnouncedOnceAndResumeByThemselves()
    {
        using var game = Playthrough.At(Launches.WithSouls(100));
        var full = true;
        // The lambda reads the variable at each operation, so clearing it later repairs the same
        // disk.
        Services.Current.Files = new FlakyDisk(game.DataFolder, _ => full);
        game.Hub.SetSouls(200);

        game.ReadNotice("notice_save_failing", quits: false);
        game.Wait(30);
        // More saves have failed in these thirty seconds, but the player is not told again.
        Assert.Null(Notices.notices.Current);
        Assert.Equal(100, game.ReadSave().souls);

        full = false;
        game.Wait(8.1f);
        Assert.Equal(200, game.ReadSave().souls);
    }

    [Fact]
    public void ADamagedSaveIsSetAsideAndItsBackupPlayed()
    {
        using var game = Playthrough.At(Launches.WithSouls(100));
        game.Quit();
        File.WriteAllBytes(game.PathOf(SaveFiles.Current), Garbage);

        game.Launch().WaitUntilPlaying();
        // The second start shows that the recovered progress lasts and does not depend on the
        // damaged file being found again.
        game.Restart(killed: true);

        Assert.Equal(100, game.Hub.souls);
        Assert.Equal(Garbage, File.ReadAllBytes(game.PathOf(SaveFiles.Current + ".damaged-1")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutASoundBackupThePlayerIsToldAndOfferedTheCloudCopy(bool hasBackup)
    {
        using var game = Playthrough.At(Launches.WithSouls(100));
        game.Quit();
        File.WriteAllBytes(game.PathOf(SaveFiles.Current), Garbage);
        File.WriteAllBytes(game.PathOf(SaveFiles.Backup), []);
        if (!hasBackup)
            File.Delete(game.PathOf(SaveFiles.Backup));

        game.Launch().ReadNotice("notice_save_damaged", quits: false);
        game.Answer("Restore Question", "launch_choose");
        game.WaitUntilPlaying();

        Assert.Equal(100, game.Hub.souls);
        // An empty backup counts as damaged and is set aside too, which makes two files. A missing
        // one leaves only the save.
        Assert.Equal(hasBackup ? 2 : 1, Directory.GetFiles(game.DataFolder, "*.damaged-1").Length);
    }

    [Fact]
    public void ASaveThatCannotBeReadIsLeftAsItIs()
    {
        using var game = new Playthrough(stage: Launches.WithSouls(100));
        var before = Saves(game);
        game.Launch();
        // Put in after the launch but before the save is read, so that the read itself fails.
        // Unlike a damaged save, this file must not be renamed or replaced, since its content may
        // be sound.
        Services.Current.Files = new FlakyDisk(game.DataFolder, operation => operation == 0);

        game.ReadNotice("notice_save_unreadable", quits: true);
        game.Quit();

        Assert.Equal(before, Saves(game));
    }

    [Fact]
    public void ClosingTheWindowDuringTheLaunchWritesNothing()
    {
        using var game = new Playthrough(stage: Launches.WithSouls(100));
        var before = Saves(game);

        game.Launch().Quit();
        // The first pass quits at once, the second only when the save has been dealt with but play
        // has not begun.
        game.Launch().WaitUntil(() => game.Hub.SaveSettled);
        game.Quit();

        Assert.Equal(before, Saves(game));
    }

    [Fact]
    public void ATotalThatIsNoNumberNeverReachesTheFile()
    {
        using var game = Playthrough.At(Launches.WithSouls(100), new Setup { Settings = new() { testVersion = true } });
        game.Click("Dev");
        game.Click("Souls to NaN");

        game.ReadNotice("notice_total_broken", quits: true);
        game.Restart();

        // The broken total was in memory only, so the restart finds the last good save.
        Assert.Equal(100, game.Hub.allTimeSouls);
    }

    [Fact]
    public void AResetErasesTheSaveAndThePreferencesForGood()
    {
        using var game = Playthrough.At(Launches.WithSouls(100), new Setup { Settings = new() { testVersion = true } });
        game.Click("Dev");
        game.Click("Reset the game");

        game.ReadNotice("notice_reset", quits: true);
        Assert.False(Preferences.HasKey("guestInsist"));
        game.Quit();

        // Checked after quitting, because the save on closing must not bring the erased progress
        // back.
        Assert.Empty(Saves(game));
    }

    /// <summary>
    /// Joins each path with its content, so that comparing two lists finds added, missing, renamed
    /// and changed files. They are sorted because GetFiles promises no order.
    /// </summary>
    static List<string> Saves(Playthrough game) =>
        [.. Directory.GetFiles(game.DataFolder, "SaveGame*").Order().Select(path => path + Convert.ToBase64String(File.ReadAllBytes(path)))];
}

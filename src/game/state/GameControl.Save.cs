namespace Tithe.Game;

// Writing and removing the local save.
public sealed partial class GameControl
{
    const int FailedSavesBeforeNotice = 3;

    int failedSaves;
    bool toldOfFailedSaves;

    /// <summary>The record last saved or restored, which is what an upload sends.</summary>
    public PlayerData? copyData;

    /// <summary>A save is being written.</summary>
    public bool fileOpen;

    public bool HasLocalSave => Files.HasSave;

    public string savePath => Path.Combine(Services.Current.DataFolder, Files.InUse);

    static SaveFiles Files => new(Services.Current.Files);

    /// <summary>Writes the hub to the local save. Call it after every committed change of progress.</summary>
    public void Save()
    {
        // Before the first load the hub holds a new game, which must not replace the player's.
        if (!initialLoadHappened || !saveEnabled || fileOpen)
            return;

        if (!double.IsFinite(allTimeSouls))
        {
            Notices.Quit("notice_total_broken");
            return;
        }

        fileOpen = true;
        try
        {
            Files.Write(copyData = Capture());
            failedSaves = 0;
        }
        catch (IOException failure)
        {
            NoteFailedSave(failure);
        }
        finally
        {
            fileOpen = false;
        }
    }

    /// <summary>Clears the way for an account's own progress. Files that are in the way are kept under other names.</summary>
    public Routine DeleteSaveFile()
    {
        var hadSave = Files.HasSave;
        if (!TryRemoving(() => Files.SetAllAside(hadSave ? "other-account" : "orphaned")))
            yield break;

        if (hadSave)
        {
            if (AuthenticateUser.authenticate.user.IsAnonymous)
                Preferences.SetInt("setAnonymous", 1);
            Notices.Quit("notice_other_owner");
            yield break;
        }

        yield return Wait.Frame;
        saveRetrieved = loadSaveDone = true;
    }

    /// <summary>Erases this device's save and preferences, and ends the game.</summary>
    public void ResetGame()
    {
        string[] erased = [SaveFiles.Current, SaveFiles.Backup, SaveFiles.LegacyBackup];
        if (!TryRemoving(() => Array.ForEach(erased, Files.Delete)))
            return;

        Preferences.DeleteAll();
        Notices.Quit("notice_reset");
    }

    // Until the start has completed, the absence has been measured but not paid for: a save then would forfeit it.
    protected override void OnSuspend()
    {
        if (!gameIsRunning)
            return;

        if (EconomyIsLive)
            AdvanceLastSeen();
        Save();
    }

    static bool TryRemoving(Action remove)
    {
        try
        {
            remove();
            return true;
        }
        catch (IOException failure)
        {
            CrashLog.Report(failure);
            Notices.Quit("notice_erase_failed");
            return false;
        }
    }

    void NoteFailedSave(IOException failure)
    {
        if (++failedSaves < FailedSavesBeforeNotice || toldOfFailedSaves)
            return;

        toldOfFailedSaves = true;
        CrashLog.Report(failure);
        Notices.Tell("notice_save_failing");
    }
}

namespace Tithe.Game;

// Restoring the hub from the local save or from the cloud copy.
public sealed partial class GameControl
{
    /// <summary>
    /// Restores the local save, or the downloaded record when that is to replace it, or begins a new game.
    /// <see cref="initialLoadHappened"/> stays clear when the local save cannot be used.
    /// </summary>
    public void Load(bool loadBackup = false)
    {
        FallBackToDeviceClock();
        if (Files.HasSave && syncState != SyncState.InProgress && !localSaveWrong)
            LoadLocalSave(loadBackup);
        else if (downloadedData is { } record)
            TakeOverCloudRecord(record);
        else
        {
            // A new game has the current layout from the start.
            leviathan20MigrationDone = true;
            FinishLoad();
        }
    }

    void LoadLocalSave(bool loadBackup)
    {
        try
        {
            var name = Files.InUse;
            if (!loadBackup && Decode(name) is { } record)
                TakeOverLocalRecord(record);
            else
                RecoverFromBackup(name);
        }
        catch (IOException failure)
        {
            // The file may be sound, and playing on would soon rotate it away.
            CrashLog.Report(failure);
            Notices.Quit("notice_save_unreadable");
        }
    }

    void RecoverFromBackup(string damaged)
    {
        var backup = SaveFiles.BackupOf(damaged);
        var record = Files.Exists(backup) ? Decode(backup) : null;
        Files.SetAside(damaged, "damaged");
        if (record is not null)
        {
            TakeOverLocalRecord(record);
            Save();
            return;
        }

        Files.SetAside(backup, "damaged");
        userType = UserType.NewUser;
        Notices.Tell("notice_save_damaged", then: ManualDownloadSave);
    }

    /// <returns>The record in the current layout, or null when the file is damaged.</returns>
    static PlayerData? Decode(string name) => Migrated(() => Files.Read(name));

    /// <returns>The record that <paramref name="read"/> gives, in the current layout, or null when it is damaged.</returns>
    static PlayerData? Migrated(Func<PlayerData> read)
    {
        try
        {
            return SaveMigration.Migrate(read());
        }
        catch (InvalidDataException damage)
        {
            CrashLog.Report(damage);
            return null;
        }
    }

    void TakeOverLocalRecord(PlayerData record)
    {
        Restore(copyData = record, fromCloud: false);
        FinishLoad();
        if (syncState == SyncState.Undetermined)
            CheckNeedForSync();
    }

    void TakeOverCloudRecord(PlayerData record)
    {
        Restore(copyData = record, fromCloud: true);
        FinishLoad();
        Save();
        loadSaveDone = true;
        if (syncState == SyncState.InProgress)
            syncState = SyncState.Complete;
    }

    void FinishLoad()
    {
        sessionCount = Math.Max(sessionCount, 1);
        initialLoadHappened = true;
    }

    void FallBackToDeviceClock()
    {
        if (serverTime != DateTime.MinValue)
            return;

        (serverTime, serverTimeAge) = (Time.UtcNow, 0);
        if (sessionStartTime == DateTime.MinValue)
            sessionStartTime = serverTime;
        (gotServerTime, realGotServerTime) = (true, false);
    }
}

namespace Tithe.Game;

// Comparing the local save with the cloud copy, and the two questions that let the player choose between them.
public sealed partial class GameControl
{
    const string SyncPreference = "syncApproved";

    /// <summary>The cloud counts as ahead once the local total is less than this share of its own.</summary>
    const double CloudAheadBelow = 0.999f;

    enum SyncAnswer { Ask, KeepLocal, TakeCloud }

    public Node saveRetrieveQuestion = null!, syncQuestion = null!, saveRetrievalScreen = null!;

    /// <summary>The player chose a new game over the cloud copy, and was promised that it would take the copy's place.</summary>
    bool beganAnew;

    /// <summary>The cloud's counterpart of <see cref="LocalTotal"/>, as last compared.</summary>
    public double onlineTotal;

    public double LocalTotal => transcensionUpdateHappened ? allAllTimeSouls : allTimeSouls;

    /// <summary>After a failed comparison the game goes on with the local save, and uploads nothing in that run.</summary>
    public bool SyncSettled => syncState is not (SyncState.Undetermined or SyncState.Possible or SyncState.InProgress);

    public void CheckNeedForSync()
    {
        syncState = SyncState.Undetermined;

        // A save gets its owner only once the main scene has started.
        localSaveWrong = storedUserId.Length > 0 && storedUserId != SignedInId;
        if (localSaveWrong)
            TryRetrieveSave(SignedInId);
        else
            StartRoutine(CompareWithCloud());
    }

    public void ActivateSaveQuestion() => saveRetrieveQuestion.Show();

    public void ActivateSyncQuestion()
    {
        var stored = (SyncAnswer)Preferences.GetInt(SyncPreference);
        if (stored is SyncAnswer.KeepLocal or SyncAnswer.TakeCloud)
            Apply(stored);
        else
            syncQuestion.Show();
    }

    public void SwitchSyncPreferences() => dontAskSync = !dontAskSync;

    /// <summary>Answers whichever of the two questions is open.</summary>
    public void ChooseLoad(bool takeCloud)
    {
        if (syncState == SyncState.Possible)
            AnswerSyncQuestion(takeCloud ? SyncAnswer.TakeCloud : SyncAnswer.KeepLocal);
        else
            AnswerRestoreQuestion(takeCloud);
    }

    Routine CompareWithCloud()
    {
        var total = CloudCopy.Child(transcensionUpdateHappened ? nameof(allAllTimeSouls) : nameof(allTimeSouls)).Get();
        yield return Wait.For(total);
        if (!total.IsCompletedSuccessfully)
        {
            GiveUpComparing(total);
            yield break;
        }

        onlineTotal = total.Result.AsDouble ?? 0;
        if (!(LocalTotal / onlineTotal < CloudAheadBelow))
        {
            syncState = SyncState.NotPossible;
            yield break;
        }

        var transcensions = CloudCopy.Child(nameof(timesTranscended)).Get();
        yield return Wait.For(transcensions);
        if (!transcensions.IsCompletedSuccessfully)
            GiveUpComparing(transcensions);
        else if ((transcensions.Result.AsLong ?? 0) < timesTranscended)
            syncState = SyncState.NotPossible;
        else
        {
            syncState = SyncState.Possible;
            ActivateSyncQuestion();
        }
    }

    // A notice, because the sign-in's error box would go with the loading screen before anyone had read it.
    void GiveUpComparing(Task read)
    {
        syncState = SyncState.Faulted;
        if (read.Exception is { } failure)
            CrashLog.Report(failure);
        Notices.Tell("notice_sync_failed");
    }

    void AnswerSyncQuestion(SyncAnswer answer)
    {
        syncQuestion.Hide();
        if (dontAskSync)
        {
            Preferences.SetInt(SyncPreference, (int)answer);
            Preferences.Flush();
        }

        Apply(answer);
    }

    void Apply(SyncAnswer answer)
    {
        if (answer == SyncAnswer.KeepLocal)
        {
            syncState = SyncState.Denied;
            return;
        }

        syncState = SyncState.InProgress;
        saveRetrievalScreen.Show();
        TryRetrieveSave(SignedInId);
    }

    void AnswerRestoreQuestion(bool restore)
    {
        saveRetrieveQuestion.Hide();
        if (restore)
        {
            saveRetrievalScreen.Show();
            StartRoutine(ConvertPlayerDataFromJson(downloadedSave));
            return;
        }

        (unlock, drops) = (false, 0);
        saveRetrieved = loadSaveDone = beganAnew = true;
    }
}

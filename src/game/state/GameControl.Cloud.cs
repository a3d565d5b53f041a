using Tithe.Platform;

namespace Tithe.Game;

// The cloud copy: uploading it, fetching it, and the remote order to wipe the local save.
public sealed partial class GameControl
{
    const int FramesToWaitForCloud = 10;

    /// <summary>Long enough for the retrieval screen to be seen.</summary>
    const float RetrievalSeconds = 0.4f;

    bool wiping;

    public string downloadedSave = "";

    /// <summary><see cref="downloadedSave"/>, decoded and in the current layout.</summary>
    public PlayerData? downloadedData;

    static string SignedInId => AuthenticateUser.authenticate.user.UserId;

    static DatabaseReference CloudCopy => CloudCopyOf(SignedInId);

    static DatabaseReference WipeFlag => BackendInitialize.init.reference.Child("ToBeWiped").Child(SignedInId);

    /// <summary>In any other state the cloud copy may be the better one, and must not be overwritten.</summary>
    bool SyncAllowsUpload => syncState is SyncState.Undetermined or SyncState.NotPossible or SyncState.Complete;

    public bool MayUpload => SyncAllowsUpload || userType is UserType.NewUser or UserType.ReturningUser;

    public void SaveToCloud()
    {
        if (!AuthenticateUser.authenticate.userSignedIn || wipeLocalSave || !saveEnabled || copyData is null)
            return;

        if (EconomyIsLive)
            GainCalculator.gains.syncFeedback.Show();
        StartRoutine(SaveToDatabase(copyData));
    }

    public Routine SaveToDatabase(PlayerData record)
    {
        for (var waited = 0; !BackendInitialize.init.backendReady; waited++)
        {
            if (waited == FramesToWaitForCloud)
                yield break;
            yield return Wait.Frame;
        }

        yield return Wait.For(CloudCopy.SetRawJson(SaveJson.Encode(record)));
    }

    public void ManualDownloadSave() => TryRetrieveSave(SignedInId);

    public void TryRetrieveSave(string id) => CloudCopyOf(id).Get().OnMainThread(read =>
    {
        DisplayLoginInfo($"Cloud copy read: {read.Status}");
        if (!read.IsCompletedSuccessfully)
            Notices.Quit("notice_cloud_unreachable");
        else if (syncState == SyncState.InProgress)
            StartRoutine(ConvertPlayerDataFromJson(downloadedSave = read.Result.RawJson));
        else if (read.Result.Exists)
            OfferCloudCopy(read.Result.RawJson);
        else
            WelcomeNewUser();
    });

    public Routine ConvertPlayerDataFromJson(string json)
    {
        downloadedData = DecodeCloudCopy(json);
        yield return Wait.Seconds(RetrievalSeconds);
        if (downloadedData is null)
        {
            RejectCloudCopy();
            yield break;
        }

        saveRetrieved = true;
        if (syncState == SyncState.InProgress || localSaveWrong)
            Load();
    }

    /// <summary>Holds the start back for good when a wipe has been ordered.</summary>
    public Routine CheckWipeData()
    {
        var flag = WipeFlag.Get();
        yield return Wait.For(flag);
        if (flag.IsCompletedSuccessfully && flag.Result.AsBool == true)
            StartRoutine(CheckFileExistsDelete());
        yield return Wait.While(() => wiping);
    }

    /// <summary>Carries out a remote wipe. The backup stays, but without a current save the next start asks the cloud.</summary>
    public Routine CheckFileExistsDelete(string path = "")
    {
        // The order arrives twice at launch: through the listener, and through the start's own check.
        if (wiping)
            yield break;

        (wiping, saveEnabled) = (true, false);
        if (!TryRemoving(() => Files.Delete(Path.GetFileName(path.Length > 0 ? path : savePath))))
            yield break;

        yield return Wait.For(WipeFlag.Set(false));
        wipeLocalSave = false;
        Notices.Quit("notice_wiped");
    }

    static DatabaseReference CloudCopyOf(string id) => BackendInitialize.init.reference.Child("users").Child(id);

    static PlayerData? DecodeCloudCopy(string json) => Migrated(() => SaveJson.Decode(json));

    void WelcomeNewUser()
    {
        userType = UserType.NewUser;
        (unlock, drops) = (false, 0);
        StartRoutine(DeleteSaveFile());
        Analytics.Send("NewUserDetected");
    }

    void OfferCloudCopy(string json)
    {
        downloadedSave = json;
        if (localSaveWrong)
        {
            StartRoutine(DeleteSaveFile());
            return;
        }

        userType = UserType.ReturningUser;
        StartRoutine(StartAdMediation());
        ActivateSaveQuestion();
    }

    void RejectCloudCopy()
    {
        saveRetrievalScreen.Hide();
        if (syncState == SyncState.InProgress)
        {
            syncState = SyncState.Faulted;
            Notices.Tell("notice_cloud_damaged");
        }
        else
            Notices.Tell("notice_cloud_damaged", then: ActivateSaveQuestion);
    }
}

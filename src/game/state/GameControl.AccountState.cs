namespace Tithe.Game;

// Who is playing, and how far this launch has come in settling which save is theirs.
public sealed partial class GameControl
{
    public enum UserType
    {
        NewUser,

        /// <summary>Has no local save, and restores the cloud copy.</summary>
        ReturningUser,

        /// <summary>Has a local save.</summary>
        PlayingUser,
        Undetermined,
    }

    /// <summary>Where the comparison of the local save with the cloud copy stands.</summary>
    public enum SyncState
    {
        Undetermined,

        /// <summary>The cloud copy is ahead, and the player has yet to choose.</summary>
        Possible,
        NotPossible,
        Denied,
        InProgress,
        Complete,
        Faulted,
    }

    public int sessionCount;
    public long storedBuildNumber;
    public long initialBuildNumber;

    public UserType userType;
    public bool anonymousUser;
    public bool hasLinked;
    public bool userCreated;

    /// <summary>The signed-in user.</summary>
    public string userId = "";

    /// <summary>The user whom the save belongs to.</summary>
    public string storedUserId = "";

    /// <summary>What older saves called <see cref="storedUserId"/>.</summary>
    public string? userID;

    /// <summary>The player id as it is shown.</summary>
    public string fuzzyId = "";

    public List<string> linkedProviders = [];
    public List<string> providerNames = [];
    public bool socialConnection;
    public bool googleConnection;
    public bool backendConnection;
    public bool playConnection;

    public SyncState syncState;
    public bool dontAskSync;

    /// <summary>The local save belongs to another account.</summary>
    public bool localSaveWrong;

    /// <summary>Start-up gate: it is settled whether there is a cloud copy.</summary>
    public bool saveRetrieved;

    /// <summary>Start-up gate: it is settled which save to use.</summary>
    public bool loadSaveDone;
    public bool initialLoadHappened;

    /// <summary>Cleared for good by a remote wipe or a full reset.</summary>
    public bool saveEnabled = true;

    /// <summary>A remote wipe is pending, so nothing is uploaded.</summary>
    public bool wipeLocalSave;
    public bool leviathan20MigrationDone;

    public bool shareRewardReceived;
    public List<int> patchNotesShown = [];
    public int notificationIdentifierOfflineGain;
    public int notificationIdentifierFetish;
}

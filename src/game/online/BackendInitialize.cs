using Tithe.Platform;

namespace Tithe.Game;

/// <summary>Brings up the cloud services at launch, and holds the remote values for the whole run.</summary>
public sealed partial class BackendInitialize : Component
{
    public const long BuildNumber = 2000;

    const float ReconnectSeconds = 3;

    public static BackendInitialize init => Live.Get<BackendInitialize>();

    /// <summary>This build's number, as the version gates and the patch notes know it.</summary>
    /// <remarks>Saves written by a build below 1510 lose upgrades to a migration.</remarks>
    public readonly long versionNumber = BuildNumber;

    /// <summary>The database can be used, and the remembered user is known.</summary>
    public bool backendReady;

    /// <summary>The remote values are in their fields.</summary>
    public bool valuesGotten;

    /// <summary>The root of the database.</summary>
    public DatabaseReference reference { get; } = new(Services.Current.Database);

    /// <summary>Sends an analytics event without parameters.</summary>
    public static void SendEvent(string name) => Analytics.Send(name);

    /// <summary>Hears of the signed-in user's remote wipe flag, on a worker thread.</summary>
    public void HandleValueChanged(DataSnapshot flag) => MainThread.Enqueue(() =>
    {
        GameControl.control.wipeLocalSave = flag.AsBool == true;
        if (GameControl.control.wipeLocalSave)
            StartRoutine(GameControl.control.CheckFileExistsDelete());
    });

    protected override void OnCreate()
    {
        if (PersistAsOnlyInstance())
            Log.Enabled = Services.Current.Settings.testVersion;
    }

    protected override void Start() => StartRoutine(Bootstrap());

    Routine Bootstrap()
    {
        yield return Wait.For(Insist(Services.Current.Database.Connect));

        // Taking a remembered player for a stranger would give them a new account, and part them from their save.
        yield return Wait.For(Insist(Services.Current.SignIn.RestoreSession));
        Services.Current.Analytics.CollectionEnabled = true;
        backendReady = true;

        yield return Wait.For(Fetch(TimeSpan.Zero));
        GetAllValues();
        yield return Wait.For(FetchEventDates());
    }

    /// <summary>Repeats a call that the game cannot start without, and keeps the error panel up while it fails.</summary>
    static Routine Insist(Func<Task> call)
    {
        for (var failed = false; ; failed = true)
        {
            var attempt = call();
            yield return Wait.For(attempt);
            if (attempt.IsCompletedSuccessfully)
            {
                if (failed)
                    CloudMessages.messages.HideNetworkError();
                yield break;
            }

            if (!failed && attempt.Exception is { } failure)
                CrashLog.Report(failure);
            CloudMessages.messages.ShowNetworkError();
            yield return Wait.Seconds(ReconnectSeconds);
        }
    }

    /// <summary>After a failure the last good values, or the defaults, are still there to be read.</summary>
    static Routine Fetch(TimeSpan minimumInterval)
    {
        var fetch = Services.Current.RemoteConfig.FetchAndActivate(minimumInterval);
        yield return Wait.For(fetch);
        if (fetch.Exception is { } failure)
            CrashLog.Report(failure);
    }
}

namespace Tithe.Platform;

/// <summary>Everything outside the game, handed in by the host. Tasks and events arrive on the host's worker.</summary>
public sealed class PlatformServices : IDisposable
{
    public required Settings Settings { get; init; }
    public required string DataFolder { get; init; }

    public required IFileStore Files { get; set; }
    public required IDatabase Database { get; init; }
    public required ISignIn SignIn { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required ICrashReports CrashReports { get; init; }
    public required INotifications Notifications { get; init; }
    public required IRewardedVideo RewardedVideo { get; init; }
    public required IConsent Consent { get; init; }
    public required IGamesService GamesService { get; init; }
    public required ISocialNetwork SocialNetwork { get; init; }
    public required IStoreReview StoreReview { get; init; }
    public required IInstallReferrer InstallReferrer { get; init; }

    /// <summary>The host calls this about once a second, also while the game is minimised.</summary>
    public void Poll()
    {
        Database.Poll();
        Notifications.Poll();
        RewardedVideo.Poll();
    }

    public void Dispose() => Database.Dispose();
}

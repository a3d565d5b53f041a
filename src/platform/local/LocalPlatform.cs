namespace Tithe.Platform.Local;

/// <summary>The outside services, all of them living in the data folder.</summary>
public static class LocalPlatform
{
    public const string OverlayFileName = "remote-config.json";
    public const string ReferrerFileName = "install-referrer.txt";
    public const string GamesProfileFileName = "games-service.json";

    /// <summary>The logs are "analytics", "crashes", "social", "invitations" and "store".</summary>
    public static string LogPath(string dataFolder, string log) => Path.Combine(dataFolder, "logs", log + ".log");

    /// <param name="worker">Runs all asynchronous work, one task at a time.</param>
    public static PlatformServices Open(string dataFolder, TimeProvider clock, TaskScheduler worker, Outages? outages = null)
    {
        // SQLite creates a missing file, but not the folder it lies in.
        Directory.CreateDirectory(dataFolder);
        // An absolute name passes through Path.Combine unchanged, which lets databaseAddress point
        // outside the folder.
        string InFolder(string name) => Path.Combine(dataFolder, name);
        LogFile Log(string name) => new(LogPath(dataFolder, name), clock);

        var settings = Settings.Load(dataFolder);
        var calls = new Switchboard(worker, outages);
        // The database and the accounts use this one object, so disposing the database closes it
        // for sign-in too. Only the exact default address counts as own.
        var cloud = new CloudFile(InFolder(settings.databaseAddress), isOwn: settings.databaseAddress == Settings.OwnDatabase);
        // Sign-in has to hold the same object as the games service and the social network.
        var tickets = new Tickets();
        return new PlatformServices
        {
            Settings = settings,
            DataFolder = dataFolder,
            Files = new DiskFileStore(dataFolder),
            Database = new LocalDatabase(cloud, clock, calls),
            SignIn = new LocalSignIn(new Accounts(cloud), tickets, InFolder("signed-in-user.txt"), calls),
            RemoteConfig = new LocalRemoteConfig(dataFolder, clock, calls),
            Analytics = new LocalAnalytics(Log("analytics"), calls),
            CrashReports = new LocalCrashReports(Log("crashes")),
            Notifications = new LocalNotifications(clock),
            RewardedVideo = new LocalVisions(calls),
            Consent = new LocalConsent(InFolder("consent.txt"), calls),
            GamesService = new StandInGamesService(settings, InFolder(GamesProfileFileName), tickets, calls),
            SocialNetwork = new StandInSocialNetwork(settings, Log("social"), Log("invitations"), tickets, calls),
            StoreReview = new StandInStoreReview(settings, Log("store"), calls),
            InstallReferrer = new StandInInstallReferrer(settings, InFolder(ReferrerFileName), calls),
        };
    }
}

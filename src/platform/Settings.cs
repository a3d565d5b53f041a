using System.Text.Json;

namespace Tithe.Platform;

/// <summary>How this installation is set up. The members are spelled as their keys in settings.json.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";
    public const string OwnDatabase = "cloud.db";

    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        WriteIndented = true,
    };

    /// <summary>A developer build: short timers, test events, no analytics.</summary>
    public bool testVersion { get; init; }
    public bool cheatEnabled { get; init; }
    public bool dummyTime { get; init; }
    public bool displayLoginConsole { get; init; }
    public bool externalLocalization { get; init; }

    /// <summary>The database file, absolute or relative to the data folder. Folders that share it are devices of one cloud.</summary>
    public string databaseAddress { get; init; } = OwnDatabase;

    /// <summary>User ids whose play is kept out of the analytics.</summary>
    public IReadOnlyList<string> analyticsExclusions { get; init; } = [];

    /// <summary>Switches on the stand-ins for the games service, social network, store review and install referrer.</summary>
    public bool standIns { get; init; }

    /// <summary>Who the stand-ins take the player to be.</summary>
    public string standInPlayer { get; init; } = "player";
    public int standInFriends { get; init; } = 12;

    // A link that is left empty has no button.
    public string storePageLink { get; init; } = "";
    public string privacyLink { get; init; } = "";
    public string termsLink { get; init; } = "";
    public string discordLink { get; init; } = "";
    public string redditLink { get; init; } = "";
    public string socialLink { get; init; } = "";
    public string emailLink { get; init; } = "";

    public string socialProviderId { get; init; } = "social";
    public string gamesServiceProviderId { get; init; } = "games";
    public string vendorProviderId { get; init; } = "vendor";
    public string googleProviderId { get; init; } = "google";

    /// <summary>The games service's id for an achievement, by the game's name for it.</summary>
    public IReadOnlyDictionary<string, string> achievementIds { get; init; } = new Dictionary<string, string>();

    public string adApplicationKey { get; init; } = "";

    /// <summary>64 hexadecimal digits that open the campaign data in an install referrer.</summary>
    public string referrerKey { get; init; } = "";
    public string socialSourceLabel { get; init; } = "social";
    public IReadOnlyList<string> socialSourceWords { get; init; } = ["socialnet", "photonet"];

    /// <summary>The reader refuses a null for a key, but not one inside a list.</summary>
    bool HasHoles => analyticsExclusions.Concat(socialSourceWords).Concat(achievementIds.Values).Contains(null);

    /// <summary>A missing or damaged file gives the defaults.</summary>
    public static Settings Load(string dataFolder)
    {
        try
        {
            var read = JsonSerializer.Deserialize<Settings>(File.ReadAllText(Path.Combine(dataFolder, FileName)), Format);
            return read is { HasHoles: false } ? read : new();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return new();
        }
    }

    public void Save(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        File.WriteAllText(Path.Combine(dataFolder, FileName), JsonSerializer.Serialize(this, Format));
    }
}

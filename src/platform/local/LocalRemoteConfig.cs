using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tithe.Platform.Local;

/// <summary>Answers with the shipped values of the day, overlaid by a file in the data folder.</summary>
sealed class LocalRemoteConfig(string dataFolder, TimeProvider clock, Switchboard calls) : IRemoteConfig
{
    static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,

        // Otherwise the failure comes later, when a key is looked up.
        AllowDuplicateProperties = false,
    };

    readonly string overlayFile = Path.Combine(dataFolder, LocalPlatform.OverlayFileName);
    readonly string lastFetchFile = Path.Combine(dataFolder, "remote-config.last.json");
    volatile DataSnapshot? active;
    DateTimeOffset? fetchedAt;

    public DataSnapshot this[string key] => (active ??= ReadLastFetch()).Child(key);

    public Task FetchAndActivate(TimeSpan minimumInterval) => calls.Run("config.fetch", () =>
    {
        var now = clock.GetUtcNow();

        // The shipped values go by the date, so yesterday's are stale however young.
        if (fetchedAt?.Date == now.Date && (now - fetchedAt)?.Duration() < minimumInterval)
            return;

        var values = ShippedConfig.On(DateOnly.FromDateTime(now.UtcDateTime));
        if (File.Exists(overlayFile))
            foreach (var (key, value) in Read(overlayFile))
                values[key] = value?.DeepClone();

        active = new DataSnapshot(values);
        fetchedAt = now;
        File.WriteAllText(lastFetchFile, active.RawJson);
    });

    DataSnapshot ReadLastFetch()
    {
        try
        {
            return new DataSnapshot(Read(lastFetchFile));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            return new DataSnapshot(null);
        }
    }

    static JsonObject Read(string file) =>
        JsonNode.Parse(File.ReadAllText(file), documentOptions: HandWritten) as JsonObject
        ?? throw new JsonException($"{Path.GetFileName(file)} must hold one object.");
}

using System.Text.Json;

namespace Tithe.Game;

/// <summary>Reads the text table of a language: the shipped one, or a translator's from the data folder.</summary>
public static class TextTables
{
    public const string Folder = "Localization";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web);
    static readonly Dictionary<string, Dictionary<string, string>?> Shipped = [];

    /// <returns>Null when the language has no table.</returns>
    public static IReadOnlyDictionary<string, string>? For(string code)
    {
        if (Services.Current.Settings.externalLocalization && ReadOverride(PathIn(Application.DataFolder, code)) is { } external)
            return external;

        var path = PathIn(Application.AssetFolder, code);
        return Shipped.TryGetValue(path, out var table) ? table : Shipped[path] = Read(path);
    }

    public static string PathIn(string folder, string code) => Path.Combine(folder, Folder, code + ".json");

    public static Dictionary<string, string>? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        var entries = JsonSerializer.Deserialize<LocalizationData>(File.ReadAllText(path), Format)?.Entries
            ?? throw new JsonException("The table has no entries.");
        Dictionary<string, string> table = [];
        foreach (var entry in entries)
        {
            if (entry?.Key is { } key)
                table[key] = entry.Value ?? "";
        }

        return table;
    }

    static Dictionary<string, string>? ReadOverride(string path)
    {
        try
        {
            return Read(path);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Localize] {path} is ignored: {failure.Message}");
            return null;
        }
    }

    sealed record LocalizationData(List<LocalizationData.Entry?>? Entries)
    {
        public sealed record Entry(string? Key, string? Value);
    }
}

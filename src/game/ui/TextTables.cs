using System.Text;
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
        if (Services.Current.Settings.externalLocalization && TryRead(PathIn(Application.DataFolder, code)) is { } external)
            return external.Where(entry => CanBeFilled(entry.Key, entry.Value)).ToDictionary();

        return ShippedIn(Application.AssetFolder, code);
    }

    /// <summary>Every other table falls back on the English one, so without it there is no game.</summary>
    public static bool AreInstalled(string assetFolder) => ShippedIn(assetFolder, Localize.English) is not null;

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

    static Dictionary<string, string>? ShippedIn(string assetFolder, string code)
    {
        var path = PathIn(assetFolder, code);
        return Shipped.TryGetValue(path, out var table) ? table : Shipped[path] = TryRead(path);
    }

    /// <summary>Whether a translator's text makes do with the arguments that the game has for it.</summary>
    static bool CanBeFilled(string key, string text)
    {
        var original = ShippedIn(Application.AssetFolder, Localize.English)?.GetValueOrDefault(key) ?? "";
        return ArgumentsOf(original) is not > 0 || ArgumentsOf(text) <= ArgumentsOf(original);
    }

    /// <returns>Null when the braces are garbled.</returns>
    static int? ArgumentsOf(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static Dictionary<string, string>? TryRead(string path)
    {
        try
        {
            return Read(path);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{path} is ignored: {failure.Message}");
            return null;
        }
    }

    sealed record LocalizationData(List<LocalizationData.Entry?>? Entries)
    {
        public sealed record Entry(string? Key, string? Value);
    }
}

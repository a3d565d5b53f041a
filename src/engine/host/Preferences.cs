/*
 * Keeps string values in memory for the running game: the file is read once, when the store is
 * built, and after that getters and setters touch only the dictionary. Setters and deletions note
 * whether anything changed, and if so Flush writes the whole dictionary. Numbers are stored as
 * invariant text, so they read back the same after a change of system culture.
 */
using System.Globalization;
using System.Text.Json;

namespace Tithe.Engine;

/// <summary>Small device-level choices by key. A damaged file reads as an empty one.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    readonly string path;
    readonly Dictionary<string, string?> values;
    bool changed;

    internal Preferences(string folder)
    {
        path = Path.Combine(folder, FileName);
        values = Read(path);
    }

    static Preferences Store => GameLoop.Current.Preferences;

    public static bool HasKey(string key) => Find(key) is not null;

    public static string GetString(string key, string fallback = "") => Find(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Find(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// Text that is no number, NaN and infinity all give the fallback.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Find(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        // Must run before the assignment below, which would make the two equal.
        Store.changed |= Find(key) != value;
        Store.values[key] = value;
    }

    /// <summary>
    /// The |= operator does not short-circuit, so Remove runs even when a change is already noted.
    /// </summary>
    public static void Delete(string key) => Store.changed |= Store.values.Remove(key);

    public static void DeleteAll()
    {
        Store.values.Clear();
        Store.changed = true;
    }

    /// <summary>Writes the store to disk. After a failure the old file stands, and the next flush tries again.</summary>
    public static void Flush()
    {
        var store = Store;
        if (!store.changed)
            return;

        try
        {
            // The draft is complete before it replaces the file, so a write that breaks off spoils
            // only the draft.
            var draft = store.path + ".tmp";
            File.WriteAllText(draft, JsonSerializer.Serialize(store.values));
            File.Move(draft, store.path, overwrite: true);
            store.changed = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Preferences] Not written: {failure.Message}");
        }
    }

    static string? Find(string key) => Store.values.GetValueOrDefault(key);

    static Dictionary<string, string?> Read(string path)
    {
        try
        {
            // A file holding just the JSON literal null deserializes to null, and gives an empty
            // store as a missing file does.
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return [];
        }
    }
}

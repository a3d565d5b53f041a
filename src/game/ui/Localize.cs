using System.Globalization;

namespace Tithe.Game;

/// <summary>Every text that the player reads, by key, in the player's language or else in English.</summary>
public static class Localize
{
    public const string PreferenceKey = "language";
    public const string English = "en";

    static readonly string[] KnownCodes = [English, "de", "es"];

    static readonly NumberFormatInfo WithDecimalComma = NumberFormatInfo.ReadOnly(new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." });

    static IReadOnlyDictionary<string, string>? strings, fallback;

    public static event Action? OnLanguageChanged;

    /// <summary>The chosen code, even when that language has no table and English is shown.</summary>
    public static string CurrentLanguage { get; private set; } = English;

    public static bool DecimalComma => CurrentLanguage is "de" or "es";

    /// <summary>How the chosen language writes numbers, whatever the device's own culture is.</summary>
    public static NumberFormatInfo Numbers => DecimalComma ? WithDecimalComma : NumberFormatInfo.InvariantInfo;

    public static void Init()
    {
        var code = GetLanguageCode();
        if (!Preferences.HasKey(PreferenceKey))
            Store(code);
        Load(code);
    }

    /// <summary>The text for a key. Its placeholders are filled only when arguments are given.</summary>
    public static string Get(string key, params object[] arguments)
    {
        if (strings is null)
            Init();

        if ((Find(strings, key) ?? Find(fallback, key)) is not { } text)
        {
            Log.Fault(new KeyNotFoundException($"[Localize] There is no text \"{key}\"."));
            return $"#{key}#";
        }

        return arguments.Length == 0 ? text : Fill(key, text, arguments);
    }

    /// <summary>Chooses among the wordings of a text that comes from outside the tables. An empty one gives way to the English.</summary>
    public static string Pick(string english, string german, string spanish) => CurrentLanguage switch
    {
        "de" when german.Length > 0 => german,
        "es" when spanish.Length > 0 => spanish,
        _ => english,
    };

    public static void SetLanguage(string code)
    {
        Store(code);
        Load(code);
        OnLanguageChanged?.Invoke();
    }

    public static string GetLanguageCode() =>
        Preferences.GetString(PreferenceKey) is var stored && KnownCodes.Contains(stored) ? stored : GetSystemLanguageCode();

    public static string GetSystemLanguageCode() => Application.SystemCulture switch
    {
        { TwoLetterISOLanguageName: "es" or "ca" or "eu" } => "es",
        { TwoLetterISOLanguageName: "de" } => "de",
        _ => English,
    };

    static void Store(string code)
    {
        Preferences.SetString(PreferenceKey, code);
        Preferences.Flush();
    }

    static void Load(string code)
    {
        // The code becomes part of a file name, so only a known one may get that far.
        CurrentLanguage = KnownCodes.Contains(code) ? code : English;
        fallback = TextTables.For(English);
        strings = TextTables.For(CurrentLanguage) ?? fallback;
    }

    static string? Find(IReadOnlyDictionary<string, string>? table, string key) =>
        table is not null && table.TryGetValue(key, out var text) && text.Length > 0 ? text : null;

    static string Fill(string key, string text, object[] arguments)
    {
        try
        {
            return string.Format(Numbers, text, arguments);
        }
        catch (FormatException mismatch)
        {
            Log.Fault(new FormatException($"[Localize] The text \"{key}\" does not match its arguments.", mismatch));
            return text;
        }
    }
}

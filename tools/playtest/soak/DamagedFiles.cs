/*
 * Lists the trials of the damage soak as pairs of a file and one way to spoil it. All sets rows of
 * files against rows of damages and flattens them into one sequence, which DamageSoak filters and
 * plays one by one. The paths are relative to the playthrough's data folder, where the caller
 * joins them on. Some files are read only after another has failed; for these, InFrontOf names the
 * file that the caller must also empty, or the damage would go unread.
 */
using Tithe.Platform;
using Tithe.Platform.Local;

namespace Tithe.Playtest;

/// <summary>The files around the save, and the ways in which each can be wrong.</summary>
static class DamagedFiles
{
    /// <summary>The playthrough's copy of the game's own files lies in its data folder under this name.</summary>
    public const string Installation = "installation";

    const string LastFetch = "remote-config.last.json";

    /// <summary>
    /// An empty home gives a path relative to the data folder, and Installation gives one inside
    /// the copy of the game's own files. DamageSoak.Install puts a table at both places.
    /// </summary>
    static readonly string TranslatorsTable = TextTables.PathIn("", "de"), ShippedTable = TextTables.PathIn(Installation, "de");

    /// <summary>
    /// Texts that replace a whole file: valid JSON that is no object, a key given twice, half a
    /// surrogate pair, and brackets that open 5000 deep and never close.
    /// </summary>
    static readonly string[] WrongShapes = ["null", "[]", "7", "{ \"a\": 1, \"a\": 2 }", "{ \"\\ud800\": \"\\ud800\" }", new string('[', 5000)];
    /// <summary>
    /// Put in place of single values. 2147483647 is the largest int, so adding one overflows, and
    /// 1e999 is beyond a double. The long string joins a placeholder without an argument, a null
    /// character and an unclosed tag.
    /// </summary>
    static readonly string[] WrongValues = ["null", "-1", "0", "100000", "2147483647", "1e999", "true", "\"\"", "\"{9}\\u0000<size=\"", "[null]", "{}"];

    static readonly string[] PreferenceKeys =
    [
        Localize.PreferenceKey, NumberDisplay.PreferenceKey, "exactBuy", "minionScroll", "critShake", "alwaysAwake", "syncApproved", "showEventInfo",
    ];

    /// <summary>The switches that stop play on purpose are left out.</summary>
    static readonly string[] ConfigKeys =
    [
        "numberOfEvents", "event_00_name", "event_00_start", "event_00_end", "offeringIndex", "eventGoal", "eventReward", "eventBonus",
        "eventSpecialChance", "eventModifier", "eventCooldown", "eventSoulsReward", "eventTitle_de", "eventMessage_de", "timeJumpHours",
        "timeJumpPromo", "productActivationTestRun", "fullMoon_eventBonus0", "fullMoon_eventBonus1", "patchNotes_de", "desiredVersionAndroid",
    ];

    public static IEnumerable<(string File, Damage Damage)> All(Random random)
    {
        string[] json = [Preferences.FileName, Settings.FileName, LocalPlatform.OverlayFileName, LastFetch, TranslatorsTable, ShippedTable];
        (string File, IEnumerable<Damage> Damages)[] table =
        [
            .. json.Select(file => (file, Damage.Accidents(random).Concat(Damage.Texts(WrongShapes)))),
            (Preferences.FileName, Damage.Everywhere(PreferenceKeys, "null", "\"-1\"", "\"2147483647\"", "\"NaN\"", "\"\"")),
            (Settings.FileName, Damage.Everywhere(KeysOfSettings(typeof(string)), "\"\"", "\"\\u0000\"", "\"elsewhere/cloud.db\"", $"\"{SaveFiles.Current}\"")),
            (Settings.FileName, Damage.Everywhere(KeysOfSettings(typeof(IReadOnlyList<string>)), "[null]")),
            (LocalPlatform.OverlayFileName, Damage.Everywhere(ConfigKeys, WrongValues)),
            (LocalPlatform.OverlayFileName, Damage.Everywhere(["event_Android", "testEvent"], WrongValues)),
            (TranslatorsTable, [Damage.Swapped("{0}", "{7}"), Damage.Swapped("{0}", "{0 "), Damage.Swapped("</", "<<"), Damage.Swapped("=#", "=?")]),
            (Settings.OwnDatabase, Damage.Accidents(random)),
            (Settings.OwnDatabase, [Damage.Swapped("\"souls\"", "\"souls\\"), Damage.Swapped("unixTime1", "unixTime?"), Damage.Swapped("subject", "sobject")]),
        ];
        // The pairs come row by row, so a file that stands in several rows comes up again in each,
        // with other damages.
        return table.SelectMany(row => row.Damages.Select(damage => (row.File, damage)));
    }

    /// <summary>The file that has to fail before this one is read at all.</summary>
    public static string? InFrontOf(string file) => file == ShippedTable ? TranslatorsTable : file == LastFetch ? LocalPlatform.OverlayFileName : null;

    /// <summary>
    /// Matches the exact property type, so a new public setting of that type joins the trials by
    /// itself, while one of another type needs a row of its own.
    /// </summary>
    static IEnumerable<string> KeysOfSettings(Type kind) => typeof(Settings).GetProperties().Where(key => key.PropertyType == kind).Select(key => key.Name);
}

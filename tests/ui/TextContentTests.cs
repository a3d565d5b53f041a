/*
 * Checks the text tables without starting the game, by reading the asset tables and the game's
 * source as plain text. Translations are compared with the English table. Regular expressions then
 * collect the keys that occur in the source, and these are matched against the English keys in
 * both directions: no key asked for may lack a text, and no text may lack a use.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tithe.Tests.UiTests;

/// <summary>Holds the text tables against each other and against the game's source.</summary>
public class TextContentTests
{
    static readonly Dictionary<string, string> English = Table(Localize.English);

    static readonly string Source = string.Concat(
        Directory.EnumerateFiles(Path.Combine(Repository(), "src", "game"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));

    [Theory]
    [InlineData("de")]
    [InlineData("es")]
    public void A_translation_has_every_text_with_the_same_placeholders_and_tags(string language)
    {
        var table = Table(language);

        Assert.Equal(English.Keys.Order(), table.Keys.Order());
        // Marks are compared as sets, so a translation may reorder or repeat them. The text
        // "<b>{0:N1}</b>" yields "<b", "{0" and "</b"; the number format after the index is not
        // compared.
        Assert.All(English.Keys, key => Assert.True(table[key].Length > 0 && Marks(table[key]).SetEquals(Marks(English[key])), key));

        static HashSet<string> Marks(string text) => [.. Captures(text, @"(\{\d+|</?[a-z]+)")];
    }

    // Keys that are put together at run time are met by the tours and playthroughs, which fail on a missing one.
    [Fact]
    public void Every_key_that_the_source_spells_out_has_a_text()
    {
        // The comma or bracket required after the closing quote means that the literal is the
        // whole argument. The first half of a concatenation such as "tab_" + name is not taken for
        // a key.
        var asked = Captures(Source, """(?:Localize\.Get|SetKey|Caption|TextButton|DialogButton|Kit\.(?:Heading|Choice|Field)|Refusal\.Show)\("(\w+)"[,)]""");
        // A notice needs two texts, one under its key and one under the key with "_title" added.
        var notices = Captures(Source, """Notices\.(?:Tell|Quit)\("(\w+)"[,)]""").SelectMany(key => new[] { key, key + "_title" });

        Assert.Empty(asked.Concat(notices).Except(English.Keys));
    }

    [Fact]
    public void Every_text_is_one_that_the_source_can_ask_for()
    {
        var spelt = Captures(Source, "\"(\\w+)\"").ToHashSet();
        // Each hole of an interpolated string becomes ".+", so $"sigil_{id}_name" turns into the
        // pattern "sigil_.+_name".
        var templates = Captures(Source, "\\$\"((?:\\w|\\{[^{}]*\\})+)\"").Select(template => Regex.Replace(template, @"\{.*?\}", ".+"));
        // Templates without three lower-case letters in a row are dropped. One made of holes alone
        // would become ".+" and match every key, and the test could then find nothing unused.
        var composed = new Regex($"^({string.Join('|', templates.Where(pattern => Regex.IsMatch(pattern, "[a-z]{3}")))})$");

        var unused = English.Keys.Where(key => !spelt.Contains(key) && !spelt.Contains(Regex.Replace(key, "_title$", "")) && !composed.IsMatch(key));

        Assert.Equal("", string.Join(' ', unused));
    }

    static IEnumerable<string> Captures(string text, string pattern) => Regex.Matches(text, pattern).Select(match => match.Groups[1].Value);

    static Dictionary<string, string> Table(string language) => TextTables.Read(TextTables.PathIn(Path.Combine(Repository(), "assets"), language))!;

    /// <summary>
    /// The compiler fills in the path of this source file, and two folders up from its folder is
    /// the root. Moving the file to another depth breaks both the source search and the table
    /// paths.
    /// </summary>
    static string Repository([CallerFilePath] string thisFile = "") => Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..");
}

/*
 * Compares each language's text table with the English one and with the glyphs of the font, and
 * compares the shipped names of texts, drawings and sounds with those that `GameSource` finds in
 * the source by regular expressions. `AssertMatched` does the second comparison for the three
 * kinds of name. The source tree must therefore be present where the tests were compiled.
 */
using System.Text.RegularExpressions;
using Tithe.Tests.EngineTests;

namespace Tithe.Tests.ContentTests;

/// <summary>
/// Holds texts, drawings and sounds against the game's source, both ways. A name that is put together at run time and
/// does not exist is found by the tours and playthroughs, which fail on it.
/// </summary>
public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each has its own bench.
    /// </summary>
    readonly Bench bench = new();

    /// <summary>
    /// Read from the folder beside the test program, so a new language file is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Languages =>
        [.. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", TextTables.Folder)).Select(path => Path.GetFileNameWithoutExtension(path))];

    public void Dispose() => bench.Dispose();

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_text_with_the_same_placeholders_and_tags(string language)
    {
        var (english, table) = (Table(Localize.English), Table(language));

        Assert.Equal(english.Keys.Order(), table.Keys.Order());
        Assert.All(english.Keys, key => Assert.True(table[key].Length > 0 && Marks(table[key]).SetEquals(Marks(english[key])), key));

        // Collects openings only, as a set: "{0:N1}" gives "{0" and "</b>" gives "</b", so a
        // translation may reorder or repeat them and use another number format.
        static HashSet<string> Marks(string text) => [.. Regex.Matches(text, @"\{\d+|</?[a-z]+").Select(mark => mark.Value)];
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_fonts_have_every_character_of_a_language(string language) =>
        Assert.DoesNotContain(Table(language).Values, text => new Label(Game.Scenes.Type.Body, text).LacksGlyphs);

    [Fact]
    public void No_text_is_missing_or_unused()
    {
        // A new helper that takes a text key has to be added to this list, or a missing text
        // passed to it goes unnoticed.
        var asked = GameSource.PassedTo(@"Localize\.Get|SetKey|Caption|TextButton|DialogButton|Kit\.(?:Heading|Choice|Field)|Refusal\.Show");
        var notices = GameSource.PassedTo(@"Notices\.(?:Tell|Quit)").SelectMany(key => new[] { key, key + "_title" });

        AssertMatched(Table(Localize.English).Keys, asked.Concat(notices));
    }

    [Fact]
    public void No_drawing_is_missing_or_unused()
    {
        var folders = Assets.Current.ArtNames.Select(name => name.Split('/')[0]).ToHashSet();

        // Takes literals of the form folder/name whose folder holds shipped drawings. One that
        // ends in '-' is the beginning of a longer name and is left out.
        AssertMatched(Assets.Current.ArtNames, GameSource.Literals.Where(name => name.Split('/') is [var folder, [.., not '-']] && folders.Contains(folder)));
    }

    [Fact]
    public void No_sound_is_missing_or_unused() =>
        AssertMatched(Assets.Current.Sounds.Names, GameSource.PassedTo(@"Audio\.Play|AudioSource|\.Sound").Concat(GameSource.Captures(@"Sound(?: =|:) ""([\w-]+)""")));

    /// <summary>
    /// The two directions differ in strictness: a spelt-out name must exist exactly, while a
    /// shipped one counts as used if `CanAskFor` can also put it together from a template. Findings
    /// are gathered first, so one failure lists them together.
    /// </summary>
    static void AssertMatched(IEnumerable<string> shipped, IEnumerable<string> speltOut)
    {
        string[] findings =
        [
            .. speltOut.Except(shipped).Select(name => $"missing: {name}"),
            .. shipped.Where(name => !GameSource.CanAskFor(name)).Select(name => $"unused: {name}"),
        ];
        Assert.True(findings.Length == 0, string.Join('\n', findings.Order()));
    }

    static Dictionary<string, string> Table(string language) => TextTables.Read(TextTables.PathIn(Application.AssetFolder, language))!;
}

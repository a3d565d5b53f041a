/*
 * Holds README.md, the English player readme and its translations against one another as text. For
 * the first two, README.md is the list to go by: Section cuts out a part by its heading,
 * FirstCells reads a table's first column from it, and the entries are then looked for in the
 * player readme. Translations are compared with the English readme alone, part by part. Headings
 * are spelled out in the tests, so renaming one in README.md means changing it here too.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tithe.Tests.ShippedTests;

/// <summary>The readme that the archives carry for players says again, in plain text, part of what the repository's README
/// says; what the README lists there must not go missing from it.</summary>
public sealed class PlayerReadmeTests
{
    static readonly string Readme = File.ReadAllText(Path.Combine(Repository(), "README.md"));

    static readonly string PlayerReadme = PlayerReadmes.Source(PlayerReadmes.English);

    /// <summary>
    /// English must come first in Names, since it is dropped by position.
    /// </summary>
    public static readonly TheoryData<string> Translations = [.. PlayerReadmes.Names.Skip(1)];

    [Fact]
    public void The_player_readme_names_every_control_option_data_folder_and_missing_service_that_the_README_does()
    {
        // Tables give their first column, the data folders every code span in a row, and the last
        // list its bold openings without the full stop: "- **No sound.** ..." gives "No sound".
        string[][] listed =
        [
            [.. FirstCells("Controls")],
            [.. FirstCells("Options")],
            [.. Section("Where the data lives").Where(line => line.StartsWith('|')).SelectMany(row => Regex.Matches(row, "`([^`]+)`")).Select(match => match.Groups[1].Value)],
            [.. Section("What the game does not do").Select(line => Regex.Match(line, @"^- \*\*(.+?)\.?\*\*")).Where(match => match.Success).Select(match => match.Groups[1].Value)],
        ];

        // An empty list would pass the next check unseen.
        Assert.All(listed, Assert.NotEmpty);
        Assert.All(listed.SelectMany(entries => entries), entry => Assert.Contains(entry, PlayerReadme, StringComparison.Ordinal));
    }

    [Fact]
    public void The_first_start_advice_and_the_steps_into_the_menu_and_out_of_it_are_the_same_in_both()
    {
        // Every line of every block of commands, those that install and those that remove.
        List<string> steps = [];
        var inBlock = false;
        // Only a fence of exactly "```sh" opens a block; a closing or any other fence ends the
        // gathering.
        foreach (var line in Section("Linux", "###"))
        {
            if (line.StartsWith("```", StringComparison.Ordinal))
                inBlock = line == "```sh";
            else if (inBlock)
                steps.Add(line);
        }

        Assert.Contains(steps, step => step.StartsWith("rm ", StringComparison.Ordinal));
        // The indent and the line end make a step match to its last character, so a longer command
        // in the player readme does not count.
        Assert.All(steps, step => Assert.Contains($"    {step.Replace(Shipped.Version, "VERSION", StringComparison.Ordinal)}\n", PlayerReadme, StringComparison.Ordinal));
        Assert.All(["\"More info\", then \"Run anyway\"", "xattr -dr com.apple.quarantine Tithe.app", "glibc 2.34", "desktop-file-validate"], advice =>
        {
            Assert.Contains(advice, Readme, StringComparison.Ordinal);
            Assert.Contains(advice, PlayerReadme, StringComparison.Ordinal);
        });
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_translation_has_the_English_sections_and_system_parts_with_the_same_commands_options_paths_and_figures(string translation)
    {
        var english = PlayerReadmes.Parts(PlayerReadme);
        var translated = PlayerReadmes.Parts(PlayerReadmes.Source(translation));
        Assert.Equal(PlayerReadmes.Headings(PlayerReadme).Count, PlayerReadmes.Headings(PlayerReadmes.Source(translation)).Count);
        // Equal names in equal order let the Zip below pair matching parts and leave none over.
        Assert.Equal(english.Select(part => part.ToString()), translated.Select(part => part.ToString()));
        Assert.All(english.Zip(translated), pair => Assert.True(pair.First.Literals.SetEquals(pair.Second.Literals),
            $"{translation}, {pair.First}: it lacks [{string.Join(", ", pair.First.Literals.Except(pair.Second.Literals))}] " +
            $"and adds [{string.Join(", ", pair.Second.Literals.Except(pair.First.Literals))}]."));
    }

    [Fact]
    public void Each_readme_names_the_others_before_its_first_section()
    {
        Assert.All(PlayerReadmes.Names, name =>
        {
            var readme = PlayerReadmes.Source(name);
            // The line breaks around the heading keep a mention of it within a sentence from
            // ending the opening early.
            var opening = readme[..readme.IndexOf($"\n{PlayerReadmes.Headings(readme)[1]}\n", StringComparison.Ordinal)];
            Assert.All(PlayerReadmes.Names.Where(other => other != name), other => Assert.Contains(other, opening, StringComparison.Ordinal));
        });
    }

    /// <summary>The first cells of the table under a heading, without their code marks.</summary>
    static IEnumerable<string> FirstCells(string heading) =>
        Section(heading).Where(line => line.StartsWith('|')).Skip(2).Select(line => line.Split('|')[1].Trim().Trim('`'));

    static List<string> Section(string heading, string level = "##")
    {
        var lines = Readme.Split('\n').Select(line => line.TrimEnd('\r'));
        // A part ends at the next heading of its own level or above: "###" stops at "##" but runs
        // on through "####".
        var section = lines.SkipWhile(line => line != $"{level} {heading}").Skip(1).TakeWhile(line => !Regex.IsMatch(line, $"^#{{1,{level.Length}}} ")).ToList();
        Assert.True(section.Count > 0, $"README.md has no part \"{heading}\".");
        return section;
    }

    /// <summary>
    /// The compiler fills in this source file's path, so callers pass nothing, and the file must
    /// stay two folders below the root.
    /// </summary>
    static string Repository([CallerFilePath] string thisFile = "") => Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..");
}

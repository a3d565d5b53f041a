using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tithe.Tests.ShippedTests;

/// <summary>The readme that the archives carry for players says again, in plain text, part of what the repository's README
/// says; what the README lists there must not go missing from it.</summary>
public sealed class PlayerReadmeTests
{
    static readonly string Readme = File.ReadAllText(Path.Combine(Repository(), "README.md"));

    static readonly string PlayerReadme = File.ReadAllText(Path.Combine(Repository(), "packaging", "README.txt")).ReplaceLineEndings("\n");

    [Fact]
    public void The_player_readme_names_every_control_option_data_folder_and_missing_service_that_the_README_does()
    {
        string[][] listed =
        [
            [.. FirstCells("Controls")],
            [.. FirstCells("Options")],
            [.. Section("Where the data lives").Where(line => line.StartsWith('|')).SelectMany(row => Regex.Matches(row, "`([^`]+)`")).Select(match => match.Groups[1].Value)],
            [.. Section("What the game does not do").Select(line => Regex.Match(line, @"^- \*\*(.+?)\.?\*\*")).Where(match => match.Success).Select(match => match.Groups[1].Value)],
        ];

        Assert.All(listed, Assert.NotEmpty);
        Assert.All(listed.SelectMany(entries => entries), entry => Assert.Contains(entry, PlayerReadme, StringComparison.Ordinal));
    }

    [Fact]
    public void The_first_start_advice_and_the_menu_steps_are_the_same_in_both()
    {
        var steps = Section("Linux", "###").SkipWhile(line => line != "```sh").Skip(1).TakeWhile(line => line != "```").ToList();
        Assert.NotEmpty(steps);
        Assert.All(steps, step => Assert.Contains($"    {step.Replace(Shipped.Version, "VERSION", StringComparison.Ordinal)}\n", PlayerReadme, StringComparison.Ordinal));
        Assert.All(["\"More info\", then \"Run anyway\"", "xattr -dr com.apple.quarantine Tithe.app", "glibc 2.34", "desktop-file-validate"], advice =>
        {
            Assert.Contains(advice, Readme, StringComparison.Ordinal);
            Assert.Contains(advice, PlayerReadme, StringComparison.Ordinal);
        });
    }

    /// <summary>The first cells of the table under a heading, without their code marks.</summary>
    static IEnumerable<string> FirstCells(string heading) =>
        Section(heading).Where(line => line.StartsWith('|')).Skip(2).Select(line => line.Split('|')[1].Trim().Trim('`'));

    static List<string> Section(string heading, string level = "##")
    {
        var lines = Readme.Split('\n').Select(line => line.TrimEnd('\r'));
        var section = lines.SkipWhile(line => line != $"{level} {heading}").Skip(1).TakeWhile(line => !Regex.IsMatch(line, $"^#{{1,{level.Length}}} ")).ToList();
        Assert.True(section.Count > 0, $"README.md has no part \"{heading}\".");
        return section;
    }

    static string Repository([CallerFilePath] string thisFile = "") => Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..");
}

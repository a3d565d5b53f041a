using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tithe.Tests.ShippedTests;

/// <summary>The readmes for players in packaging, one for each language the game speaks, read as headed sections and the parts
/// of them that only one system's archive keeps.</summary>
static class PlayerReadmes
{
    /// <summary>English first, as the main one; German and Spanish players look for a readme under their own word for it.</summary>
    /// <summary>The English readme, which the others follow heading by heading.</summary>
    public const string English = "README.txt";

    public static readonly string[] Names = [English, "LIESMICH.txt", "LEAME.txt"];

    public const string EverySystem = "every system";

    /// <summary>One section's text for every system, or for one system alone, with the words in it that no language changes.</summary>
    public sealed record Part(int Section, string System, SortedSet<string> Literals)
    {
        public override string ToString() => $"section {Section}, {System}";
    }

    public static string Source(string name, [CallerFilePath] string thisFile = "") =>
        File.ReadAllText(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "packaging", name)).ReplaceLineEndings("\n");

    /// <summary>Each heading: a line underlined with as many dashes, or for the title equals signs, as it has letters once its
    /// version is filled in.</summary>
    public static List<string> Headings(string readme)
    {
        var lines = readme.Split('\n');
        return [.. lines.Zip(lines.Skip(1)).Where(pair => Underline.IsMatch(pair.Second)).Select(pair =>
        {
            Assert.True(pair.First.Replace("VERSION", Shipped.Version, StringComparison.Ordinal).Length == pair.Second.Length,
                $"The heading \"{pair.First}\" is underlined with {pair.Second.Length} marks.");
            return pair.First;
        })];
    }

    /// <summary>The text under a heading, by its place among the headings, up to the next one.</summary>
    public static string Section(string readme, int heading)
    {
        var lines = readme.Split('\n');
        var starts = Enumerable.Range(1, lines.Length - 1).Where(i => Underline.IsMatch(lines[i])).Append(lines.Length + 1).ToList();
        return string.Join('\n', lines[(starts[heading] + 1)..(starts[heading + 1] - 1)]);
    }

    /// <summary>The readme cut at each heading and each system's marks. Its literals are the commands, options, paths, file names
    /// and figures, but not the readmes' names, as each readme names the others.</summary>
    public static List<Part> Parts(string readme)
    {
        var lines = readme.Split('\n');
        List<Part> parts = [new(0, EverySystem, [])];
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (i + 1 < lines.Length && Underline.IsMatch(lines[i + 1]))
            {
                parts.Add(new(parts[^1].Section + 1, EverySystem, []));
                i++;
            }
            else if (Marker.Match(line) is { Success: true } marker)
                parts.Add(new(parts[^1].Section, marker.Groups[1].Value is "end" ? EverySystem : marker.Groups[1].Value, []));
            else if (Command.IsMatch(line))
                parts[^1].Literals.Add(line.Trim());
            else
                parts[^1].Literals.UnionWith(Literal.Matches(line).Select(match => match.Value.TrimEnd('.')).Except(Names));
        }
        return parts;
    }

    static readonly Regex Underline = new("^(?:-{3,}|={3,})$");

    /// <summary>A command to type, indented by four spaces; a table's lines run on further in.</summary>
    static readonly Regex Command = new(@"^ {4}\S");

    static readonly Regex Marker = new("^@(windows|macos|linux|end)$");

    /// <summary>An option, a path, a file name, or a figure such as a version, a size or a shape.</summary>
    static readonly Regex Literal = new(@"--[a-z]+|[\w.~%$-]*[/\\][\w.~%$/\\-]*|[\w-]+(?:\.[\w-]+)*?\.(?:exe|app|txt|md|dat|json|db|log|lock|desktop|gz)\b|\b\d+(?:[.:x]\d+)*\b");
}

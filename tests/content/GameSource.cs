using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tithe.Tests.ContentTests;

/// <summary>The names that the game's code spells out or puts together.</summary>
static class GameSource
{
    static readonly string Code = string.Concat(
        Directory.EnumerateFiles(Path.Combine(Repository(), "src", "game"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));

    public static readonly HashSet<string> Literals = [.. Captures("""(?="([\w/-]+)")""")];

    static readonly HashSet<string> Words = new(
        Literals.Concat(typeof(TitheGame).Assembly.GetTypes().Where(type => type.IsEnum).SelectMany(Enum.GetNames)), StringComparer.OrdinalIgnoreCase);

    /// <summary>For each name that is put together, the fixed parts around its holes.</summary>
    static readonly string[][] Templates =
    [
        .. Captures("""\$"((?:[\w/-]|\{[^{}\n]*\})+)(?=")""").Select(template => Regex.Split(template, @"\{.*?\}")).Where(parts => parts.Any(part => part.Length > 0)),
        .. Literals.Where(literal => literal[^1] is '_' or '-' or '/').Select(prefix => new[] { prefix, "" }),
        .. Literals.Where(literal => literal[0] is '_' or '-').Select(suffix => new[] { "", suffix }),
    ];

    /// <summary>Whether the name is spelt out, or fits a template whose holes hold numbers, words of the code or other such names.</summary>
    public static bool CanAskFor(string name) => Literals.Contains(name) || Templates.Any(template => Fits(name, template));

    /// <summary>The names that are spelt out as the first argument of these calls.</summary>
    public static IEnumerable<string> PassedTo(string calls) => Captures($"""(?:{calls})\("([\w/-]+)"[,)]""");

    public static IEnumerable<string> Captures(string pattern) => Regex.Matches(Code, pattern).Select(match => match.Groups[1].Value).Distinct();

    static bool Fits(string name, string[] parts)
    {
        if (parts.Length == 1)
            return name == parts[0];
        if (!name.StartsWith(parts[0], StringComparison.Ordinal))
            return false;

        var rest = name[parts[0].Length..];
        return Enumerable.Range(0, rest.Length + 1).Any(cut => Fits(rest[cut..], parts[1..]) && CanFillHole(rest[..cut]));
    }

    static bool CanFillHole(string text) => text.All(char.IsDigit) || Words.Contains(text) || CanAskFor(text);

    static string Repository([CallerFilePath] string thisFile = "") => Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..");
}

using System.Text.RegularExpressions;

namespace Tithe.Tests.ShippedTests;

/// <summary>The tables of THIRD-PARTY.md, read by their headings, so that a row's licence, holder and text are found wherever
/// its table keeps them.</summary>
static class ThirdPartyList
{
    public sealed record Row(string Name, string? Version, string Licence, string Copyright, string Text)
    {
        /// <summary>Whether the row names the package, in full or in a short form such as "SQLitePCLRaw.core, .lib.e_sqlite3", and
        /// a version of which the package's is one.</summary>
        public bool Covers(string package, string version) =>
            package.Split('.').All(Regex.Matches(Name, @"[\w-]+").Select(word => word.Value).ToHashSet(StringComparer.OrdinalIgnoreCase).Contains)
            && Version is { } listed && (version == listed || version.StartsWith($"{listed}.", StringComparison.Ordinal));
    }

    public sealed record Table(string Kind, List<Row> Rows);

    public static List<Table> Tables(string markdown)
    {
        List<Table> tables = [];
        string[]? heading = null;
        foreach (var line in markdown.Split('\n').Select(line => line.TrimEnd('\r')))
        {
            if (!line.StartsWith('|'))
            {
                heading = null;
                continue;
            }

            var cells = line.Trim('|').Split('|').Select(cell => cell.Trim().Trim('`')).ToArray();
            if (heading is null)
            {
                heading = cells;
                tables.Add(new Table(cells[0], []));
            }
            else if (!cells[0].StartsWith("---", StringComparison.Ordinal))
            {
                string? Optional(string column) => Array.IndexOf(heading, column) is >= 0 and var at ? cells[at] : null;
                string Cell(string column) => Optional(column) ?? throw new InvalidDataException($"The {heading[0]} table has no {column}.");
                tables[^1].Rows.Add(new Row(cells[0], Optional("Version"), Cell("Licence"), Cell("Copyright"), Cell("Text")));
            }
        }

        return tables;
    }
}

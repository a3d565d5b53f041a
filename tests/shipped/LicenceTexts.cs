namespace Tithe.Tests.ShippedTests;

/// <summary>The licences that THIRD-PARTY.md names, each known by its first and last words and the number of words from one to
/// the other, so that a text cut short, left out or put together from pieces is told from the whole.</summary>
static class LicenceTexts
{
    static readonly Dictionary<string, (string First, string Last, int Words)> Whole = new()
    {
        ["MIT"] = ("Permission is hereby granted, free of charge,", "OTHER DEALINGS IN THE SOFTWARE.", 162),
        ["Apache-2.0"] = ("Apache License Version 2.0, January 2004", "END OF TERMS AND CONDITIONS", 1413),
        ["MS-PL"] = ("This license governs use of the accompanying software.", "fitness for a particular purpose and non-infringement.", 400),
        ["Zlib"] = ("This software is provided 'as-is',", "removed or altered from any source distribution.", 132),
        ["public domain"] = ("The author disclaims copyright to this source code.", "never taking more than you give.", 44),
        ["OFL-1.1"] = ("SIL OPEN FONT LICENSE Version 1.1 - 26 February 2007", "OTHER DEALINGS IN THE FONT SOFTWARE.", 636),

        // As Skia's notice has it, naming Google Inc.
        ["BSD-3-Clause"] = ("Redistribution and use in source and binary forms", "EVEN IF ADVISED OF THE POSSIBILITY OF SUCH DAMAGE.", 215),
        ["MIT-Modern-Variant"] = ("Permission is hereby granted, without written agreement and without license or royalty fees,",
            "SUPPORT, UPDATES, ENHANCEMENTS, OR MODIFICATIONS.", 138),
    };

    /// <summary>Whether the text holds the licence from its first word to its last, however it is wrapped or commented.</summary>
    public static bool HoldsWhole(string text, string licence)
    {
        var (first, last, words) = Whole.TryGetValue(licence, out var known) ? known : throw new KeyNotFoundException($"No licence is known as {licence}.");
        var flat = Flatten(text);
        for (var start = flat.IndexOf(first, StringComparison.Ordinal); start >= 0; start = flat.IndexOf(first, start + 1, StringComparison.Ordinal))
        {
            var end = flat.IndexOf(last, start, StringComparison.Ordinal);
            if (end >= 0 && flat[start..(end + last.Length)].Split(' ').Length == words)
                return true;
        }

        return false;
    }

    /// <summary>The words alone, one space apart; the notices of native libraries keep their texts as line comments.</summary>
    public static string Flatten(string text) => string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Where(word => word != "//"));
}

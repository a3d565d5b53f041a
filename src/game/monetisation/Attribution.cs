/*
 * Turns a raw install referrer into a source, a campaign and a decrypted payload. Of tries an
 * encrypted campaign first, then utm_source, which it maps to the social label, to "organic" or to
 * a cleaned-up name.
 */
using System.Text.RegularExpressions;
using Tithe.Platform;

namespace Tithe.Game;

/// <summary>What an install referrer says about where the player came from.</summary>
public sealed record Attribution(string Source, string Campaign = "", string Decrypted = "")
{
    const int LongestSource = 36;

    /// <param name="decrypt">From key, nonce and data to the campaign payload.</param>
    public static Attribution Of(string rawReferrer, Settings settings, Func<string, string, string, string> decrypt)
    {
        var referrer = Uri.UnescapeDataString(rawReferrer);
        string data = HexField(referrer, "data"), nonce = HexField(referrer, "nonce");
        // Both fields are needed to decrypt. Their presence alone settles the source, so a missing
        // key or failed decryption costs just the campaign.
        if (data != "" && nonce != "")
        {
            var payload = IsValidKey(settings.referrerKey) ? decrypt(settings.referrerKey, nonce, data) : "";
            return new(settings.socialSourceLabel, Match(payload, """ "campaign_id" \s*:\s* "?(\d+) """), payload);
        }

        var source = Match(referrer, "utm_source=([^&]*)").ToLowerInvariant();
        if (settings.socialSourceWords.Any(source.Contains))
            return new(settings.socialSourceLabel);
        // For example, utm_source=News%20Letter becomes "news letter" and then "news_letter",
        // unless a configured social word occurs in it.
        return new(source is "" or "google-play" or "(not set)" or "(direct)" ? "organic" : Sanitize(source));
    }

    static string HexField(string text, string name) => Match(text, $""" "{name}" \s*:\s* "([0-9a-fA-F]+)" """);

    /// <summary>
    /// The option ignores the blanks that pad the patterns. Without a match the group's value is an
    /// empty string, not null.
    /// </summary>
    static string Match(string text, string pattern) => Regex.Match(text, pattern, RegexOptions.IgnorePatternWhitespace).Groups[1].Value;

    static bool IsValidKey(string key) => key.Length == 64 && key.All(char.IsAsciiHexDigit);

    static string Sanitize(string value) => Regex.Replace(value[..Math.Min(value.Length, LongestSource)], "[^a-z0-9_.-]", "_");
}

using System.Globalization;

namespace Tithe.Playtest;

/// <summary>A measured time, and the range that it should lie in.</summary>
/// <param name="Measured">Null until it is known.</param>
public sealed record Milestone(string Name, TimeSpan? Measured, TimeSpan Most, TimeSpan Least = default)
{
    /// <summary>False for a time that is printed for what it tells, and held to no range.</summary>
    public bool Judged { get; init; } = true;

    public bool Met => !Judged || Measured >= Least && Measured <= Most;

    public static string Say(TimeSpan span) => Say(span, "0.#");

    /// <summary>A miss is said more closely, so that a time just beyond its bound does not read as the bound itself.</summary>
    public override string ToString() => Line(Name, Measured is { } span ? Say(span, Met ? "0.#" : "0.0#") : "never", Range, Met);

    /// <summary>A line of the pace's table, for a milestone or any other figure that is held to a target.</summary>
    public static string Line(string name, string measured, string target, bool met) => $"{name,-52}{measured,10}   {target,-22}{(met ? "" : "MISSED")}".TrimEnd();

    static string Say(TimeSpan span, string digits) => span switch
    {
        { TotalSeconds: < 100 } => Say(span.TotalSeconds, "0", "s"),
        { TotalMinutes: < 100 } => Say(span.TotalMinutes, digits, "min"),
        { TotalHours: < 48 } => Say(span.TotalHours, digits, "h"),
        _ => Say(span.TotalDays, digits, "days"),
    };

    static string Say(double amount, string digits, string unit) => $"{amount.ToString(digits, CultureInfo.InvariantCulture)} {unit}";

    string Range => !Judged ? "no target" : (Least == default ? "within" : Say(Least) + " to") + " " + Say(Most);
}

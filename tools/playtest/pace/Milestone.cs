namespace Tithe.Playtest;

/// <summary>A measured time, and the range that it should lie in.</summary>
/// <param name="Measured">Null until it is known.</param>
public sealed record Milestone(string Name, TimeSpan? Measured, TimeSpan Most, TimeSpan Least = default)
{
    /// <summary>False for a time that is printed for what it tells, and held to no range.</summary>
    public bool Judged { get; init; } = true;

    public bool Met => !Judged || Measured >= Least && Measured <= Most;

    public static string Say(TimeSpan span) => FormattableString.Invariant(span switch
    {
        { TotalSeconds: < 100 } => $"{span.TotalSeconds:0} s",
        { TotalMinutes: < 100 } => $"{span.TotalMinutes:0.#} min",
        { TotalHours: < 48 } => $"{span.TotalHours:0.#} h",
        _ => (FormattableString)$"{span.TotalDays:0.#} days",
    });

    public override string ToString() => Line(Name, Measured is { } span ? Say(span) : "never", Range, Met);

    /// <summary>A line of the pace's table, for a milestone or any other figure that is held to a target.</summary>
    public static string Line(string name, string measured, string target, bool met) => $"{name,-52}{measured,10}   {target,-22}{(met ? "" : "MISSED")}".TrimEnd();

    string Range => !Judged ? "no target" : (Least == default ? "within" : Say(Least) + " to") + " " + Say(Most);
}

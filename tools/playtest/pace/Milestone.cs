namespace Tithe.Playtest;

/// <summary>A measured time, and the range that it should lie in.</summary>
/// <param name="Measured">Null until it is known.</param>
public sealed record Milestone(string Name, TimeSpan? Measured, TimeSpan Most, TimeSpan Least = default)
{
    public bool Met => Measured >= Least && Measured <= Most;

    public static string Say(TimeSpan span) => FormattableString.Invariant(span switch
    {
        { TotalSeconds: < 100 } => $"{span.TotalSeconds:0} s",
        { TotalMinutes: < 100 } => $"{span.TotalMinutes:0.#} min",
        { TotalHours: < 48 } => $"{span.TotalHours:0.#} h",
        _ => (FormattableString)$"{span.TotalDays:0.#} days",
    });

    public override string ToString() =>
        $"{Name,-52}{(Measured is { } span ? Say(span) : "never"),10}   {(Least == default ? "within" : Say(Least) + " to") + " " + Say(Most),-22}{(Met ? "" : "MISSED")}".TrimEnd();
}

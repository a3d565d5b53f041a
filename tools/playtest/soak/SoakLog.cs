namespace Tithe.Playtest;

/// <summary>What a soak has done, and what it has found.</summary>
/// <param name="output">Hears of each finding at once.</param>
public sealed class SoakLog(TextWriter output)
{
    readonly Dictionary<(string What, string Kind), int> counts = [];

    public List<string> Findings { get; } = [];

    /// <summary>A line for each thing counted, with its kinds.</summary>
    public IEnumerable<string> Tally => counts.GroupBy(count => count.Key.What).Select(kinds =>
        $"{this[kinds.Key]} {kinds.Key}" + string.Concat(kinds.Where(kind => kind.Key.Kind != "").Select((kind, i) => $"{(i == 0 ? ":" : ",")} {kind.Value} {kind.Key.Kind}")));

    public int this[string what] => counts.Where(count => count.Key.What == what).Sum(count => count.Value);

    public void Count(string what, string kind = "") => counts[(what, kind)] = counts.GetValueOrDefault((what, kind)) + 1;

    /// <summary>Whatever the trial throws is a finding.</summary>
    public void Attempt(Func<string> where, Action trial)
    {
        try
        {
            trial();
        }
        catch (Exception finding)
        {
            var cause = finding.GetBaseException();
            Findings.Add($"{where()}: {finding.Message}{(cause is PlaytestException ? "" : "\n" + cause.StackTrace)}");
            output.WriteLine(Findings[^1]);
        }
    }
}

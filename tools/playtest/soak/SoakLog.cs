namespace Tithe.Playtest;

/// <summary>What a soak has done, and what it has found. Any thread may write to it.</summary>
/// <param name="output">Hears of each finding at once.</param>
public sealed class SoakLog(TextWriter output)
{
    readonly Lock gate = new();
    readonly Dictionary<string, SortedDictionary<string, int>> counts = [];
    readonly Dictionary<string, double> peaks = [];

    public List<string> Findings { get; } = [];

    /// <summary>A line for each thing counted or measured.</summary>
    public IEnumerable<string> Tally =>
    [
        .. counts.Select(count => $"{Total(count.Key)} {count.Key}: {string.Join(", ", count.Value.Select(kind => $"{kind.Value} {kind.Key}"))}"),
        .. peaks.Select(peak => FormattableString.Invariant($"At most {peak.Value:0.00} {peak.Key}")),
    ];

    public int Total(string what) => counts.GetValueOrDefault(what)?.Values.Sum() ?? 0;

    public void Count(string what, string kind)
    {
        lock (gate)
        {
            counts.TryAdd(what, []);
            counts[what][kind] = counts[what].GetValueOrDefault(kind) + 1;
        }
    }

    public void Peak(string what, double value)
    {
        lock (gate)
            peaks[what] = Math.Max(value, peaks.GetValueOrDefault(what));
    }

    /// <summary>Whatever the trial throws is a finding.</summary>
    public void Attempt(Func<string> where, Action trial)
    {
        try
        {
            trial();
        }
        catch (Exception failure)
        {
            var cause = failure.GetBaseException();
            var finding = $"{where()}: {failure.Message}{(cause is PlaytestException ? "" : "\n" + cause.StackTrace)}";
            lock (gate)
            {
                Findings.Add(finding);
                output.WriteLine(finding);
            }
        }
    }
}

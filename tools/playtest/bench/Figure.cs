/*
 * Holds one benchmark result with its optional upper limit, and the timing and percentile
 * arithmetic that benchmarks share.
 */
using System.Diagnostics;

namespace Tithe.Playtest;

/// <summary>One measurement, and the most that it may be.</summary>
sealed record Figure(string Name, double Value, string Unit, double? Most = null)
{
    public const double FrameMilliseconds = 16.7;

    /// <summary>
    /// Comparing with a null limit gives false, so a figure without a target is never missed; a
    /// value equal to its limit passes.
    /// </summary>
    public bool Missed => Value > Most;

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Percentile(IEnumerable<double> samples, double share)
    {
        // Takes the nearest rank, without interpolating: 100 samples at 0.99 give index 98, the
        // second largest. There must be at least one sample, and the share must be above zero.
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

    public override string ToString() =>
        FormattableString.Invariant($"{Name,-52}{Value,10:0.###} {Unit,-6}{(Most is null ? "" : $"at most {Most:0.###}"),-16}{(Missed ? "MISSED" : "")}").TrimEnd();
}

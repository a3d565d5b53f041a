namespace Tithe.Platform.Local;

/// <summary>
/// Makes the local services fail on demand. Calls have names such as "database.get users/ID" or "signin.link";
/// a rule catches every call whose name starts with its text, so "database" cuts the cloud off altogether.
/// </summary>
public sealed class Outages
{
    readonly Lock gate = new();
    readonly List<string> calls = [];
    readonly List<Rule> rules = [];
    readonly HashSet<int> failingNumbers = [];

    /// <summary>The names of all calls so far, failed or not.</summary>
    public IReadOnlyList<string> Calls
    {
        get
        {
            lock (gate)
                return [.. calls];
        }
    }

    public void Fail(string call, int times = int.MaxValue, Exception? error = null)
    {
        lock (gate)
            rules.Add(new Rule(call, error) { Remaining = times });
    }

    /// <summary>As if the player had backed out.</summary>
    public void Cancel(string call, int times = int.MaxValue) => Fail(call, times, new OperationCanceledException());

    /// <summary>Fails the one call that will stand at this index of <see cref="Calls"/>.</summary>
    public void FailNth(int index)
    {
        lock (gate)
            failingNumbers.Add(index);
    }

    public void Restore()
    {
        lock (gate)
        {
            rules.Clear();
            failingNumbers.Clear();
        }
    }

    /// <summary>Records the call, and throws if it is to fail.</summary>
    public void Check(string call)
    {
        lock (gate)
        {
            calls.Add(call);
            if (failingNumbers.Contains(calls.Count - 1))
                throw Unreachable(call);
            if (rules.Find(rule => rule.Remaining > 0 && call.StartsWith(rule.Prefix, StringComparison.Ordinal)) is { } hit)
            {
                hit.Remaining--;
                throw hit.Error ?? Unreachable(call);
            }
        }
    }

    static Exception Unreachable(string call) =>
        call.StartsWith("signin", StringComparison.Ordinal)
            ? new AuthException(AuthError.NetworkRequestFailed)
            : new IOException($"The service did not answer: {call}");

    sealed record Rule(string Prefix, Exception? Error)
    {
        public int Remaining { get; set; }
    }
}

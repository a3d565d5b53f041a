namespace Tithe.Engine;

/// <summary>Turns the passing of real time into steps, and tells a stutter from an absence.</summary>
public sealed class Pacer(GameLoop loop)
{
    static readonly TimeSpan LongestStutter = TimeSpan.FromSeconds(4);

    readonly TimeProvider clock = loop.Host.Clock;
    long lastTimestamp = loop.Host.Clock.GetTimestamp();
    DateTimeOffset lastWallTime = loop.Host.Clock.GetUtcNow();
    double owedSeconds;

    public bool InBackground { get; private set; }

    /// <summary>How long the host may sleep before a step is due.</summary>
    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Time.Delta - owedSeconds) - clock.GetElapsedTime(lastTimestamp);

    /// <summary>Runs the steps that are due and returns their number.</summary>
    public int CatchUp()
    {
        if (InBackground)
            return 0;

        // The monotonic clock stands still while the machine sleeps, so only the wall clock shows that gap.
        var elapsed = clock.GetElapsedTime(lastTimestamp);
        var away = elapsed > LongestStutter || (clock.GetUtcNow() - lastWallTime).Duration() > LongestStutter;
        Mark();
        if (away)
        {
            loop.Resume();
            return 0;
        }

        var steps = 0;
        for (owedSeconds += elapsed.TotalSeconds; owedSeconds >= Time.Delta && !loop.QuitRequested; owedSeconds -= Time.Delta, steps++)
            loop.Step();

        // A scene's first frame is slow to draw and so stays up long: it borrows a step, to be shown as it has started.
        if (loop.SceneIsUnstarted && !loop.QuitRequested)
        {
            loop.Step();
            owedSeconds -= Time.Delta;
            steps++;
        }

        return steps;
    }

    public void Minimise()
    {
        if (InBackground)
            return;

        InBackground = true;
        loop.Suspend();
    }

    public void Restore()
    {
        if (!InBackground)
            return;

        InBackground = false;
        Mark();
        loop.Resume();
    }

    void Mark() => (lastTimestamp, lastWallTime) = (clock.GetTimestamp(), clock.GetUtcNow());
}

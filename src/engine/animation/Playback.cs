namespace Tithe.Engine;

/// <summary>A position in a clip, shared by the clip player and the animator.</summary>
internal sealed class Playback
{
    const float NotBegun = -1;

    float posedAt = NotBegun;
    int nextEvent, run;

    public Clip? Clip { get; private set; }
    public float Time { get; private set; }

    /// <summary>The clip has reached its end, or a loop has gone round, at least once.</summary>
    public bool Finished { get; private set; }

    public void Begin(Clip clip, float time = 0)
    {
        (Clip, Time, posedAt, Finished, nextEvent) = (clip, time, NotBegun, false, 0);
        run++;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time < time)
            nextEvent++;
    }

    /// <summary>Keeps the events still due in this step from firing.</summary>
    public void Interrupt() => run++;

    public void Advance(float seconds)
    {
        if (Clip is not { } clip || (Finished && !clip.Loops))
            return;

        var (thisRun, reached) = (run, Time + seconds);
        var atEnd = reached >= clip.Length - 0.0001f;
        Time = atEnd ? clip.Length : reached;
        clip.Pose(posedAt, Time);
        posedAt = Time;

        // An event may start another clip, or stop this one.
        while (run == thisRun && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time)
            Log.Guard(clip.Events[nextEvent++].Action);
        if (run != thisRun || !atEnd)
            return;

        Finished = true;
        if (clip.Loops && clip.Length > 0)
            (Time, posedAt, nextEvent) = (Math.Max(0, reached - clip.Length) % clip.Length, NotBegun, 0);
    }
}

namespace Tithe.Engine;

/// <summary>Plays one of its clips at a time, by name. Hiding its node stops it.</summary>
public sealed class ClipPlayer : Component, IAnimated
{
    readonly List<Clip> clips;
    readonly Playback playback = new();

    public ClipPlayer(params Clip[] clips) => this.clips = [.. clips];

    /// <summary>Whether the first clip plays by itself each time the node is shown.</summary>
    public bool PlaysWhenShown { get; set; }

    public float Speed { get; set; } = 1;
    public bool IsPlaying { get; private set; }

    /// <summary>The name of the clip that was played last.</summary>
    public string? Current => playback.Clip?.Name;

    /// <summary>Seconds into the current clip.</summary>
    public float Time => playback.Time;

    public Clip this[string name] =>
        clips.Find(clip => clip.Name == name) ?? throw new KeyNotFoundException($"{Node} has no clip \"{name}\".");

    public ClipPlayer Add(params Clip[] more)
    {
        clips.AddRange(more);
        return this;
    }

    /// <summary>Starts a clip afresh, the first if none is named, and poses its beginning at once.</summary>
    public void Play(string? name = null, float from = 0)
    {
        var clip = name is null ? clips[0] : this[name];
        playback.Begin(clip, from);
        clip.Sample(from);
        IsPlaying = true;
    }

    public void Stop()
    {
        playback.Interrupt();
        IsPlaying = false;
    }

    /// <summary>Goes back to the start of the current clip and poses it, playing or not.</summary>
    public void Rewind()
    {
        var clip = playback.Clip ?? clips[0];
        playback.Begin(clip);
        clip.Sample(0);
    }

    void IAnimated.Animate()
    {
        if (!IsPlaying)
            return;

        playback.Advance(Engine.Time.Delta * Speed);
        IsPlaying &= !playback.Finished || playback.Clip!.Loops;
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();
}

/// <summary>A component that moves things after the steps and routines, and before the late steps.</summary>
internal interface IAnimated
{
    void Animate();
}

namespace Tithe.Engine;

/// <summary>
/// A sound that can be steered while it plays, and that stops when its node is hidden. For a sound that is only
/// fired and forgotten, <see cref="Audio.Play"/> is enough.
/// </summary>
public sealed class AudioSource : Component
{
    SoundInfo sound;
    Voice? voice;
    float volume = 1, pitch = 1, position;
    double positionTime;
    bool playing;

    public AudioSource(string clip) => Loop = (sound = Assets.Current.Sounds[clip]).Loops;

    /// <summary>The sound's name. A change takes effect at the next <see cref="Play"/>.</summary>
    public string Clip
    {
        get => sound.Name;
        set => sound = Assets.Current.Sounds[value];
    }

    /// <summary>Starts as the recipe says.</summary>
    public bool Loop { get; set; }

    public bool PlaysWhenShown { get; init; }
    public float Length => sound.Seconds;

    /// <summary>Goes by game time, so that the rules run the same with and without a sound device.</summary>
    public bool IsPlaying => playing && (Loop || Elapsed < Length);

    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            voice?.Volume = value;
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            (position, positionTime, pitch) = (Elapsed, Engine.Time.Now, value);
            voice?.Pitch = value;
        }
    }

    /// <summary>Seconds into the sound. Setting it seeks, or says where the next <see cref="Play"/> begins.</summary>
    public float Time
    {
        get => Loop ? Elapsed % Length : Math.Min(Elapsed, Length);
        set
        {
            if (IsPlaying)
                Begin(value);
            else
                (playing, position) = (false, value);
        }
    }

    float Elapsed => playing ? position + (float)(Engine.Time.Now - positionTime) * pitch : position;

    public void Play() => Begin(playing ? 0 : position);

    public void Stop()
    {
        voice?.Stop();
        (voice, playing, position) = (null, false, 0);
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    void Begin(float seconds)
    {
        // A short sound rings out under its own repetition.
        if (Loop || Length > 2)
            voice?.Stop();
        if (!Node.ActiveInHierarchy)
            return;

        (playing, position, positionTime) = (true, Loop ? seconds % Length : seconds, Engine.Time.Now);
        voice = Audio.Start(sound, volume, pitch, Loop, position);
    }
}

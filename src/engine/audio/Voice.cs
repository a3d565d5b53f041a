namespace Tithe.Engine;

/// <summary>One playing of a sound. The game sets its knobs; the audio thread follows them smoothly.</summary>
public sealed class Voice
{
    // The share of the way to the wanted level that each sample goes: about 5 ms to get most of the way.
    const float Easing = 0.005f;
    const float Inaudible = 0.0002f;

    readonly Task<SoundSamples> samples;
    double seconds;
    float? level;
    volatile bool stopped, finished;

    internal Voice(Task<SoundSamples> samples, string group, bool loops, float startSeconds, long order) =>
        (this.samples, Group, Loops, seconds, Order) = (samples, group, loops, Math.Max(0, startSeconds), order);

    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool IsPlaying => !stopped && !finished;

    internal string Group { get; }
    internal bool Loops { get; }
    internal long Order { get; }
    internal bool Finished => finished;

    /// <summary>Falls to 0 while the voice gives way to another.</summary>
    internal float Presence { get; set; } = 1;

    public void Stop() => stopped = true;

    internal void Finish() => finished = true;

    internal void AddTo(Span<float> output, float groupGain)
    {
        if (!samples.IsCompletedSuccessfully)
        {
            finished |= stopped || samples.IsFaulted;
            return;
        }

        var sound = samples.Result;
        var wanted = stopped ? 0 : Math.Clamp(Volume, 0, 1) * groupGain;
        // A one-shot begins at full level, to keep its attack; a start in mid-wave has to be eased in.
        var gain = level ?? (Loops || seconds > 0 ? 0 : wanted);
        var step = Math.Max(0, Pitch) * (double)sound.SampleRate / Mixer.SampleRate;
        var frame = seconds * sound.SampleRate;
        var bandLimited = step > 1;

        for (var i = 0; i + 1 < output.Length; i += 2, frame += step)
        {
            if (frame >= sound.Frames)
            {
                if (!Loops)
                    break;
                frame %= sound.Frames;
            }

            gain += (wanted - gain) * Easing;
            var (left, right) = bandLimited
                ? Resampling.Windowed(sound.Stereo, frame, step, Loops)
                : (Resampling.Cubic(sound.Stereo, frame, 0), Resampling.Cubic(sound.Stereo, frame, 1));
            output[i] += gain * left;
            output[i + 1] += gain * right;
        }

        (seconds, level) = (frame / sound.SampleRate, gain < Inaudible && wanted == 0 ? 0 : gain);
        finished |= (stopped && gain < Inaudible) || (!Loops && frame >= sound.Frames);
    }
}

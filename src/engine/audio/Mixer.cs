using System.Collections.Concurrent;

namespace Tithe.Engine;

/// <summary>
/// Sums the playing voices for the audio device. One thread plays and another fills; neither waits for the other.
/// </summary>
public sealed class Mixer(SoundBank bank)
{
    public const int SampleRate = 44100;
    public const int MaxVoices = 40;
    public const string MusicGroup = "music";

    const float SilentDecibels = -80;
    const float LimiterKnee = 0.7f;
    const float CrossfadeSeconds = 1, FaintVolume = 0.05f;

    readonly Voice?[] voices = new Voice?[MaxVoices];
    readonly ConcurrentDictionary<string, float> groupDecibels = new();
    long played;

    /// <summary>A sound that is not rendered yet starts as soon as it is.</summary>
    public Voice Play(string name, float volume = 1, float pitch = 1, bool loop = false, float startSeconds = 0)
    {
        var voice = new Voice(bank.Samples(name), bank[name].Group, loop, startSeconds, played++) { Volume = volume, Pitch = pitch };
        Interlocked.Exchange(ref voices[LeastMissedSlot()], voice)?.Finish();
        return voice;
    }

    public void SetVolume(string group, float decibels) => groupDecibels[group] = decibels;

    public float GetVolume(string group) => groupDecibels.TryGetValue(group, out var decibels) ? decibels : 0;

    public void Fill(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var crossfade = interleavedStereo.Length / (2 * SampleRate * CrossfadeSeconds);
        for (var i = 0; i < voices.Length; i++)
        {
            if (Volatile.Read(ref voices[i]) is not { Finished: false } voice)
                continue;

            voice.Presence = Math.Clamp(voice.Presence + (IsUpstaged(voice) ? -crossfade : crossfade), 0, 1);
            voice.AddTo(interleavedStereo, voice.Presence * Gain(GetVolume(voice.Group)));
        }

        foreach (ref var sample in interleavedStereo)
            sample = Limit(sample);
    }

    // Two tunes at once would clash, so the later one takes over for as long as it is heard.
    bool IsUpstaged(Voice voice)
    {
        if (voice.Group != MusicGroup)
            return false;

        foreach (var other in voices)
        {
            if (other is { Group: MusicGroup, IsPlaying: true, Volume: > FaintVolume } && other.Order > voice.Order)
                return true;
        }

        return false;
    }

    // A free slot, else a voice that is fading out, else the oldest one-shot; loops go last.
    int LeastMissedSlot() => Enumerable.Range(0, voices.Length).MinBy(slot => voices[slot] switch
    {
        null or { Finished: true } => (0, 0L),
        var voice => (!voice.IsPlaying ? 1 : voice.Loops ? 3 : 2, voice.Order),
    });

    static float Gain(float decibels) => decibels <= SilentDecibels ? 0 : MathF.Pow(10, decibels / 20);

    static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}

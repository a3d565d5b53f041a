namespace Tithe.Playtest;

/// <summary>Plays a pure tone through the game's mixer at some pitch, and reads what comes out.</summary>
public static class MixerProbe
{
    const float Amplitude = 0.5f;
    const float Seconds = 3;
    const int Block = 2 * 512;

    /// <summary>What was heard: the tone where it should be, and the strongest thing that should not be there.</summary>
    /// <param name="Level">dB of the tone at its new pitch against the written one; null once that is past half the rate.</param>
    public sealed record Heard(double? Level, double StrayHz, double StrayDecibels);

    public static async Task<Heard> Play(double hz, float pitch) => Listen(await MixerWithTone(hz), hz * pitch, pitch);

    /// <summary>
    /// How much processor time the mixer takes to fill a second of sound with every voice busy at one pitch: time on
    /// the processor, not on the clock, so that a busy machine does not inflate it.
    /// </summary>
    public static async Task<TimeSpan> Cost(float pitch)
    {
        var mixer = await MixerWithTone(1000);
        for (var voice = 0; voice < Mixer.MaxVoices; voice++)
            mixer.Play("tone", volume: 0.02f, pitch: pitch, loop: true);
        Fill(mixer, 0.1);

        using var process = System.Diagnostics.Process.GetCurrentProcess();
        var before = process.TotalProcessorTime;
        Fill(mixer, 1);
        process.Refresh();
        return process.TotalProcessorTime - before;
    }

    static async Task<Mixer> MixerWithTone(double hz)
    {
        var folder = Directory.CreateTempSubdirectory("tithe-tone-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "tone.json"), $$"""
                { "tone": { "seconds": {{Seconds}}, "peak": {{Amplitude}}, "layers": [{ "wave": "sine", "hz": [{{hz}}], "hold": {{Seconds}} }] } }
                """);
            var bank = new SoundBank(folder.FullName);
            await bank.Samples("tone");
            return new Mixer(bank);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static Heard Listen(Mixer mixer, double heardHz, float pitch)
    {
        mixer.Play("tone", pitch: pitch);

        // Past the attack, and well before the end even at the highest pitch.
        Fill(mixer, 0.2);
        var heard = Fill(mixer, Seconds / pitch / 2);
        var left = new float[heard.Length / 2];
        for (var i = 0; i < left.Length; i++)
            left[i] = heard[2 * i];

        var tone = new Tone(left, Mixer.SampleRate);
        double[] meant = heardHz < Mixer.SampleRate / 2 ? [heardHz] : [];
        var (strayHz, strayDecibels) = tone.StrongestStray(meant, Amplitude);
        return new(meant.Length > 0 ? tone.Level(heardHz, Amplitude) : null, strayHz, strayDecibels);
    }

    static float[] Fill(Mixer mixer, double seconds)
    {
        var samples = new float[(int)Math.Ceiling(2 * seconds * Mixer.SampleRate / Block) * Block];
        for (var start = 0; start < samples.Length; start += Block)
            mixer.Fill(samples.AsSpan(start, Block));
        return samples;
    }
}

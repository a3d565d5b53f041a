/*
 * Renders a recipe to 16-bit stereo in one pass. Render lists the notes of all layers, Play adds
 * each to a shared float mix through its own oscillator and filter, and the room is applied to the
 * sum. Only then is the end wrapped or faded and the result scaled, so that reverb tails reach a
 * loop's start and the peak is measured on the finished sound. One seeded random serves every
 * step, so the order of draws shapes the result.
 */
namespace Tithe.Engine;

/// <summary>A rendered sound: left and right samples in turn.</summary>
public sealed record SoundSamples(short[] Stereo, int SampleRate)
{
    public int Frames => Stereo.Length / 2;
}

/// <summary>Renders a recipe, the same way every time.</summary>
public static class Synthesiser
{
    // Pitch, filter and envelope are worked out once per block.
    const int BlockSize = 32;
    /// <summary>
    /// Exponent reached at the end of Decay: e^-5.5 is about 0.004, or 48 dB down.
    /// </summary>
    const float DecayDepth = 5.5f;
    const float EndFadeShare = 0.15f;

    public static SoundSamples Render(SoundRecipe recipe)
    {
        var rate = recipe.SampleRate;
        var random = new Random(1);
        // Listed at once, because the notes are read twice for a loop and each reading would draw
        // afresh.
        var notes = recipe.Layers.SelectMany(layer => Score.Of(layer, random).Select(note => (layer, note))).ToList();
        // A loop's mix also holds the last note's end and the room's tail, for WrapAround to fold
        // back.
        var overhang = recipe.Loops ? notes.Max(n => n.note.Start + Length(n.layer, n.note)) + recipe.Room : 0;
        var mix = new float[2 * (int)(MathF.Max(recipe.Seconds, overhang) * rate)];

        foreach (var (layer, note) in notes)
            Play(layer, note, mix, rate, random);
        if (recipe.Reverb > 0)
            Reverb.Apply(mix, rate, recipe.Reverb, recipe.Room);

        var sound = mix.AsSpan(0, 2 * (int)(recipe.Seconds * rate));
        if (recipe.Loops)
            WrapAround(mix.AsSpan(sound.Length), sound);
        else
            FadeEnd(sound);
        return new SoundSamples(Quantise(sound, recipe.Peak), rate);
    }

    static void Play(SoundLayer layer, Note note, float[] mix, int rate, Random random)
    {
        var (oscillator, filter) = (new Oscillator(layer, random), new NoteFilter(layer, rate));
        // Equal-power panning: the centre gives both sides 0.707, and -1 gives left 1 and right 0.
        var (right, left) = MathF.SinCos((Math.Clamp(note.Pan, -1, 1) + 1) * MathF.PI / 4);
        var (length, sway) = (Length(layer, note), random.NextSingle());
        var (position, level) = (2 * (int)(note.Start * rate), 0f);
        Span<float> block = stackalloc float[BlockSize];

        for (var done = 0; done < length * rate; done += BlockSize)
        {
            // Taken at the block's end, where the level ramp arrives. The last block ends at or
            // past the note's length, where the envelope is 0, so the note closes without a click.
            var time = (float)(done + BlockSize) / rate;
            var ring = layer.Decay > 0 ? MathF.Exp(-DecayDepth * MathF.Max(0, time - layer.Attack) / layer.Decay) : 1;
            var hz = note.Pitch * Glide(layer.Hz, time / length) * (1 + Swing(layer.Vibrato, time, sway));
            oscillator.Fill(block, hz / rate, ring);
            filter.Apply(block, Glide(layer.Cutoff, time / length));

            // Swings between 1 and 1 - Depth, so a Depth of 0.4 dips to 0.6 and never lifts the
            // note above its gain.
            var tremolo = 1 - (layer.Tremolo.Depth + Swing(layer.Tremolo, time, sway)) / 2;
            var slope = (note.Gain * ring * tremolo * Envelope(layer, time, length) - level) / BlockSize;
            for (var i = 0; i < BlockSize && position < mix.Length; i++)
            {
                level += slope;
                mix[position++] += block[i] * level * left;
                mix[position++] += block[i] * level * right;
            }
        }
    }

    /// <summary>
    /// Struck notes ignore Hold. Render sizes a loop's mix by this and Play stops by it, so both
    /// must use the same length.
    /// </summary>
    static float Length(SoundLayer layer, Note note) =>
        layer.Decay > 0 ? layer.Attack + layer.Decay : note.Hold + layer.Release;

    // Quarter sines, so that one note's release and the next one's attack keep an even loudness.
    static float Envelope(SoundLayer layer, float time, float length) =>
        MathF.Sin(MathF.PI / 2 * MathF.Min(1, time / layer.Attack))
        * MathF.Sin(MathF.PI / 2 * Math.Clamp((length - time) / layer.Release, 0, 1));

    static float Swing(Modulation modulation, float time, float offset) =>
        modulation.Depth * MathF.Sin(MathF.Tau * (modulation.Rate * time + offset));

    /// <summary>
    /// Glides by equal ratios, so values must be above 0: [100, 400] is at 200 halfway.
    /// </summary>
    static float Glide(float[] curve, float progress)
    {
        if (curve.Length == 1)
            return curve[0];

        var along = MathF.Min(progress, 1) * (curve.Length - 1);
        // At progress 1 this stays on the last pair, keeping from + 1 inside the curve.
        var from = Math.Min((int)along, curve.Length - 2);
        return curve[from] * MathF.Pow(curve[from + 1] / curve[from], along - from);
    }

    /// <summary>
    /// The modulo lets an overhang longer than the loop go round repeatedly; the even loop length
    /// keeps left and right apart.
    /// </summary>
    static void WrapAround(ReadOnlySpan<float> overhang, Span<float> loop)
    {
        for (var i = 0; i < overhang.Length; i++)
            loop[i % loop.Length] += overhang[i];
    }

    /// <summary>
    /// Counts back from the last sample, which is multiplied by 0.
    /// </summary>
    static void FadeEnd(Span<float> sound)
    {
        var count = (int)(sound.Length * EndFadeShare);
        for (var i = 0; i < count; i++)
            sound[^(i + 1)] *= (float)i / count;
    }

    static short[] Quantise(ReadOnlySpan<float> sound, float peak)
    {
        // The floor keeps a silent sound from dividing by zero.
        var loudest = 1e-6f;
        foreach (var sample in sound)
            loudest = MathF.Max(loudest, MathF.Abs(sample));

        var scale = peak / loudest * short.MaxValue;
        var samples = new short[sound.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(sound[i] * scale);
        return samples;
    }
}

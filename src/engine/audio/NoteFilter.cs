/*
 * Filters a note's samples in place, one block per call. A vowel sends the same input through
 * three band filters side by side and sums them by level; other kinds use only the first
 * resonator, and None leaves the block as it is. The resonators remember their state between
 * calls, so a note's blocks must come in order and each note needs its own instance.
 */
namespace Tithe.Engine;

/// <summary>Colours one note: a resonant filter that can sweep, or three of them shaping a sung vowel.</summary>
internal sealed class NoteFilter(SoundLayer layer, int sampleRate)
{
    const float VowelQ = 7;

    readonly (float Hz, float Level)[]? formants = layer.Filter switch
    {
        SoundFilter.Ah => [(700, 3), (1100, 1.8f), (2600, 0.7f)],
        SoundFilter.Oh => [(430, 3), (780, 1.6f), (2600, 0.25f)],
        SoundFilter.Oo => [(320, 3), (650, 0.9f), (2500, 0.1f)],
        SoundFilter.Ee => [(300, 2.5f), (2100, 2), (2900, 1.4f)],
        _ => null,
    };
    /// <summary>
    /// Run changes the struct's fields, so it must be called on the array element itself; a copy
    /// would lose the state.
    /// </summary>
    readonly Resonator[] resonators = new Resonator[3];

    public void Apply(Span<float> block, float cutoff)
    {
        if (formants is not null)
            Sing(block, formants);
        else if (layer.Filter != SoundFilter.None)
            resonators[0].Run(block, layer.Filter, cutoff / sampleRate, layer.Q);
    }

    void Sing(Span<float> block, (float Hz, float Level)[] vowel)
    {
        // The block becomes the sum, so its input is kept aside, and each formant filters a fresh
        // copy. Both buffers lie on the stack and grow with the block, which must therefore stay
        // short.
        Span<float> throat = stackalloc float[block.Length], band = stackalloc float[block.Length];
        block.CopyTo(throat);
        block.Clear();
        for (var f = 0; f < vowel.Length; f++)
        {
            throat.CopyTo(band);
            resonators[f].Run(band, SoundFilter.Band, vowel[f].Hz / sampleRate, VowelQ);
            for (var i = 0; i < block.Length; i++)
                block[i] += band[i] * vowel[f].Level;
        }
    }

    /// <summary>A trapezoidal state-variable filter, which stays stable however fast it is swept.</summary>
    struct Resonator
    {
        float first, second;

        public void Run(Span<float> block, SoundFilter kind, float cyclesPerSample, float q)
        {
            // The tangent grows without bound towards half the sample rate, so the cutoff stops at
            // 0.45 of it: 19845 Hz at 44100 samples a second.
            float g = MathF.Tan(MathF.PI * MathF.Min(cyclesPerSample, 0.45f)), damping = 1 / q;
            var scale = 1 / (1 + g * (g + damping));
            foreach (ref var sample in block)
            {
                var band = scale * (first + g * (sample - second));
                var low = second + g * band;
                first = 2 * band - first;
                second = 2 * low - second;
                // Damping scales the band to a peak gain of 1 whatever q is; the last case, the
                // high part, is what remains of the input without band and low.
                sample = kind switch
                {
                    SoundFilter.Low => low,
                    SoundFilter.Band => band * damping,
                    _ => sample - damping * band - low,
                };
            }
        }
    }
}

namespace Tithe.Engine;

/// <summary>The raw wave of one note, a block at a time.</summary>
internal sealed class Oscillator(SoundLayer layer, Random random)
{
    const int TableSize = 4096;
    const int StringHarmonics = 7;

    // Cycles per sample above which a partial is left out: just under the Nyquist frequency, where it would fold back.
    const float Highest = 0.45f;

    // Sidebands fainter than this, against the unmodulated sine, are not worth their cost.
    const float FaintestSideband = 1e-3f;

    static readonly float[] SineTable = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];
    static readonly (float Ratio, float Level)[] BellPartials =
        [(0.5f, 0.3f), (1, 0.7f), (1.003f, 0.3f), (2, 0.35f), (2.4f, 0.25f), (3.01f, 0.2f), (4.17f, 0.14f), (5.43f, 0.08f)];
    static readonly (float Ratio, float Level)[] StringPartials =
        [.. Enumerable.Range(1, StringHarmonics).Select(n => ((float)n, 0.7f * MathF.Pow(n, -1.3f)))];

    // Cycles since the note began; a double keeps long notes in tune.
    double phase = layer.Decay > 0 ? 0 : random.NextDouble();
    float spark;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="ring">How much of a struck note is left; its overtones die faster than it does.</param>
    public void Fill(Span<float> block, float step, float ring)
    {
        switch (layer.Wave)
        {
            case Waveform.Sine: Sine(block, step, layer.Fm.Depth * ring); break;
            case Waveform.Bell: Partials(block, step, ring, BellPartials); break;
            case Waveform.Pluck: Partials(block, step, ring, StringPartials); break;
            case Waveform.Noise or Waveform.Crackle: Noise(block, step); break;
            default: Edged(block, step); break;
        }

        phase += (double)step * block.Length;
    }

    void Sine(Span<float> block, float step, float index)
    {
        // Frequency modulation spelt out as its sidebands, a carrier plus and minus whole multiples of the modulator,
        // so that those beyond the Nyquist frequency can be left out instead of folding back as false notes.
        block.Clear();
        var ratio = layer.Fm.Rate;
        for (var k = 0; k <= index || MathF.Abs(Bessel(k, index)) >= FaintestSideband; k++)
        {
            var level = Bessel(k, index);
            if (MathF.Abs(level) < FaintestSideband)
                continue;

            Partial(block, step, 1 + k * ratio, level);
            if (k > 0)
                Partial(block, step, 1 - k * ratio, k % 2 == 0 ? level : -level);
        }
    }

    /// <summary>Adds a sine at this multiple of the note's pitch, unless it is too high to be heard truly.</summary>
    void Partial(Span<float> block, float step, float multiple, float level)
    {
        var partialStep = step * multiple;
        if (MathF.Abs(partialStep) > Highest)
            return;

        var start = phase * multiple;
        var from = (float)(start - Math.Floor(start));
        for (var i = 0; i < block.Length; i++)
            block[i] += level * Sin(from + i * partialStep);
    }

    /// <summary>
    /// The level of the order-th sideband of a sine modulated to this index: a Bessel function of the first kind,
    /// summed from its series, which converges quickly for the indexes that sounds use.
    /// </summary>
    static float Bessel(int order, float index)
    {
        var half = index / 2.0;
        var term = 1.0;
        for (var n = 1; n <= order; n++)
            term *= half / n;

        var sum = term;
        for (var m = 1; m < 60 && Math.Abs(term) > 1e-9; m++)
            sum += term *= -half * half / (m * (m + order));
        return (float)sum;
    }

    void Partials(Span<float> block, float step, float ring, (float Ratio, float Level)[] partials)
    {
        block.Clear();
        foreach (var (ratio, loudest) in partials)
        {
            var level = loudest * MathF.Pow(ring, 0.45f * MathF.Max(0, ratio - 1));
            if (level >= 0.002f)
                Partial(block, step, ratio, level);
        }
    }

    void Noise(Span<float> block, float step)
    {
        var steady = layer.Wave == Waveform.Noise;
        for (var i = 0; i < block.Length; i++)
        {
            spark = steady ? 1 : random.NextSingle() < step ? 3 * MathF.Pow(random.NextSingle(), 2) : spark * 0.985f;
            spark = spark < 1e-6f ? 0 : spark;
            block[i] = spark * random.Signed();
        }
    }

    void Edged(Span<float> block, float step)
    {
        var (wave, start) = (layer.Wave, (float)(phase % 1));
        for (var i = 0; i < block.Length; i++)
        {
            var t = start + i * step;
            t -= (int)t;
            block[i] = wave switch
            {
                Waveform.Saw => Saw(t, step),
                Waveform.Square => Saw(t, step) - Saw(t < 0.5f ? t + 0.5f : t - 0.5f, step),
                _ => 4 * MathF.Abs(t - 0.5f) - 1,
            };
        }
    }

    // The jump is rounded off over one sample on each side, or it would alias.
    static float Saw(float t, float step)
    {
        float after = 1 - t / step, before = 1 - (1 - t) / step;
        return 2 * t - 1 + (after > 0 ? after * after : before > 0 ? -before * before : 0);
    }

    static float Sin(float cycles) => SineTable[(int)(cycles * TableSize) & (TableSize - 1)];
}

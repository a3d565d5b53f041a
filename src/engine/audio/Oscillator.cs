namespace Tithe.Engine;

/// <summary>The raw wave of one note, a block at a time.</summary>
internal sealed class Oscillator(SoundLayer layer, Random random)
{
    const int TableSize = 4096;
    const int StringHarmonics = 7;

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
            case Waveform.Sine: Sine(block, step, layer.Fm.Depth * ring / MathF.Tau); break;
            case Waveform.Bell: Partials(block, step, ring, BellPartials); break;
            case Waveform.Pluck: Partials(block, step, ring, StringPartials); break;
            case Waveform.Noise or Waveform.Crackle: Noise(block, step); break;
            default: Edged(block, step); break;
        }

        phase += (double)step * block.Length;
    }

    void Sine(Span<float> block, float step, float depth)
    {
        float carrier = (float)(phase % 1), ratio = layer.Fm.Rate, modulator = (float)(phase * ratio % 1);
        for (var i = 0; i < block.Length; i++)
            block[i] = Sin(carrier + i * step + depth * Sin(modulator + i * step * ratio));
    }

    void Partials(Span<float> block, float step, float ring, (float Ratio, float Level)[] partials)
    {
        block.Clear();
        foreach (var (ratio, loudest) in partials)
        {
            var level = loudest * MathF.Pow(ring, 0.45f * MathF.Max(0, ratio - 1));
            if (step * ratio > 0.45f || level < 0.002f)
                continue;

            var start = (float)(phase * ratio % 1);
            for (var i = 0; i < block.Length; i++)
                block[i] += level * Sin(start + i * step * ratio);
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

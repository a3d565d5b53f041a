namespace Tithe.Tests.EngineTests;

public class SynthesiserTests
{
    const float Ratio = 1.41f, Index = 2.2f;

    // The levels of the carrier and the first three sidebands of a sine modulated to that index.
    static readonly double[] Sidebands = [0.1104, 0.5560, 0.3960, 0.1613];

    [Fact]
    public void Frequency_modulation_has_its_true_sidebands_and_nothing_folded_back_from_past_the_nyquist_frequency()
    {
        const float low = 300, high = 5851, nyquist = Mixer.SampleRate / 2f;
        var (modulator, spectrum) = (low * Ratio, new Spectrum(Modulated(low)));
        for (var k = 1; k < Sidebands.Length; k++)
        {
            Assert.Equal(Sidebands[k] / Sidebands[1], spectrum.Level(low + k * modulator) / spectrum.Level(low + modulator), tolerance: 0.03);
            Assert.Equal(Sidebands[k] / Sidebands[1], spectrum.Level(Math.Abs(low - k * modulator)) / spectrum.Level(low + modulator), tolerance: 0.03);
        }

        // Up here the second sideband and those above it lie past the Nyquist frequency.
        (modulator, spectrum) = (high * Ratio, new Spectrum(Modulated(high)));
        var strongest = spectrum.Level(high + modulator);
        Assert.Equal(Sidebands[0] / Sidebands[1], spectrum.Level(high) / strongest, tolerance: 0.03);
        for (var k = 2; k < Sidebands.Length + 1; k++)
            Assert.InRange(spectrum.Level(2 * nyquist - (high + k * modulator)) / strongest, 0, 0.01);
    }

    static float[] Modulated(float hz)
    {
        var recipe = new SoundRecipe { Seconds = 0.4f, Layers = [new() { Hz = [hz], Fm = new(Ratio, Index), Hold = 0.4f }] };
        return [.. Synthesiser.Render(recipe).Stereo.Where((_, i) => i % 2 == 0).Select(sample => (float)sample)];
    }

    /// <summary>The level of single frequencies in a sound, seen through a Hann window.</summary>
    sealed class Spectrum(float[] samples)
    {
        public double Level(double hz)
        {
            double real = 0, imaginary = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                var window = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / samples.Length);
                var (sin, cos) = Math.SinCos(2 * Math.PI * hz * i / Mixer.SampleRate);
                (real, imaginary) = (real + window * samples[i] * cos, imaginary + window * samples[i] * sin);
            }

            return Math.Sqrt(real * real + imaginary * imaginary);
        }
    }
}

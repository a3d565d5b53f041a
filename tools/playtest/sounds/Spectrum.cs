using System.Numerics;

namespace Tithe.Playtest;

/// <summary>Where the energy of a sound lies, and what in it does not belong there.</summary>
public static class Spectrum
{
    const int AveragedFrame = 4096;

    /// <summary>One channel of a clip, or both summed, as numbers from -1 to 1.</summary>
    public static float[] Channel(SoundSamples sound, int? channel = null)
    {
        var mono = new float[sound.Frames];
        for (var frame = 0; frame < mono.Length; frame++)
            mono[frame] = channel is { } only
                ? sound.Stereo[2 * frame + only] / (float)short.MaxValue
                : (sound.Stereo[2 * frame] + sound.Stereo[2 * frame + 1]) / (2f * short.MaxValue);
        return mono;
    }

    /// <summary>
    /// The mean power of each band of the averaged spectrum, scaled so that the bins add up to the signal's mean
    /// square; so bands compare across sample rates. Bin n is centred on n * rate / frame.
    /// </summary>
    public static double[] Power(ReadOnlySpan<float> signal, int frame = AveragedFrame)
    {
        var hann = Window(frame, [0.5, -0.5]);
        var weight = hann.Sum(w => w * w);
        var power = new double[frame / 2 + 1];
        var (buffer, frames) = (new Complex[frame], 0);
        for (var start = 0; frames == 0 || start + frame <= signal.Length; start += frame / 2, frames++)
        {
            for (var i = 0; i < frame; i++)
                buffer[i] = start + i < signal.Length ? signal[start + i] * hann[i] : 0;
            Transform(buffer);
            for (var bin = 0; bin < power.Length; bin++)
                power[bin] += (bin is 0 || 2 * bin == frame ? 1 : 2) * buffer[bin].Magnitude * buffer[bin].Magnitude / (weight * frame);
        }

        for (var bin = 0; bin < power.Length; bin++)
            power[bin] /= frames;
        return power;
    }

    /// <summary>The share of a sound's energy that lies above a frequency.</summary>
    public static double ShareAbove(SoundSamples sound, double hz)
    {
        var power = Power(Channel(sound, 0)).Zip(Power(Channel(sound, 1)), (left, right) => left + right).ToArray();
        var first = (int)Math.Ceiling(hz * AveragedFrame / sound.SampleRate);
        return power.Skip(first).Sum() / Math.Max(power.Sum(), 1e-30);
    }

    /// <summary>The mean square of a signal between two frequencies.</summary>
    public static double Band(double[] power, int rate, double fromHz, double toHz)
    {
        var frame = 2 * (power.Length - 1);
        var (from, to) = ((int)Math.Ceiling(fromHz * frame / rate), (int)Math.Min(power.Length - 1, Math.Floor(toHz * frame / rate)));
        var sum = 0.0;
        for (var bin = from; bin <= to; bin++)
            sum += power[bin];
        return sum;
    }

    /// <summary>Where a frequency is heard once sampled at a rate: at or below half of it.</summary>
    public static double Folded(double hz, int rate)
    {
        var within = Math.Abs(hz) % rate;
        return Math.Min(within, rate - within);
    }

    public static double Decibels(double ratio) => 20 * Math.Log10(Math.Max(ratio, 1e-12));

    internal static double[] Window(int length, double[] cosines)
    {
        var window = new double[length];
        for (var i = 0; i < length; i++)
            for (var term = 0; term < cosines.Length; term++)
                window[i] += cosines[term] * Math.Cos(2 * Math.PI * term * i / length);
        return window;
    }

    /// <summary>An in-place radix-2 fast Fourier transform.</summary>
    internal static void Transform(Complex[] data)
    {
        var n = data.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j |= bit;
            if (i < j)
                (data[i], data[j]) = (data[j], data[i]);
        }

        for (var length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < n; start += length)
            {
                var twiddle = Complex.One;
                for (var k = 0; k < length / 2; k++, twiddle *= turn)
                {
                    var (even, odd) = (data[start + k], data[start + k + length / 2] * twiddle);
                    (data[start + k], data[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }
}

/// <summary>The sines that make up a steady signal, read from one long frame.</summary>
public sealed class Tone
{
    // A four-term Blackman-Harris window buries its own leakage 92 dB down, below anything worth finding.
    static readonly double[] BlackmanHarris = [0.35875, -0.48829, 0.14128, -0.01168];
    const int MainLobeBins = 4;

    readonly double[] power;
    readonly double binHz, scale;

    /// <param name="steady">As long as wanted; the longest power-of-two frame that it fills is read.</param>
    public Tone(ReadOnlySpan<float> steady, int rate)
    {
        var frame = (int)BitOperations.RoundUpToPowerOf2((uint)steady.Length + 1) / 2;
        var window = Spectrum.Window(frame, BlackmanHarris);
        var buffer = new Complex[frame];
        for (var i = 0; i < frame; i++)
            buffer[i] = steady[i] * window[i];
        Spectrum.Transform(buffer);

        power = [.. buffer.Take(frame / 2 + 1).Select(bin => bin.Magnitude * bin.Magnitude)];
        (binHz, scale) = ((double)rate / frame, 4 / (frame * window.Sum(w => w * w)));
    }

    /// <summary>The amplitude of the sine at a frequency, in decibels relative to a sine of the given amplitude.</summary>
    public double Level(double hz, double reference = 1) => Decibels(Near(hz, MainLobeBins).MaxBy(bin => power[bin]), reference);

    /// <summary>
    /// The strongest component at none of the frequencies the signal is meant to hold, such as the image that a
    /// frequency past half the sample rate folds to, in decibels relative to a sine of the given amplitude.
    /// </summary>
    public (double Hz, double Decibels) StrongestStray(IEnumerable<double> meant, double reference = 1)
    {
        var excluded = meant.SelectMany(hz => Near(hz, 2 * MainLobeBins)).ToHashSet();

        // The lowest bins hold whatever offset the signal has, which folds from nowhere.
        var strongest = Enumerable.Range(2 * MainLobeBins, power.Length - 2 * MainLobeBins).Where(bin => !excluded.Contains(bin)).MaxBy(bin => power[bin]);
        return (strongest * binHz, Decibels(strongest, reference));
    }

    // A window spreads a sine over its main lobe, wherever between two bins it falls; the lobe's sum is its power.
    double Decibels(int peak, double reference)
    {
        var sum = Enumerable.Range(peak - MainLobeBins, 2 * MainLobeBins + 1).Where(bin => bin >= 0 && bin < power.Length).Sum(bin => power[bin]);
        return Spectrum.Decibels(Math.Sqrt(sum * scale) / reference);
    }

    IEnumerable<int> Near(double hz, int bins)
    {
        var centre = (int)Math.Round(hz / binHz);
        return Enumerable.Range(centre - bins, 2 * bins + 1).Where(bin => bin >= 0 && bin < power.Length);
    }
}

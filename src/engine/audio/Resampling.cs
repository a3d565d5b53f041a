using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tithe.Engine;

/// <summary>Reads a rendered sound between its samples, for a voice that plays it at another pitch.</summary>
internal static class Resampling
{
    // Read faster than it was written, a sound's highest frequencies would pass half the output rate and fold back as
    // tones that were never in it. A windowed sinc, stretched by the step, takes them out first: it passes to 0.35 of
    // the sample rate (at step 1) and is 50 dB down at 0.5, so what folds is below hearing in the mix.
    const double Cutoff = 0.425;
    const double StopbandBeta = 4.55;

    /// <summary>How many samples the kernel reaches on each side, at step 1.</summary>
    const int Reach = 10;

    const int TablePerSample = 512;

    // Where the centre of the kernel lies in the table; one zero comes before the kernel starts.
    const int Middle = Reach * TablePerSample + 1;
    static readonly float[] Kernel = Tabulate();

    /// <summary>A cubic through the four nearest samples: enough wherever the step is 1 or less.</summary>
    public static float Cubic(short[] stereo, double frame, int channel)
    {
        var (at, t) = (2 * (int)frame + channel, (float)(frame - (int)frame));
        float a = stereo[(at + stereo.Length - 2) % stereo.Length], b = stereo[at];
        float c = stereo[(at + 2) % stereo.Length], d = stereo[(at + 4) % stereo.Length];
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }

    /// <summary>Both channels at a frame, band-limited for a step above 1. A one-shot is silent beyond its ends; a loop goes round.</summary>
    public static (float Left, float Right) Windowed(short[] stereo, double frame, double step, bool loops)
    {
        var frames = stereo.Length / 2;
        var (first, last) = ((int)Math.Ceiling(frame - Reach * step), (int)Math.Floor(frame + Reach * step));
        var perSample = (float)(TablePerSample / step);
        var along = Middle + (float)((first - frame) * perSample);
        float left = 0, right = 0, weights = 0;
        if (first >= 0 && last < frames)
        {
            // Within the sound, as nearly every frame is: no ends to mind.
            var samples = stereo.AsSpan(2 * first, 2 * (last - first + 1));
            for (var i = 0; i < samples.Length; i += 2, along += perSample)
            {
                var weight = Weight(along);
                weights += weight;
                left += weight * samples[i];
                right += weight * samples[i + 1];
            }
        }
        else
        {
            for (var n = first; n <= last; n++, along += perSample)
            {
                var weight = Weight(along);
                weights += weight;
                if ((uint)n >= (uint)frames && !loops)
                    continue;

                var at = 2 * ((n % frames + frames) % frames);
                (left, right) = (left + weight * stereo[at], right + weight * stereo[at + 1]);
            }
        }

        // The weights are summed rather than trusted to make 1, so that the level stays put at every step.
        var scale = 1 / (weights * short.MaxValue);
        return (left * scale, right * scale);
    }

    // The table holds each value beside the step to the next, so that one read gives both.
    // The reach and the zeros around it keep every index in the table, so the reads need no checks.
    static float Weight(float along)
    {
        var index = (int)along;
        ref var entry = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(Kernel), 2 * index);
        return entry + (along - index) * Unsafe.Add(ref entry, 1);
    }

    /// <summary>A Kaiser-windowed sinc from one end of its reach to the other, with a zero beyond each.</summary>
    static float[] Tabulate()
    {
        var values = new double[2 * Middle + 3];
        for (var i = 1; i < values.Length - 1; i++)
        {
            var x = (double)(i - Middle) / TablePerSample;
            var sinc = x == 0 ? 1 : Math.Sin(2 * Math.PI * Cutoff * x) / (2 * Math.PI * Cutoff * x);
            var edge = Math.Min(1, Math.Abs(x) / Reach);
            values[i] = sinc * Bessel(StopbandBeta * Math.Sqrt(1 - edge * edge)) / Bessel(StopbandBeta);
        }

        var table = new float[2 * values.Length];
        for (var i = 0; i + 1 < values.Length; i++)
            (table[2 * i], table[2 * i + 1]) = ((float)values[i], (float)(values[i + 1] - values[i]));
        return table;
    }

    /// <summary>The modified Bessel function of the first kind and order 0, by its series.</summary>
    static double Bessel(double x)
    {
        var (sum, term) = (1.0, 1.0);
        for (var k = 1; term > 1e-12 * sum; k++)
        {
            term *= x * x / (4.0 * k * k);
            sum += term;
        }

        return sum;
    }
}

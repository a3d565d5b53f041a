namespace Tithe.Playtest;

/// <summary>
/// K-weighted loudness in LUFS, as broadcast meters measure it, without their gating: a one-shot by its loudest
/// 400 ms, a loop over its whole length.
/// </summary>
public static class Loudness
{
    public const double WindowSeconds = 0.4;

    // The offset that makes a full-scale 997 Hz sine in one channel read -3.01 LUFS.
    const double Offset = -0.691;

    /// <summary>LUFS of a clip as the game plays it: the loudest window of a one-shot, or the whole of a loop.</summary>
    public static double Of(SoundSamples sound, bool loops) => loops ? Whole(sound) : LoudestWindow(sound);

    public static double Whole(SoundSamples sound)
    {
        // A loop is heard after itself, so the filters are settled on one pass before the measured one.
        var power = WeightedPower(sound, settle: true);
        return Lufs(power.Sum() / power.Length);
    }

    /// <summary>A clip shorter than the window is measured as if silence followed it.</summary>
    public static double LoudestWindow(SoundSamples sound)
    {
        var power = WeightedPower(sound, settle: false);
        var window = (int)Math.Round(WindowSeconds * sound.SampleRate);
        var running = new double[power.Length + 1];
        for (var i = 0; i < power.Length; i++)
            running[i + 1] = running[i] + power[i];

        // Only a clip shorter than the window is weighed as a whole.
        var loudest = power.Length < window ? running[^1] : 0;
        for (var end = window; end < running.Length; end++)
            loudest = Math.Max(loudest, running[end] - running[end - window]);
        return Lufs(loudest / window);
    }

    public static double Lufs(double meanSquare) => Offset + 10 * Math.Log10(Math.Max(meanSquare, 1e-20));

    /// <summary>The K-weighted power of each frame, summed over both channels.</summary>
    static double[] WeightedPower(SoundSamples sound, bool settle)
    {
        var power = new double[sound.Frames];
        for (var channel = 0; channel < 2; channel++)
        {
            var (shelf, rumble) = (Biquad.HighShelf(sound.SampleRate), Biquad.HighPass(sound.SampleRate));
            if (settle)
                for (var frame = 0; frame < sound.Frames; frame++)
                    rumble.Next(shelf.Next(sound.Stereo[2 * frame + channel] / (double)short.MaxValue));

            for (var frame = 0; frame < sound.Frames; frame++)
            {
                var weighted = rumble.Next(shelf.Next(sound.Stereo[2 * frame + channel] / (double)short.MaxValue));
                power[frame] += weighted * weighted;
            }
        }

        return power;
    }

    /// <summary>
    /// The two stages of the K-weighting, derived for any sample rate from their analogue prototypes by the bilinear
    /// transform: a shelf of about +4 dB for the head, and a high-pass at the bottom of hearing.
    /// </summary>
    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1, x2, y1, y2;

        public static Biquad HighShelf(int rate)
        {
            const double hz = 1681.974450955533, gainDb = 3.999843853973347, q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * hz / rate);
            var (high, band) = (Math.Pow(10, gainDb / 20), Math.Pow(10, gainDb / 20 * 0.4996667741545416));
            var a0 = 1 + k / q + k * k;
            return new((high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public static Biquad HighPass(int rate)
        {
            const double hz = 38.13547087602444, q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * hz / rate);
            var a0 = 1 + k / q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}

namespace Tithe.Engine;

/// <summary>A stone room: eight delay lines that feed each other and lose their highs on the way.</summary>
internal static class Reverb
{
    const float Brightness = 0.55f;
    static readonly float[] Delays = [0.0233f, 0.0311f, 0.0419f, 0.0503f, 0.0617f, 0.0739f, 0.0887f, 0.1031f];

    public static void Apply(Span<float> stereo, int sampleRate, float wet, float seconds)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[(int)(delay * sampleRate) | 1]);
        var feedback = Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay / seconds));
        var echoes = new float[lines.Length];
        var heads = new int[lines.Length];
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
                sum += echoes[n] += Brightness * (lines[n][heads[n]] * feedback[n] - echoes[n]);

            // The whisper of offset keeps a dying tail out of the slow denormal range.
            var shared = 1e-12f - sum * 2 / lines.Length;
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][heads[n]] = stereo[i + (n & 1)] + echoes[(n + 3) % lines.Length] + shared;
                if (++heads[n] == lines[n].Length)
                    heads[n] = 0;
            }

            stereo[i] += wet * 0.5f * (echoes[0] - echoes[3] + echoes[4] - echoes[7] - stereo[i]);
            stereo[i + 1] += wet * 0.5f * (echoes[1] - echoes[2] + echoes[5] - echoes[6] - stereo[i + 1]);
        }
    }
}

/*
 * Writes a 44-byte header field by field, then the samples in their given order, relying on
 * BinaryWriter's little-endian output, which WAV requires.
 */
using System.Text;

namespace Tithe.Playtest;

/// <summary>Writes a rendered sound as a 16-bit stereo WAV file, which any player or editor opens.</summary>
public static class WaveFile
{
    const short Channels = 2, BitsPerSample = 16, PcmFormat = 1;
    const int FormatChunkSize = 16;

    public static void Write(string path, SoundSamples sound)
    {
        // Stereo's length already counts the values of both channels, so Channels is not a factor
        // here.
        var dataBytes = sound.Stereo.Length * sizeof(short);
        using var writer = new BinaryWriter(File.Create(path), Encoding.ASCII);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: the WAVE tag, then both chunks with their 8-byte
        // headers, so 36 plus the data.
        writer.Write(4 + (8 + FormatChunkSize) + (8 + dataBytes));
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(FormatChunkSize);
        writer.Write(PcmFormat);
        writer.Write(Channels);
        writer.Write(sound.SampleRate);
        writer.Write(sound.SampleRate * Channels * BitsPerSample / 8);
        writer.Write((short)(Channels * BitsPerSample / 8));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in sound.Stereo)
            writer.Write(sample);
    }
}

/*
 * Turns a layer into the timed notes that Synthesiser plays. Of draws the looseness of each
 * repeat, Phrase gives the steps inside it, and Doubled splits a detuned note in two. Pitches are
 * factors on the layer's Hz curve, not frequencies. The sequence is lazy and draws from the shared
 * random as it is read, so a second reading would give other notes.
 */
using System.Globalization;

namespace Tithe.Engine;

/// <param name="Pitch">The factor on the layer's pitch curve.</param>
internal readonly record struct Note(float Start, float Hold, float Pitch, float Gain, float Pan);

/// <summary>Spells a layer out as single notes.</summary>
internal static class Score
{
    const float DoublingWidth = 0.6f;

    public static IEnumerable<Note> Of(SoundLayer layer, Random random)
    {
        for (var repeat = 0; repeat < layer.Times; repeat++)
        {
            // These four draws happen even when Scatter and Spread are 0, so changing either
            // leaves later draws in place. The whole phrase shares them and shifts as one.
            var start = layer.At + layer.Every * (repeat + layer.Scatter * random.NextSingle());
            var pitch = Semitones(layer.Spread * random.Signed());
            var gain = layer.Gain * (1 - 0.7f * layer.Scatter * random.NextSingle());
            var pan = layer.Pan + 0.8f * layer.Scatter * random.Signed();
            foreach (var step in Phrase(layer))
            {
                var note = new Note(start + step.Start, step.Hold, pitch * step.Pitch, gain, pan);
                if (layer.Detune == 0)
                {
                    yield return note;
                    continue;
                }

                yield return Doubled(note, layer.Detune, -1);
                yield return Doubled(note, layer.Detune, 1);
            }
        }
    }

    /// <summary>The highest frequency the layer can reach, whatever its repeats, doubling and vibrato draw.</summary>
    public static float HighestHz(SoundLayer layer) =>
        Phrase(layer).Max(step => step.Pitch) * layer.Hz.Max() * Semitones(layer.Spread + layer.Detune / 200) * (1 + layer.Vibrato.Depth);

    /// <summary>
    /// A Detune of 10 moves the sides 0.05 semitones down and up; at 0.7 gain each, the pair has
    /// about the power of one note.
    /// </summary>
    static Note Doubled(Note note, float cents, int side) => note with
    {
        Pitch = note.Pitch * Semitones(side * cents / 200),
        Gain = note.Gain * 0.7f,
        Pan = note.Pan + side * DoublingWidth,
    };

    /// <summary>
    /// Named notes are divided by the curve's first value because the curve is multiplied in later:
    /// with Hz [440, 220], A4 yields 1 and glides from 440 to 220.
    /// </summary>
    static IEnumerable<(float Start, float Hold, float Pitch)> Phrase(SoundLayer layer)
    {
        if (layer.Notes is null)
        {
            yield return (0, layer.Hold, 1);
            yield break;
        }

        var time = 0f;
        foreach (var step in layer.Notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = step.Split(':');
            var length = layer.Beat * (parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1);
            if (parts[0] != "-")
                foreach (var name in parts[0].Split('+'))
                    yield return (time, length, Frequency(name) / layer.Hz[0]);
            time += length;
        }
    }

    static float Frequency(string name)
    {
        // The index counts semitones above C, so F#3 comes to -12 + 5 + 1 - 9 = -15 from A4, about
        // 185 Hz.
        var fromC = "C.D.EF.G.A.B".IndexOf(name[0]);
        if (fromC < 0 || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"\"{name}\" is not a note.");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Semitones(12 * (name[^1] - '4') + fromC + accidental - 9);
    }

    static float Semitones(float count) => MathF.Pow(2, count / 12);

    public static float Signed(this Random random) => 2 * random.NextSingle() - 1;
}

namespace Tithe.Engine;

public enum Waveform { Sine, Triangle, Saw, Square, Noise, Crackle, Bell, Pluck }

public enum SoundFilter { None, Low, Band, High, Ah, Oh, Oo, Ee }

/// <summary>
/// One instrument of a recipe and what it plays. Times are seconds. A curve is a list of values
/// spread evenly over a note and joined by glides.
/// </summary>
public sealed record SoundLayer
{
    public Waveform Wave { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>The pitch curve of a layer without notes. For a crackle, its sparks per second.</summary>
    public float[] Hz { get; init; } = [440];

    /// <summary>Steps such as "D3 F#3:2 -:4 D3+A3": a note, one of two beats, a rest, a chord.</summary>
    public string? Notes { get; init; }

    public float Beat { get; init; } = 0.1f;
    public float At { get; init; }

    /// <summary>How long the note is held, in a layer without notes.</summary>
    public float Hold { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>The fade after the note is let go.</summary>
    public float Release { get; init; } = 0.03f;

    /// <summary>Makes the note a struck one, which dies away over this time however long it is held.</summary>
    public float Decay { get; init; }

    /// <summary>How often the layer is played, <see cref="Every"/> seconds apart.</summary>
    public int Times { get; init; } = 1;

    public float Every { get; init; }

    /// <summary>How loosely repeats keep their time, level and place, from 0 to 1.</summary>
    public float Scatter { get; init; }

    /// <summary>Semitones by which each repeat may stray.</summary>
    public float Spread { get; init; }

    /// <summary>Doubles each note, this many cents apart, to the left and the right.</summary>
    public float Detune { get; init; }

    public Modulation Vibrato { get; init; }
    public Modulation Tremolo { get; init; }

    /// <summary>Frequency modulation of a sine; its rate is a multiple of the note's pitch.</summary>
    public Modulation Fm { get; init; }

    public SoundFilter Filter { get; init; }

    /// <summary>The curve of the filter's frequency. Vowels bring their own.</summary>
    public float[] Cutoff { get; init; } = [1000];

    public float Q { get; init; } = 0.8f;

    public float HighestHz() => Score.HighestHz(this);
}

public readonly record struct Modulation(float Rate, float Depth);

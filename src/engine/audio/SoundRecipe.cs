namespace Tithe.Engine;

/// <summary>How a sound is made: layers that are summed, put in a room and brought to a level.</summary>
public sealed record SoundRecipe
{
    public required float Seconds { get; init; }
    public required SoundLayer[] Layers { get; init; }
    public string Group { get; init; } = "effects";

    /// <summary>Whatever rings past the end of a loop is heard at its start, so there is no seam.</summary>
    public bool Loops { get; init; }

    public float PitchVariation { get; init; }

    /// <summary>The level of the loudest sample, from 0 to 1.</summary>
    public float Peak { get; init; } = 0.4f;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; init; }

    /// <summary>Seconds until the room falls silent.</summary>
    public float Room { get; init; } = 1.2f;

    /// <summary>Music is long and dark: half the rate halves its memory and loses nothing.</summary>
    internal int SampleRate => Group == Mixer.MusicGroup ? Mixer.SampleRate / 2 : Mixer.SampleRate;
}

namespace Tithe.Engine;

/// <summary>The running game's sound.</summary>
public static class Audio
{
    /// <summary>For pitch alone, so that sounds never change the game's luck.</summary>
    static readonly Random Variation = new();

    public static Mixer Mixer => GameLoop.Current.Mixer;

    /// <summary>Raised with the name of every sound that starts.</summary>
    public static event Action<string> Played
    {
        add => GameLoop.Current.SoundPlayed += value;
        remove => GameLoop.Current.SoundPlayed -= value;
    }

    /// <summary>Plays a sound once, to its end, whatever becomes of the caller. An unknown name is an error.</summary>
    public static void Play(string sound, float volume = 1, float pitch = 1) => Start(Assets.Current.Sounds[sound], volume, pitch, loop: false, 0);

    /// <returns>Null when nobody is listening.</returns>
    internal static Voice? Start(SoundInfo sound, float volume, float pitch, bool loop, float startSeconds)
    {
        GameLoop.Current.SoundPlayed?.Invoke(sound.Name);
        pitch *= 1 + sound.PitchVariation * (2 * Variation.NextSingle() - 1);
        return GameLoop.Current.Host.IsWatched ? Mixer.Play(sound.Name, volume, pitch, loop, startSeconds) : null;
    }
}

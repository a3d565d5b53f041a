namespace Tithe.Game;

/// <summary>Keeps sounds silent while a scene sets itself up.</summary>
public sealed class StartVolumeAdjuster(params AudioSource[] audioSources) : Component
{
    const float SilentSeconds = 2;

    protected override void Start()
    {
        foreach (var source in audioSources)
        {
            var volume = source.Volume;
            source.Volume = 0;
            After(SilentSeconds, () => source.Volume = volume);
        }
    }
}

namespace Tithe.Game;

// The banshees in the sky, and their music.
public sealed partial class AztecWhistle
{
    const float SpawnInterval = 6, SpawnVariance = 1, ScatterDelay = 3, SoundtrackFadeSeconds = 2;
    const int MaxDisplayedBanshees = 10;

    public readonly List<BansheeMovement> bansheeLayers = [];
    public AudioSource bansheeSoundtrack = null!, mainTrack = null!;

    float bansheeSpawnTimer, nextBansheeSpawn;
    Tween? crossFade;

    public static float RollBansheeSpawnInterval() => SpawnInterval + Dice.Range(-SpawnVariance, SpawnVariance);

    void TickSkySpawns()
    {
        if (Hub.banshees <= 0)
        {
            bansheeSpawnTimer = 0;
            return;
        }

        var period = nextBansheeSpawn / Math.Min(Hub.banshees, MaxDisplayedBanshees);
        if ((bansheeSpawnTimer += Time.Delta) < period)
            return;

        bansheeSpawnTimer -= period;
        nextBansheeSpawn = RollBansheeSpawnInterval();
        DrawLayerWithRoom()?.SpawnBanshee();
    }

    BansheeMovement? DrawLayerWithRoom()
    {
        var open = bansheeLayers.FindAll(layer => layer.Weight > 0 && layer.HasRoom);
        var draw = Dice.Value * open.Sum(layer => layer.Weight);
        return open.Find(layer => (draw -= layer.Weight) <= 0);
    }

    void ScatterBanshees()
    {
        bansheeLayers.ForEach(layer => layer.HoldForScatter());
        After(ScatterDelay, () => bansheeLayers.ForEach(layer => layer.Scatter()));
    }

    /// <summary>The shore's own music gives way, since the two would clash.</summary>
    void PlaySoundtrack(bool play)
    {
        if (play && !bansheeSoundtrack.IsPlaying)
            bansheeSoundtrack.Play();

        crossFade?.Cancel();
        crossFade = Tween.Value(Node, bansheeSoundtrack.Volume, play ? 1 : 0, SoundtrackFadeSeconds,
            volume => (bansheeSoundtrack.Volume, mainTrack.Volume) = (volume, 1 - volume));
        if (!play)
            crossFade.Then(bansheeSoundtrack.Stop);
    }
}

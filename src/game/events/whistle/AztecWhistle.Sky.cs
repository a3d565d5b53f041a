/*
 * Fills the sky with banshees during the spell, scatters them when it ends, and plays their music.
 * TickSkySpawns runs from KeepSpell while the spell is active and picks a layer by weight for each
 * new figure. KeepSoundtrack runs in every step, since it also has to fade the music once the
 * spell is over.
 */
namespace Tithe.Game;

// The banshees in the sky, and their music.
public sealed partial class AztecWhistle
{
    const float SpawnInterval = 6, SpawnVariance = 1, ScatterDelay = 3, SoundtrackVolume = 0.45f, SoundtrackFadeSeconds = 2;
    const int MaxDisplayedBanshees = 10;

    public readonly List<BansheeMovement> bansheeLayers = [];
    public AudioSource bansheeSoundtrack = null!;

    float bansheeSpawnTimer, nextBansheeSpawn;

    public static float RollBansheeSpawnInterval() => SpawnInterval + Dice.Range(-SpawnVariance, SpawnVariance);

    void TickSkySpawns()
    {
        if (Hub.banshees <= 0)
        {
            bansheeSpawnTimer = 0;
            return;
        }

        // More banshees shorten the wait, up to ten: a draw of 6 seconds gives 2 seconds with 3
        // banshees, and 0.6 with 10 or 25.
        var period = nextBansheeSpawn / Math.Min(Hub.banshees, MaxDisplayedBanshees);
        if ((bansheeSpawnTimer += Time.Delta) < period)
            return;

        // Subtracting keeps the overshoot, so spawns don't drift later with the frame rate.
        bansheeSpawnTimer -= period;
        nextBansheeSpawn = RollBansheeSpawnInterval();
        DrawLayerWithRoom()?.SpawnBanshee();
    }

    BansheeMovement? DrawLayerWithRoom()
    {
        var open = bansheeLayers.FindAll(layer => layer.Weight > 0 && layer.HasRoom);
        // Weights 1 and 3 with a roll of 0.5 give a draw of 2: the first layer leaves 1, the
        // second brings it to -2 and is chosen. With no open layer the result is null and this
        // spawn is skipped.
        var draw = Dice.Value * open.Sum(layer => layer.Weight);
        return open.Find(layer => (draw -= layer.Weight) <= 0);
    }

    void ScatterBanshees()
    {
        // Must come before the hub's banshee count drops to zero, or the layers would fade their
        // figures out before they can flee.
        bansheeLayers.ForEach(layer => layer.HoldForScatter());
        After(ScatterDelay, () => bansheeLayers.ForEach(layer => layer.Scatter()));
    }

    /// <summary>The banshees' song plays under the shore's own music, and fades out after the spell.</summary>
    void KeepSoundtrack()
    {
        if (IsActive())
        {
            bansheeSoundtrack.Volume = SoundtrackVolume;
            if (!bansheeSoundtrack.IsPlaying)
                bansheeSoundtrack.Play();
        }
        else if (bansheeSoundtrack.IsPlaying)
        {
            bansheeSoundtrack.Volume = Math.Max(0, bansheeSoundtrack.Volume - SoundtrackVolume * Time.Delta / SoundtrackFadeSeconds);
            if (bansheeSoundtrack.Volume > 0)
                return;

            bansheeSoundtrack.Stop();
            bansheeSoundtrack.Volume = SoundtrackVolume;
        }
    }
}

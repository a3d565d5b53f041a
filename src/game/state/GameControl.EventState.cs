namespace Tithe.Game;

// What happens in the world. Every timer counts elapsed seconds upwards.
public sealed partial class GameControl
{
    public int ravensChased;
    public bool[] ravenTransActive = new bool[SaveLayout.Ravens];
    public float[] ravenTransTimer = new float[SaveLayout.Ravens];

    /// <summary>Souls gained from the pods of the dark young.</summary>
    public double soulsDY;
    public int darkYoungsBurst;
    public double[] dyContent = new double[SaveLayout.Pods];
    public float[] dyLifetime = new float[SaveLayout.Pods];

    public int banshees;
    public float whistleTimer;
    public float whistleCooldownTimer;
    public float whistleCooldownLength = AztecWhistle.CooldownFor(testVersion: false);
    public double[] bansheeBaseSPS = new double[SaveLayout.Banshees];

    /// <summary>The worth of a tap when the whistle was blown.</summary>
    public double whistleClickSnapshot;
    public double whistleCultistCostSnapshot;

    public float lostPageTimer;
    public float curseTimer;

    /// <summary>The running curse, or 0.</summary>
    public int lostPageCurseType;

    // The durations are in minutes, the counters in seconds.
    public bool raining;
    public float rainDuration;
    public float rainCounter;
    public float sunDuration;
    public float sunCounter;
    public short starCaught;

    public int eventCounter;

    /// <summary>The event counter when a ghost sigil was last granted.</summary>
    public int lastHalloweenCounter;

    /// <summary>By offering: the event counter has been reset for it.</summary>
    public bool[] eventCounterReset = [];
    public bool eventInfoShown;
    public bool eventsFix;
    public int lastEventId;

    public bool easterActive;
    public bool[] rareEggs = new bool[SaveLayout.RareEggs];
    public int commonEggs;
    public int eggsFound;
    public float eggSpawnTimer;
    public List<EggHunt.SpawnedEgg> spawnedEggs = [];

    /// <summary>Eggs spawned since the last rare one.</summary>
    public int eggBadLuckCounter;
    public int lastResetEasterEventId;
}

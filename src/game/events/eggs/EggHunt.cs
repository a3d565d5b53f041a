namespace Tithe.Game;

/// <summary>Easter's hunt: eggs turn up one at a time, also while the player is away, and stay where they are until found.</summary>
public sealed partial class EggHunt : Component
{
    public const int MaxEggCount = 5;

    const int OpeningEggs = 3;

    public static EggHunt eggHunt => Live.Get<EggHunt>();

    public Label easterEggCounter = null!;

    bool hunting;

    public static bool IsEaster => Remote.publicEvent == PublicEvents.Easter;

    static GameControl Hub => GameControl.control;
    static BackendInitialize Remote => BackendInitialize.init;
    static List<SpawnedEgg> Lying => Hub.spawnedEggs;

    static int Cooldown => Math.Max(1, Remote.eventCooldown);

    /// <summary>Grows with every common egg since the last rare one.</summary>
    static float RareChance => Remote.eventSpecialChance + Remote.eventModifier * Hub.eggBadLuckCounter;

    /// <summary>Puts the saved eggs back, and adds those that have come since.</summary>
    public void BeginHunt()
    {
        if (hunting)
            return;

        hunting = true;
        Hub.spawnedEggs = [.. Lying.Where(IsPlaceable).Take(MaxEggCount)];
        var due = Hub.eggsFound == 0 && Lying.Count == 0 ? OpeningEggs : (int)Hub.eggSpawnTimer / Cooldown;
        Hub.eggSpawnTimer %= Cooldown;
        Hub.eventCounter = RareEggs.Owned.Count();
        Lying.ForEach(Lay);
        for (var i = 0; i < Math.Min(due, MaxEggCount); i++)
            ChooseLocationAndPlaceEgg();

        foreach (var id in RareEggs.Owned)
            ApplyEggBonus(id);
        ShowBaskets();
        Hub.Save();
    }

    public void EndHunt()
    {
        if (!hunting)
            return;

        hunting = false;
        Lying.ForEach(Remove);
        Lying.Clear();
        TakeGiftsBack();
    }

    protected override void Start() => StartRoutine(DropStaleEggs());

    protected override void LateStep()
    {
        if (!hunting)
            return;

        Hub.eggSpawnTimer = Lying.Count >= MaxEggCount ? 0 : Hub.eggSpawnTimer + Time.Delta;
        if (Hub.eggSpawnTimer >= Cooldown)
        {
            Hub.eggSpawnTimer -= Cooldown;
            ChooseLocationAndPlaceEgg();
        }

        if (easterEggCounter.ActiveInHierarchy)
            easterEggCounter.Text = Localize.Get("egghunt_timer", SinceLastEgg(Hub.eggSpawnTimer));
    }

    /// <summary>Minutes and seconds, however long the cooldown.</summary>
    public static string SinceLastEgg(float timer)
    {
        int seconds = (int)MathF.Floor(timer);
        return Localize.Get("egghunt_timer_clock", seconds / 60, seconds % 60);
    }

    static Routine DropStaleEggs()
    {
        yield return Wait.Until(() => PublicEvents.publicEvents.eventExecuted);
        if (!IsEaster)
            Lying.Clear();
    }
}

using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>The economy engine of the main scene: it sums the income, pays it each second, and pays the taps.</summary>
public sealed partial class GainCalculator : Component
{
    const float secondLimit = 1;

    /// <summary>By row id. The scene puts each on its row of the list.</summary>
    public readonly Minion[] minions = [.. MinionRoster.All.Select(tuning => new Minion(tuning))];

    /// <summary>The rows that earn by the second and are open: all but the tap row, up to the last one opened.</summary>
    public ArraySegment<Minion> OpenEarningRows => new(minions, Rows.FirstOrdinary, Hub.minionActiveLevel);

    float timer;

    public static GainCalculator gains => Live.Get<GainCalculator>();

    public int minionTypeCount => minions.Length;
    public MadnessTracking madnessTracking => Live.Get<MadnessTracking>();
    public SoultapBoost tapBoost => Live.Get<SoultapBoost>();
    public SigilBonus sigilBonus => SigilBonus.sigilBonus;
    public FlameMechanics flames => FlameMechanics.flames;

    static GameControl Hub => GameControl.control;

    /// <param name="coinDependent">Waits for the shop, which decides what the dialog may offer.</param>
    /// <param name="showDialog">Announces the credit as the gain of an absence.</param>
    public void GainSouls(double amount, bool coinDependent = false, bool showDialog = false)
    {
        if (double.IsNaN(amount))
            CrashLog.Report("Default gain is NaN");
        else if (coinDependent)
            StartRoutine(GainSoulsCoinDependent(amount, showDialog));
        else
            Credit(amount, showDialog);
    }

    protected override void Step()
    {
        timer += Time.Delta;
        LetRavensPeck();
        if (timer > secondLimit)
        {
            timer -= secondLimit;
            Tick();
        }

        if (clickFrame && clicksPerSecond <= clickLimit)
            PayTap();
        ShowSouls();
    }

    void Tick()
    {
        if (double.IsNaN(spsTotal))
            CrashLog.Report("SPS gain is NaN");
        else
            GainSouls(spsTotal);

        var achievements = Achievements.achievements;
        achievements.CheckAchievement(Secret.Spiderhands);
        clicksPerSecond = 0;
        UpdateMinions();
        achievements.CheckAchievement(Overall.Soulreaper);
        achievements.CheckAchievement(Overall.Annihilation);
        Ascension.ascension.CheckEther();
    }

    Routine GainSoulsCoinDependent(double amount, bool showDialog)
    {
        yield return Wait.Until(() => ShopManager.inventoryReady);
        Credit(amount, showDialog);
    }

    void Credit(double amount, bool showDialog)
    {
        Hub.AddSouls(amount);

        if (showDialog)
            ActivateOfflineFeedback(amount);
    }
}

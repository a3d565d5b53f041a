using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>The economy engine of the main scene: it sums the income, pays it each second, and pays the taps.</summary>
public sealed partial class GainCalculator : Component
{
    public static readonly bool newBalancing = true;

    public static GainCalculator gains => Live.Get<GainCalculator>();

    public readonly Minion[] minions = [.. MinionRoster.All.Select(spec => new Minion(spec))];
    public int minionTypeCount => minions.Length;

    public MadnessTracking madnessTracking => MadnessTracking.meter;
    public SoultapBoost tapBoost => SoultapBoost.bar;

    public double spsTotal, spsTotal_sansMod, clickValue, clickValue_nosurge, clickValue_noSigil;
    public double maxAllowedTime = 7200, timeAllowedForFullGains = 600;
    public float maxAllowedMultiplier = 0.25f, eggOfflineMultiplier = 1, eggCritMultiplier = 1;
    public float bloodDropChance, cleaveChance, totalCritChance, critFactor, ravenTransMultiplier, ravenTransThreshold = 60;
    public int totalMinions, groundedRavens, bloodDailyLimit = 5, cleaveMultiplierMin, cleaveMultiplierMax;
    public short clicksPerSecond;
    public bool clickFrame, shakeAllowed = true;

    static GameControl Hub => GameControl.control;

    /// <summary>Recomputes every row and the totals, for a factor that touches them all.</summary>
    public void RecomputeIncome() { }

    public void SumSPS() { }

    public void GainSouls(double amount, bool coinDependent = false, bool showDialog = false) { }

    public double CalculateOfflineGains(double offlineTimeAsDouble, bool isGameRunning, bool accountForAscension) => 0;

    public void ApplyFetishMultiplier(string bonusType, int percentageAddition, int special) { }

    public void AddClickValue() => clickFrame = true;

    public void AdjustCrit() { }

    public void CheckMinionProgression() { }

    public void UpdateMinions() { }

    public void CountMinions() { }

    public void GetRavenTransMultiplier() { }

    public void ScrollDown() { }

    /// <summary>Shown by the hub at each upload; hides itself again.</summary>
    public Node syncFeedback = new Node().Hidden();

    public void UpdateNightTimeTest() { }

    /// <summary>Floats "not enough souls" up from a point on the screen, with its sound.</summary>
    public void ShowBuyError(Vector2 place) { }
}

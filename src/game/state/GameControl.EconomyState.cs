namespace Tithe.Game;

// Souls, minions, upgrades, and the screens that they open.
public sealed partial class GameControl
{
    public double souls;

    /// <summary>Gathered since the last ascension.</summary>
    public double ascensionSouls;

    /// <summary>Gathered since the last transcension. Ether is earned from these.</summary>
    public double allTimeSouls;

    /// <summary>Gathered ever.</summary>
    public double allAllTimeSouls;

    /// <summary>The last offline credit, which a vision can double.</summary>
    public double offlineGainBank;
    public double lifetimeGainClicking;
    public int lifetimeClicks;
    public int dropsFoundToday;

    public int[] minions = new int[SaveLayout.Minions];

    /// <summary>The highest minion shown as a teaser.</summary>
    public int minionTeaseLevel;

    /// <summary>The highest minion unlocked.</summary>
    public int minionActiveLevel;
    public bool exclamationMinionActive;
    public int devourerBuffed;

    public float madness;
    public float madnessCollected;
    public float oversurgeCounter;
    public float brokenCounter;

    /// <summary>The economy has started in the main scene.</summary>
    public bool mainSceneHasLoaded;

    public UpgradesMemory[] minionUpgrades = SaveLayout.NewLines(SaveLayout.MinionLineLevels);
    public UpgradesMemory[] bonusUpgrades = SaveLayout.NewLines(SaveLayout.BonusLineLevels);
    public UpgradesMemory[] enablerUpgrades = SaveLayout.NewLines(SaveLayout.EnablerLineLevels);
    public UpgradesMemory[] enabledUpgrades = SaveLayout.NewLines(SaveLayout.EnabledLineLevels);

    /// <summary>The pool ids of the upgrades that are unlocked and not yet bought.</summary>
    public List<int> availableUpgradesPool = [];
    public bool exclamationUpgradeActive;
    public bool transcensionUpdateHappened;

    /// <summary>Torch fuel.</summary>
    public float gasTank;
    public int sigilsDrawn;

    // Seconds that each sigil bonus has been running, or 0.
    public float sigil1Timer;
    public float sigil2Timer;
    public float sigil3Timer;
    public float sigil4Timer;

    public Tutorial.TutorialState tutorialState;
    public int tutorialStep;
    public bool[] tutorialStepTriggered = new bool[SaveLayout.TutorialSteps];

    /// <summary>By hint: the player has done what it asked.</summary>
    public bool[] tutorialStepFulfilled = new bool[SaveLayout.TutorialSteps];
    public bool upgradesActive;
    public bool etherActive;
    public bool shopActive;
    public bool statsActive;
    public int totalStatsChecks;

    /// <summary>Adds to the balance and to the three totals alike.</summary>
    public void AddSouls(double amount)
    {
        souls += amount;
        ascensionSouls += amount;
        allTimeSouls += amount;
        allAllTimeSouls += amount;
    }
}

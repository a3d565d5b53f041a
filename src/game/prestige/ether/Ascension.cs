namespace Tithe.Game;

/// <summary>The ether machine: it shows what all the souls ever gathered are worth, and ends the run when asked to.</summary>
public sealed partial class Ascension : Component
{
    public static Ascension ascension => Live.Get<Ascension>();

    public Node machinePage = null!;
    public Sprite ascensionPool = null!;
    public Label potentialEtherText = null!, obeliskText = null!, ascensionInfo = null!;
    public Label ascensionNumber = null!, astralLevel = null!, lifetimeEther = null!, currentEther = null!, astralShare = null!, astralBonus = null!;

    /// <summary>The obelisk's look while ether is waiting, and while it is cursed.</summary>
    public Node obeliskAwake = null!, obeliskCursed = null!;

    /// <summary>Set once the run may ascend, and never cleared.</summary>
    public bool ascensionPossible;

    /// <summary>The souls for one more ether.</summary>
    double etherThreshold;

    /// <summary>The pool fills once for every step of this much ether, between two counts of souls.</summary>
    double etherSteps = 1, lastDecimalThreshold, nextDecimalThreshold;

    static GameControl Hub => GameControl.control;

    public void CheckEther()
    {
        CountEther();
        ascensionPossible |= Hub.allTimeSouls >= Hub.ascensionPrice || Hub.potentialEther > 0;

        ascensionPool.FillAmount = EtherFormula.Progress(Hub.allTimeSouls, lastDecimalThreshold, nextDecimalThreshold);
        ascensionInfo.Text = Localize.Get(ascensionPossible ? "ascension_click_to_ascend" : "ascension_machine_hint");
        ShowPotentialEther();
    }

    public void UpdateEtherInfo()
    {
        ascensionNumber.Text = $"{Hub.timesAscended + 1}";
        astralLevel.Text = NumberDisplay.Short(Minion.etherLevel);
        lifetimeEther.Text = NumberDisplay.Short(Hub.allTimeEther);
        currentEther.Text = NumberDisplay.Short(Hub.ether);

        astralShare.Text = Minion.etherLevel > 0 ? $"{Minion.ethericForcePercentage} {Localize.Get("ascension_unlocked_suffix")}" : "";
        astralBonus.Text = Minion.etherLevel > 0 ? Localize.Get("percentage", Percentage((Minion.etherLevelBonus - 1) * 100)) : Localize.Get("ascension_none");
    }

    public void RefreshNumberDisplays()
    {
        UpdateEtherInfo();
        ShowPotentialEther();
    }

    /// <summary>While cursed, the obelisk looks dead and does not answer.</summary>
    public void SetCursed(bool cursed)
    {
        obeliskCursed.Active = cursed;
        ShowPotentialEther();
    }

    /// <summary>The obelisk's tap.</summary>
    public void OpenMachine()
    {
        if (obeliskCursed.Active)
        {
            Audio.Play("denied");
            return;
        }

        CheckEther();
        ShowEssenceAfterAscending();
        Audio.Play("ether");
        machinePage.Show();
        SwipeScreen.swipe.ActivateSwipe(false);
    }

    public void CloseMachine()
    {
        machinePage.Hide();
        SwipeScreen.swipe.ActivateSwipe(true);
    }

    /// <summary>Runs before the economy engine's, which computes every row with the essence multiplier.</summary>
    protected override void OnCreate()
    {
        Minion.allTimeEssenceMultiplier = 1;
        essenceBar.Active = Hub.timesTranscended > 0;
        if (!essenceBar.Active)
            return;

        Minion.GetEtherLevelBonus();
        GetEssenceUnlock(0);
    }

    protected override void Start()
    {
        CountEther();
        if (Hub.potentialEther == 0)
            Hub.ascensionPrice = etherThreshold;
        RefreshNumberDisplays();
        CheckEther();

        // One check grants one level, and every tenth of essence in force is a level.
        for (var level = 0; level < EssenceSteps; level++)
            Achievements.achievements.CheckAchievement(Overall.EssentialDiscovery, allTimeEssenceUnlock * 100);
    }

    static string Percentage(float value) => value < 1e6 ? value.ToString("G7", Localize.Numbers) : NumberDisplay.Short(value);

    void CountEther()
    {
        var calculationEther = EtherFormula.EtherFor(Hub.allTimeSouls);
        Hub.potentialEther = Math.Max(0, calculationEther - Hub.allTimeEther);
        etherThreshold = EtherFormula.SoulsFor(Math.Max(calculationEther, Hub.allTimeEther) + 1);
        CalculateNextDecimal();
    }

    void CalculateNextDecimal()
    {
        etherSteps = Minion.SteptualizeNumber(Hub.potentialEther);
        var lastDecimalMilestone = Hub.allTimeEther + Math.Floor(Hub.potentialEther / etherSteps) * etherSteps;
        lastDecimalThreshold = EtherFormula.SoulsFor(lastDecimalMilestone);
        nextDecimalThreshold = EtherFormula.SoulsFor(lastDecimalMilestone + etherSteps);
    }

    void ShowPotentialEther()
    {
        potentialEtherText.Text = obeliskText.Text = NumberDisplay.Short(Hub.potentialEther);
        obeliskAwake.Active = Hub.potentialEther > 0 && !obeliskCursed.Active;
    }
}

namespace Tithe.Game;

/// <summary>The metatimeline: essence is laid on the paths, then sealed, and then a new universe begins.</summary>
public sealed partial class TransMechanics : Component
{
    const int PercentPerEssence = 10;

    public readonly TransPath[] transPaths = [.. Paths.All.Select(path => new TransPath(path))];

    public Label essenceText = null!, allTimeEssenceText = null!, pathName = null!, description = null!, priceText = null!, continueText = null!, errorText = null!;
    public Node infoBox = null!, hint = null!, essenceIcon = null!, commitBox = null!, continueButtonGlow = null!, pentagram = null!;
    public Button backButton = null!, continueButton = null!, resetButton = null!, commitButton = null!;
    public ClipPlayer errorFlash = null!, commitFlash = null!;

    /// <summary>The highest level that the player's journey along the Leviathan allows.</summary>
    public int maxLevel = 1;

    /// <summary>The sealed levels' digits appear this long after the screen, as it fades in.</summary>
    public const float DigitsAfterSeconds = 1;

    /// <summary>A seal leaves the info box up this long, so that its flash is seen over it.</summary>
    public const float InfoBoxLingersSeconds = 0.3f;

    /// <summary>Whether the sealed levels' digits have appeared yet.</summary>
    public bool DigitsShown { get; private set; }

    bool boxTurningOff;

    public static TransMechanics transMech => Live.Get<TransMechanics>();

    public TransPath? Selected { get; private set; }

    /// <summary>The essence that the pending levels leave.</summary>
    public int temporaryEssence => Hub.essence - transPaths.Sum(path => path.PendingPrice);

    static GameControl Hub => GameControl.control;

    bool AnyPending => transPaths.Any(path => path.IsPending);

    public void Select(TransPath? path)
    {
        Selected = path;
        Refresh();
    }

    public void Reset()
    {
        foreach (var path in transPaths)
            path.investLevel = path.realLevel;
        Refresh();
    }

    /// <summary>The first seal closes the way back, so it is asked about.</summary>
    public void CommitCheck()
    {
        if (AnyPending && !Hub.essenceInvested)
            commitBox.Show();
        else
            Commit();
    }

    public void Commit()
    {
        if (!AnyPending)
            return;

        Hub.essence = temporaryEssence;
        foreach (var path in transPaths)
            path.path.Level = path.investLevel;
        Hub.essenceInvested = true;
        Hub.Save();

        Audio.Play("commit");
        commitFlash.Play();
        TurnInfoboxOff(InfoBoxLingersSeconds);
        Select(null);
    }

    void TurnInfoboxOff(float seconds)
    {
        if (boxTurningOff)
            return;

        boxTurningOff = true;
        After(seconds, () =>
        {
            boxTurningOff = false;
            Refresh();
        });
    }

    public void ShowError(string key)
    {
        errorText.Text = Localize.Get(key);
        errorFlash.Play();
        Audio.Play("denied");
    }

    public void Refresh()
    {
        essenceText.Text = NumberDisplay.Plain(temporaryEssence);
        essenceText.Color = AnyPending ? Color.Hex(0xFFE040) : Palette.Bone;
        resetButton.Interactable = commitButton.Interactable = AnyPending;
        backButton.Interactable = !Hub.essenceInvested;
        foreach (var path in transPaths)
            path.Refresh();

        (infoBox.Active, hint.Active) = (Selected is not null || boxTurningOff, Selected is null && !boxTurningOff);
        if (Selected is not null)
            GetDescription(Selected);
        CheckIfSpendable();
    }

    protected override void OnCreate()
    {
        // Summoning the late row that a pair of minions feeds opens that pair's level on every path.
        maxLevel = Enumerable.Range(1, Hub.maxMinionNode - 1).LastOrDefault(level => Blessings.SummoningOf(Rows.LateRowFedBy(level)).Owned, maxLevel);
        allTimeEssenceText.Text = Localize.Get("trans_all_time_essence", Hub.allTimeEssence, Hub.allTimeEssence * PercentPerEssence);
        transcensionTrack.Volume = 0;
    }

    protected override void Start()
    {
        Refresh();
        After(DigitsAfterSeconds, () =>
        {
            DigitsShown = true;
            Refresh();
        });
    }

    void GetDescription(TransPath shown)
    {
        pathName.Text = Localize.Get(shown.path.NameKey);
        description.Text = PermanentUpgrades.upgrades.GetTransPathDescription(shown.path.Id, shown.investLevel, stacking: false);
        essenceIcon.Active = shown.NextPrice is not null;
        priceText.Text = shown.NextPrice is { } price
            ? Localize.Get(shown.investLevel == 0 ? "trans_first_level" : "trans_next_level", price)
            : Localize.Get("upgrade_to_be_revealed");
    }

    void CheckIfSpendable()
    {
        bool allMax = transPaths.All(path => path.realLevel >= path.LevelCap);
        string? warning = allMax ? null
            : AnyPending ? "trans_continue_warn_invested"
            : transPaths.Any(path => path.NextPrice < Hub.essence) ? "trans_continue_warn_affordable"
            : null;
        continueButtonGlow.Active = warning is null;
        continueText.Text = Localize.Get(warning ?? "trans_continue_base");
    }
}

namespace Tithe.Game;

/// <summary>The upgrade shop: what it sells, when a level comes on offer, and what buying it sets in motion.</summary>
public sealed partial class Upgrades : Component
{
    const float CheckPeriod = 1;

    /// <summary>The levels on offer, cheapest first.</summary>
    public readonly List<UpgradeObject> activeObjects = [];

    public Func<UpgradeLevel, UpgradeObject> upgradeObjectTemplate = null!;
    public Node upgradeParent = null!, exclamationMark = null!;

    /// <summary>Shown in the mark's place while the effects are off.</summary>
    public Node chaliceSubstitute = null!;

    float timer;

    public static Upgrades upgrades => Live.Get<Upgrades>();

    static GameControl Hub => GameControl.control;

    public void RefreshBuyableStatus()
    {
        foreach (var card in activeObjects)
            card.ShowAffordable(card.Affordable);
    }

    /// <summary>For a change of notation.</summary>
    public void RefreshPrices() => activeObjects.ForEach(card => card.SetPrice(card.assignedPrice));

    protected override void OnCreate()
    {
        BuildCatalogue();
        buyAllButton.Active = Blessings.HailOfPower.Owned;
    }

    protected override void Start()
    {
        RebuildCards();
        if (Hub.exclamationUpgradeActive)
            ShowAttentionMark();
        if (!Hub.transcensionUpdateHappened)
            CatchUpOlderSave();
    }

    protected override void Step()
    {
        if ((timer += Time.Delta) <= CheckPeriod)
            return;

        timer = 0;
        for (var line = 0; line < bonusUpgradeTypeCount; line++)
            CheckTriggerBonus(line);
        CheckTriggerEnabled(UpgradeLines.Ravens.Index);
        CheckTriggerEnabled(UpgradeLines.FlameTransformation.Index);
        CheckTriggerEnabled(UpgradeLines.Surge.Index);
        RefreshBuyableStatus();
    }

    void RebuildCards()
    {
        var ids = Hub.availableUpgradesPool.Distinct().ToArray();
        Hub.availableUpgradesPool.Clear();
        Hub.availableUpgradesPool.AddRange(ids);
        foreach (var id in ids)
        {
            if (UpgradeLevel.FromPoolId(id) is { } level && Sells(level) && !activeObjects.Exists(card => card.Level == level))
                UnlockUpgrade(level);
        }
    }

    /// <summary>A save from before transcension has lines that have grown since, and no totals across timelines.</summary>
    void CatchUpOlderSave()
    {
        UpgradeLines.EtherShare.Memory.maxed = false;
        CheckTriggerEnabled(UpgradeLines.EtherShare.Index);
        for (var row = Rows.FirstLate; row <= Rows.Nightmare; row++)
            CheckTriggerEnabled(UpgradeLines.LateTap(row).Index);

        (Hub.allAllTimeSouls, Hub.timesAscendedTotal) = (Hub.allTimeSouls, Hub.timesAscended);
        Hub.transcensionUpdateHappened = true;
    }

    void UnlockUpgrade(UpgradeLevel level)
    {
        if (level.Owned)
        {
            Hub.availableUpgradesPool.Remove(level.PoolId);
            return;
        }

        var card = upgradeObjectTemplate(level);
        card.SetPrice(PriceOf(level));
        card.buyButton.Clicked += () => Buy(card);
        activeObjects.Insert(activeObjects.Count(other => other.assignedPrice <= card.assignedPrice), card);

        // Cards that are still taking their leave keep their places in the list.
        var place = upgradeParent.Children.Count(other => other.Get<UpgradeObject>().assignedPrice <= card.assignedPrice);
        upgradeParent.Add(card.Node);
        card.Node.SiblingIndex = place;
    }

    void ShowAttentionMark() => GraphicSettings.ShowEither(exclamationMark, chaliceSubstitute);
}

namespace Tithe.Game;

public sealed partial class BloodShop
{
    /// <summary>By item id: its entry among the possessions, for the items that can be kept.</summary>
    public readonly Node?[] boughtItems = new Node?[Items.All.Count];

    /// <summary>What appears in the world with an item.</summary>
    public readonly List<(Item Item, Node Node)> inScene = [];

    /// <summary>In the order in which they are bought.</summary>
    public readonly List<Node> ravens = [];

    public Label timeskipsNumber = null!, ravensNumber = null!, ownedRavensNumber = null!, artifacts = null!;
    public Node artifactsJournal = null!, possessionsTab = null!, possessions = null!;

    /// <summary>Chooses the tab of what is on sale.</summary>
    public Action SwitchToBloodSorcery = null!;

    /// <summary>Applies the ownership of an item; <paramref name="buy"/> is true right after its purchase.</summary>
    public void EstablishItem(int id, bool buy)
    {
        var item = Items.All[id];
        Hub.hasAntidote |= buy && item == Items.Antidote;

        var held = item == Items.Antidote ? Hub.hasAntidote : item.Owned;
        if (boughtItems[id] is { } possession)
            (possession.Active, items[id].Node.Active) = (held, item.CanBeBought);
        foreach (var (_, node) in inScene.Where(place => place.Item == item))
            node.Active = held;

        BringToLife(item, buy);
        if (buy)
        {
            ApplyNewBonus(item);
            ShowcaseItem(id);
            RevealItems();
        }

        ShowCounts();
        WriteJournal();
        ShowPossessionsTab();
    }

    void BringToLife(Item item, bool buy)
    {
        if (item == Items.Raven)
        {
            foreach (var raven in ravens.Take(item.Count))
                raven.Show();
        }
        else if (item == Items.DarkTorches)
        {
            bloodAnim0.CheckAvailability();
            bloodAnim1.CheckAvailability();
        }
        else if (item == Items.Trapez)
        {
            ShowStoredBlood();
        }
        else if (item == Items.Blade2)
        {
            moon.Enabled = true;
            TurnOffSwappers();
            if (buy)
                SwapSword(2);
        }
    }

    void ApplyNewBonus(Item item)
    {
        if (item == Items.DarkTorches)
        {
            CheckTorchTransFlame();
            FlameMechanics.flames.UpdateBlacklightBonus();
            AdaptIncome(fromRow: Rows.Cultist);
        }
        else if (item == Items.Trapez)
        {
            CalculateTrapezMultiplier();
            AdaptIncome(fromRow: Rows.FirstOrdinary);
        }
        else if (item == Items.LostPage)
        {
            MadnessTracking.meter.ActivateLostPage();
        }
        else if (item == Items.Blade2)
        {
            GainCalculator.gains.SumSPS();
        }
    }

    static void AdaptIncome(int fromRow)
    {
        foreach (var row in GainCalculator.gains.minions[fromRow..])
            row.AdaptMinionState();
        GainCalculator.gains.SumSPS();
    }

    void ShowCounts()
    {
        timeskipsNumber.Text = Items.TimeJump.Count.ToString();
        ownedRavensNumber.Text = Items.Raven.Count.ToString();
        ravensNumber.Text = $"{Items.Raven.Count}/{Items.MaxRavens}";
    }

    void WriteJournal()
    {
        (Item Item, string Key)[] lines =
        [
            (Items.Blade, "bloodshop_artifact_blade1"), (Items.DarkTorches, "bloodshop_artifact_torches"),
            (Items.Trapez, "bloodshop_artifact_trapez"), (Items.Blade2, "bloodshop_artifact_blade2"),
        ];
        artifacts.Text = string.Join('\n', lines.Where(line => line.Item.Owned).Select(line => Localize.Get(line.Key)));
        artifactsJournal.Active = artifacts.Text.Length > 0;
    }

    Routine DeactivatePossessions()
    {
        // The egg basket counts as a possession, but the event may never be executed.
        ShowPossessionsTab();
        yield return Wait.Until(() => PublicEvents.publicEvents.eventExecuted);
        yield return Wait.Seconds(0.6f);
        ShowPossessionsTab();
    }

    public void ShowPossessionsTab()
    {
        var any = Hub.easterActive || boughtItems.Any(entry => entry is { Active: true });
        if (!any && possessions.Active)
            SwitchToBloodSorcery();
        possessionsTab.Active = any;
    }
}

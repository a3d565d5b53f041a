using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>An entry of the blood shop: it asks, refuses or sells.</summary>
public sealed partial class GameplayItem(Item item) : Component
{
    const float MadnessForAntidote = 3000;

    /// <summary>The entry whose question was asked last, and which its confirmation buys.</summary>
    public static GameplayItem? selectedItem => Live.All<GameplayItem>().FirstOrDefault(entry => entry.selected);

    public readonly int id = item.Id, price = BloodTuning.Prices[item];
    public readonly bool single = BloodTuning.Single.Contains(item);

    public Node promoteParticles = null!, priceTag = null!;
    public Node? freeTag;
    public Label description = null!;

    bool selected;

    public Item Item => item;
    public string LocalizedName => Localize.Get(item.NameKey);

    static GameControl Hub => GameControl.control;

    bool IsFree => item == Items.TimeJump && Hub.timeJumpTokens > 0;

    /// <summary>The confirmation of the question. It buys once, however often it is clicked.</summary>
    public static void BuyItem()
    {
        if (selectedItem is not { } entry)
            return;

        entry.selected = false;
        if (!entry.Refuses())
            entry.Buy();
    }

    public void RefreshFreeState()
    {
        freeTag?.Active = IsFree;
        priceTag.Active = !IsFree;
    }

    public void TryBuy()
    {
        selectedItem?.selected = false;
        selected = true;

        var question = IsFree ? Localize.Get("item_buy_confirm_free") : Localize.Get("item_buy_confirm", price);
        var note = item == Items.Wormhole ? Localize.Get("item_buy_wormhole_note") : item == Items.Antidote ? Localize.Get("item_buy_antidote_note") : "";
        UI.ui.DisplayDialog("Buy Item", question, note, "", LocalizedName);
    }

    bool Refuses()
    {
        if (item == Items.TimeJump && GainCalculator.gains.spsTotal < 1)
            Refusal.Show("item_sps_zero");
        else if (item == Items.Antidote && Hub.madness < MadnessForAntidote && Hub.curseTimer == 0)
            UI.ui.DisplayDialog("Error Standard", Localize.Get("item_not_insane"), Localize.Get("item_dive_deeper"), "", Localize.Get("item_hmm"), 0);
        else if (!item.CanBeBought || (!IsFree && Hub.GetDrops() < price))
            Refusal.TooFewDrops("item_not_enough_eb");
        else
            return false;
        return true;
    }

    void Buy()
    {
        var (previousDrops, cost) = (Hub.GetDrops(), IsFree ? 0 : price);
        if (IsFree)
            Hub.SpendTimeJumpToken();
        Hub.AddDrops(-cost);
        item.Count++;
        Audio.Play("blood-buy");
        Report(cost, previousDrops);

        TakeEffect();
        BloodShop.shop.TurnOffPromotion(id);
        BloodShop.shop.EstablishItem(id, buy: true);
        RefreshFreeState();
        Hub.Save();
    }

    void Report(int cost, int previousDrops)
    {
        ReviewTrigger.instance?.PromptReviewForGameplayItem(id, boughtBefore: item.Count - 1);
        if (item.Repeatable)
            MarketingEvents.LogRepeatable($"GameplayItem{id}Bought");
        else
            MarketingEvents.Log($"GameplayItem{id}Bought");
        Analytics.Send("spend_virtual_currency", ("GameplayItem", item.Name), ("Cost", cost), ("PreviousDrops", previousDrops));
    }

    void TakeEffect()
    {
        if (item == Items.Shrine)
            Shrine.shrine.StockStarters();
        else if (item == Items.DarkTorches)
            FlameMechanics.flames.EngageSuperTorches();
        else if (item == Items.Wormhole)
            OpenWormhole();
        else if (item == Items.TimeJump)
            JumpInTime();

        if (single)
            GainCalculator.gains.RecomputeIncome();
    }
}

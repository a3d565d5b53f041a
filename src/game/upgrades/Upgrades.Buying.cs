namespace Tithe.Game;

/// <summary>A level is paid for and owned at the click. Its effect follows once its card has burnt away.</summary>
public sealed partial class Upgrades
{
    public const float FarewellSeconds = 3;
    const int BuyAllPasses = 3;
    const float BuyAllPause = 0.5f;

    public Button buyAllButton = null!;

    bool buyAllButtonEnabled = true;

    static GainCalculator Gains => GainCalculator.gains;

    public void BuyAll()
    {
        if (buyAllButtonEnabled)
            StartRoutine(BuyAllRoutine());
    }

    void Buy(UpgradeObject card)
    {
        if (card.Affordable)
            StartRoutine(BuyRoutine(card));
        else
            Refuse(card);
    }

    /// <summary>The whole card is its button, so the refusal rises from its middle over its words, beside its price.</summary>
    static void Refuse(UpgradeObject card)
    {
        var whole = card.Node.ScreenBounds;
        var words = new Rect(new Vector2(whole.Min.X, whole.Centre.Y), whole.Max with { X = card.priceTag.ScreenBounds.Min.X });
        Gains.ShowBuyError(words, over: words.Centre.X, card.Node);
    }

    Routine BuyRoutine(UpgradeObject card)
    {
        var level = card.Level;
        Hub.souls -= card.assignedPrice;
        level.Line.Memory.acquiredState[level.Level] = true;
        Hub.availableUpgradesPool.Remove(level.PoolId);
        activeObjects.Remove(card);
        ReportCollection(level.Line);
        card.TakeLeave();
        RefreshBuyableStatus();

        yield return Wait.Seconds(FarewellSeconds);
        card.Node.Destroy();
        ApplyEffect(level);
        Gains.RecomputeIncome();
        Node.Get<DisplayUpgrades>().AddUpgradeToDisplay(level);
    }

    Routine BuyAllRoutine()
    {
        buyAllButtonEnabled = false;
        for (var pass = 0; pass < BuyAllPasses && activeObjects.Exists(card => card.Affordable); pass++)
        {
            // The player may buy a card by hand, or spend the souls, during the pauses.
            foreach (var card in activeObjects.ToArray().Where(card => !card.Level.Owned && card.Affordable))
            {
                Buy(card);
                yield return Wait.Seconds(BuyAllPause);
            }

            yield return Wait.Frame;
        }

        buyAllButtonEnabled = true;
    }

    static void ReportCollection(UpgradeLine line)
    {
        if (line != UpgradeLines.Tomes && line != UpgradeLines.Brews)
            return;

        if (line.OwnedLevels >= 8)
            Achievements.UnlockPlayAchievement(line == UpgradeLines.Tomes ? PlayAchievements.Tomes8 : PlayAchievements.Brews8);
        if (line.OwnedLevels >= 13)
            Achievements.UnlockPlayAchievement(line == UpgradeLines.Tomes ? PlayAchievements.Tomes13 : PlayAchievements.Brews13);
    }
}

/*
 * Handles a click on the buy button, from payment to the refreshed numbers. BuyMinion asks
 * BestPurchase for units and price, then Hire pays, updates the count and recomputes whatever
 * depends on it, while zero units lead to a refusal. Upgrade triggers and affordability are
 * checked after either outcome.
 */
namespace Tithe.Game;

// A purchase, and everything that it sets in motion.
public sealed partial class Minion
{
    const int Century = 100;

    public void BuyMinion()
    {
        var (units, price) = BestPurchase();
        if (units > 0)
            Hire(units, price);
        else
            RefusePurchase();

        Upgrades.upgrades.CheckTriggerMinion(id);
        gains.CheckAffordability();
    }

    void Hire(int units, double price)
    {
        Hub.souls -= price;
        Count += units;
        newcomerGlow.Hide();
        minionCount_text.Text = NumberDisplay.Plain(Count);
        CelebratePurchase();
        OfferUpgrades();
        RevealButtons();

        // Needs the new Count, and must come before SumSPS, which adds up the rows' results.
        CalculateMinionEffect();
        // CalculateMinionEffect refreshes a fed row only when it is the newest unlocked one; this
        // also reaches fed rows below it. A Deep One belongs to pair 2, so it feeds row 16.
        if (FedLateRow() is { } fed && Hub.minionTeaseLevel >= fed)
            gains.minions[fed].CalculateMinionEffect();
        gains.SumSPS();
        // The list price grows with the number owned, so the old price is stale once Count
        // changes.
        CalculatePrice();

        if (Hub.tutorialStep == Tutorial.HireAnotherStep && Hub.minions[Rows.GraveRat] > 1)
            Tutorial.tutorial.IncreaseTutorialStep(Tutorial.HireAnotherStep);
        CheckAchievements();
    }

    void OfferUpgrades()
    {
        var shop = Upgrades.upgrades;
        if (id >= UpgradeLines.FirstEnablingRow)
        {
            shop.CheckTriggerEnabler(id - UpgradeLines.FirstEnablingRow);
            shop.CheckTriggerEnabled(UpgradeLines.EtherShare.Index);
        }

        if (!Rows.IsLate(id))
            return;

        for (int tier = 0; tier < UpgradeLines.CandleLineCount; tier++)
            shop.CheckTriggerEnabled(UpgradeLines.Candles(tier).Index);
        shop.CheckTriggerEnabled(UpgradeLines.LateTap(id).Index);
    }

    void RevealButtons()
    {
        if (id == Rows.GraveRat)
            EasingIn.ez.ActivateUpgrades();
        else if (id == Rows.SerpentPriest)
            EasingIn.ez.ActivateEther();
    }

    void CheckAchievements()
    {
        var achievements = Achievements.achievements;
        if (minionType == MinionType.Beast)
            achievements.CheckAchievement(Secret.DarkOmen);
        achievements.CheckMinionAchievement(id);
        // Rows 0 to 12 must each hold exactly 100; a single row at 101 fails the test.
        if (Hub.minions.Take(Rows.FirstLate).All(count => count == Century))
            achievements.CheckAchievement(Secret.DarkCenturion);
    }
}

/*
 * Runs two errands of the simulated player by clicking through the game's own screens: taking the
 * rewards that wait at the altar, and buying the next item on its wish list with drops. Each
 * returns false before touching a control if there is nothing to do, and true after it has closed
 * the screen again. Both get there through Visit, which shuts an open menu first.
 */
using Tithe.Game.Scenes;

namespace Tithe.Playtest;

// Earning elder blood at the altar, and spending it.
public sealed partial class Devotee
{
    static readonly TimeSpan BetweenAltarVisits = TimeSpan.FromMinutes(5);

    /// <summary>It saves up for the first of these that is on sale. A keen player wants the shrine and the page before the ravens.</summary>
    static readonly Item[] CasualWishes = [Items.Blade, Items.Trapez, Items.DarkTorches, Items.Whistle, Items.Blade2, Items.Raven, Items.LostPage, Items.Shrine];
    static readonly Item[] KeenWishes = [Items.Blade, Items.Trapez, Items.Shrine, Items.DarkTorches, Items.Whistle, Items.LostPage, Items.Blade2, Items.Raven];

    Item[] Wishes => keen ? KeenWishes : CasualWishes;

    TimeSpan nextAltarVisit;

    bool CollectOffering()
    {
        if (Played < nextAltarVisit || TapSigilRuns)
            return false;

        // Set before the check for rewards, so an altar with nothing to give also puts off the
        // next look by five minutes.
        nextAltarVisit = Played + BetweenAltarVisits;
        var altar = Achievements.achievements;
        if (!altar.All.Any(each => each.RewardWaits))
            return false;

        Visit("Right Arrow", AltarScreen.TabKey);
        foreach (var (mark, section) in altar.waitingMarks.Where(tab => tab.Section.Any(each => each.RewardWaits)))
        {
            Insist(mark.Parent!.Name, ClickPause);
            while (section.Any(each => each.RewardWaits))
            {
                game.DismissDialogs();
                // Any stops at the first row that takes the click, so the rows are judged afresh
                // after each success. If none takes it, the wait lets the game move on.
                if (!section.Select(each => each.offering!.Node).Any(row => row is Button { Interactable: true } && TryClick(row)))
                    game.Wait(ClickPause);
            }
        }

        Insist("Right Screen/Close");
        return true;
    }

    bool SpendBlood()
    {
        var stalls = BloodShop.shop.items;
        // Find stops at the first wish on sale. If that costs more than the drops in hand nothing
        // is bought, even when a later wish is affordable.
        if (!Hub.shopActive || Array.Find(Wishes, item => item.CanBeBought && stalls[item.Id].Node.Active) is not { } wish || stalls[wish.Id].price > Hub.GetDrops())
            return false;

        Visit("Left Arrow", "bloodshop_tab_shop");
        Insist($"Blood Shop/{wish.Name}/Buy", thenWait: 0);
        game.AnswerInTurn("Buy Item", "bloodshop_buy");
        game.Wait(1);
        Insist("Showcase/bloodshop_back", thenWait: 2.3f);
        Insist("Left Screen/Close");
        BoughtItem?.Invoke(wish);
        return true;
    }

    void Visit(string arrow, string tab)
    {
        LeaveMenus();
        Insist(arrow);
        Insist(tab, ClickPause);
    }

    void LeaveMenus()
    {
        if (MinionsMenu.Active || UpgradesMenu.Active)
            Insist($"{(MinionsMenu.Active ? MinionsMenu : UpgradesMenu).Name}/Close");
    }
}

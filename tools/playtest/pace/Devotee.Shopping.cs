using Tithe.Game.Scenes;

namespace Tithe.Playtest;

// Spending souls.
public sealed partial class Devotee
{
    /// <summary>Shares of its souls: what it spends without thinking, and the most that it puts into one batch.</summary>
    const double PocketChange = 0.02, LargestBatch = 0.4;

    /// <summary>This long before it leaves, it stops saving up: the absence will pay for what it was waiting for.</summary>
    const double LastOrdersSeconds = 45;

    BottomMenu? minionsMenu, upgradesMenu;

    BottomMenu MinionsMenu => Remember(ref minionsMenu, "Minions Menu");
    BottomMenu UpgradesMenu => Remember(ref upgradesMenu, "Upgrades Menu");

    bool Shop()
    {
        var bargains = Bargains().ToList();
        var trifles = bargains.Where(each => each.Price <= Hub.souls * PocketChange).OrderBy(each => each.Payback);
        var best = BestOf(bargains);
        var choice = trifles.FirstOrDefault(each => MenuOf(each).Active) ?? (best?.Price <= Hub.souls ? best : trifles.FirstOrDefault());

        return choice is not null && Open(MenuOf(choice)) && Buy(choice with { IsBest = choice == best });
    }

    /// <summary>What will have paid for itself first, counting the wait until it can be bought.</summary>
    Bargain? BestOf(List<Bargain> bargains)
    {
        var income = Income * Minion.flameMultiplier;
        return bargains
            .Where(each => each.Price <= Hub.souls || SecondsLeft > LastOrdersSeconds)
            .MinBy(each => each.Payback + Math.Max(0, each.Price - Hub.souls) / income);
    }

    bool Buy(Bargain bargain)
    {
        var allowance = Hub.souls * (bargain.IsBest ? LargestBatch : PocketChange);
        if (bargain.Row is { } row && !(row.minionActive && ChooseBatch(PriceOf(row, 100) <= allowance ? 100 : PriceOf(row, 10) <= allowance ? 10 : 1)))
            return false;
        if (!TryClick(bargain.Row?.buyButton ?? bargain.Card!.buyButton))
            return false;

        Bought?.Invoke(bargain);
        return true;
    }

    bool ChooseBatch(int size)
    {
        while (Minion.batchSize != size)
        {
            if (!TryClick(Gains.batchSize_text.Parent!))
                return false;
        }

        return true;
    }

    BottomMenu MenuOf(Bargain bargain) => bargain.Row is null ? UpgradesMenu : MinionsMenu;

    bool Open(BottomMenu menu)
    {
        if (!menu.Active)
        {
            CloseMenu();
            TryClick(menu.Button, thenWait: 0.6f);
        }

        return menu.Active;
    }

    bool CloseMenu() => (MinionsMenu.Active ? MinionsMenu : UpgradesMenu) is { Active: true } open && TryClick(open.CloseButton, thenWait: 0.6f);

    BottomMenu Remember(ref BottomMenu? menu, string name) =>
        menu is { IsDestroyed: false } ? menu : menu = (BottomMenu)game.Loop.Root.Find(name)!;
}

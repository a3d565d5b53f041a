/*
 * Shows the selected node in the panel of the god view. Show fills every field from the node's
 * present state, and Invest passes the tap to the node's InvestPoint, which calls Show again on
 * success to refresh the panel. God.Deselect empties it through Clear after a commit or a reset.
 */
namespace Tithe.Game;

/// <summary>Tells what the selected node gives and costs, and takes the investment.</summary>
public sealed class InvestScreen
{
    public Node details = null!, hint = null!, investButton = null!, priceTag = null!;
    public Label selectionName = null!, selectionDescription = null!, selectionPrice = null!, statusText = null!;
    public Sprite picture = null!;

    public AscensionUpgrade? selectedUpgrade { get; private set; }

    public void Show(AscensionUpgrade upgrade)
    {
        selectedUpgrade = upgrade;
        (details.Active, hint.Active) = (true, false);

        var blessing = upgrade.blessing;
        // A sealed late blessing still counts as known once a predecessor is claimed, so its name
        // and price are readable before its lock opens.
        var known = upgrade.upgradeStatus != AscensionUpgrade.UpgradeStatus.NotAvailable && !upgrade.Unrevealed;
        picture.Art = known ? upgrade.picture.Art : "blessings/unknown";
        selectionName.Text = Localize.Get(known ? blessing.NameKey : "upgrade_not_available");
        selectionDescription.Text = known
            ? PermanentUpgrades.upgrades.GetBlessingDescription(blessing.God, blessing.Index)
            : Localize.Get(upgrade.Unrevealed ? "upgrade_to_be_revealed" : "gods_needs_predecessor");
        selectionDescription.Text += Remark(upgrade);

        priceTag.Active = known;
        selectionPrice.Text = NumberDisplay.Short(upgrade.price);
        // An invested price is already taken out of temporaryEther, so it must not be compared
        // again: with 10 ether, investing 8 leaves 2, and the paid node would look too expensive.
        selectionPrice.Color = upgrade.Claimed || upgrade.price <= God.temporaryEther ? Palette.Ether : Palette.Refusal;
        // The button does not depend on the price; InvestPoint answers a lack of ether with the
        // error box.
        investButton.Active = upgrade.Investible;
        statusText.Text = upgrade.invested ? Localize.Get("gods_invested").In(Palette.Soul)
            : blessing.Owned ? Localize.Get("gods_owned").In(Palette.Brass)
            : upgrade.upgradeLocked ? Localize.Get("gods_sealed").In(Palette.Refusal)
            : "";
    }

    public void Clear()
    {
        selectedUpgrade = null;
        (details.Active, hint.Active) = (false, true);
    }

    public void Invest() => selectedUpgrade?.InvestPoint();

    /// <summary>A line under the description: the delirium that a lock still wants, or the way that this blessing opens.</summary>
    static string Remark(AscensionUpgrade upgrade)
    {
        // The first case that fits wins, so a node gets one remark at most.
        if (upgrade.blackHoleIcon is { Active: true })
            return "\n" + Localize.Get("leviathan_hole_blessing").In(Palette.Fire);
        if (LeviathanPart.All.FirstOrDefault(part => part.Gate == upgrade.blessing) is { } opened)
            return "\n" + Localize.Get("leviathan_opens_part", Localize.Get(opened.NameKey)).In(Palette.Fire);
        // Leaves both a blessing without a record and one whose lock is open without a remark.
        if (AscensionUpgrade.LateBlessingUnlock.Find(upgrade.blessing.God, upgrade.upgradeIndex) is not { unlocked: false } record)
            return "";

        return "\n" + (Localize.Get("delirium_progress_label") + $"{Whole(record.deliriumCache)}/{Whole(record.deliriumThreshold)}").In(Palette.Refusal);

        // The cast cuts off the fraction, so 99.9 of 100 reads 99 and does not look full too
        // early.
        static string Whole(float delirium) => NumberDisplay.display.ConvertInteger((int)delirium);
    }
}

using static Tithe.Game.BloodShop.ItemRevealState;

namespace Tithe.Game;

// The marks on adornments that the player has not looked at yet, and the one warning that they are only for show.
public sealed partial class ShopManager
{
    public const string WarningDialog = "Cosmetic Warning";

    const float WarningDelay = 0.2f;

    /// <summary>Both hold <see cref="OnAdornments"/> while the adornment tab is the chosen one, else <see cref="OnBloodShop"/>.</summary>
    public static readonly IReadOnlyList<string> SelectionKeys = ["shopSelection", "moneySelection"];

    public const int OnBloodShop = 0, OnAdornments = 1;

    /// <summary>The adornment tab's mark, and the still one in its place while the effects are off.</summary>
    public Node tabTease = null!, tabTease_ersatz = null!;

    // Set when the shop was left on the adornment tab in an earlier session: the first two pulls of this one pass without the warning.
    bool dontTurnOnWarning_0, dontTurnOnWarning_1;

    static bool AdornmentsSelected => SelectionKeys.All(key => Preferences.GetInt(key) == OnAdornments);

    /// <summary>
    /// A pull onto the adornments makes their news known but takes no mark away: an entry's goes when it is looked at, and
    /// the tab's is not put up again by a start that finds the tab chosen.
    /// </summary>
    /// <param name="newUser">Takes every mark away, as nothing is news to someone who has just arrived.</param>
    public void TurnOffCosmeticTease(bool newUser) => After(0, () =>
    {
        if (newUser)
        {
            (tabTease.Active, tabTease_ersatz.Active) = (false, false);
            foreach (var entry in cosmetics.Values)
                entry.tease.Hide();
        }
        else if (!AdornmentsSelected)
        {
            return;
        }

        foreach (var id in cosmetics.Keys)
        {
            if (Hub.cosmeticTease[id] != Promoted)
                continue;

            Hub.cosmeticTease[id] = Revealed;
            Hub.Save();
        }
    });

    /// <summary>Called on every pull of the shop screen. The warning comes once, when the screen is pulled out onto the adornment tab.</summary>
    public void TurnOnCosmeticWarning()
    {
        if (dontTurnOnWarning_0)
            dontTurnOnWarning_0 = false;
        else if (dontTurnOnWarning_1)
            dontTurnOnWarning_1 = false;
        else
            After(WarningDelay, WarnOnce);
    }

    static BloodShop.ItemRevealState GetEffectiveTeaseState(int id) =>
        id == Adornments.Pumpkin && Live.Find<BackendInitialize>() is not { publicEvent: "Halloween" } ? Seen : Hub.cosmeticTease[id];

    static void WarnOnce()
    {
        if (Hub.cosmeticWarningShown || !AdornmentsSelected)
            return;

        UI.ui.DisplaySimpleDialog(WarningDialog);
        Hub.cosmeticWarningShown = true;
        Hub.Save();
    }

    void ActivateCosmeticTeases()
    {
        foreach (var id in Adornments.All.Where(id => GetEffectiveTeaseState(id) is Promoted or Revealed))
        {
            cosmetics[id].tease.Show();
            if (!AdornmentsSelected)
                GraphicSettings.ShowEither(tabTease, tabTease_ersatz);
            Live.Find<BloodShop>()?.PlayArrowGlow();
        }
    }
}

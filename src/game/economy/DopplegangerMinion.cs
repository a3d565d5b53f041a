/*
 * Sells up to ten doppelgangers, each stored as one entry in dopplegangerBaseSPS, so the list's
 * length is both the count and the basis of the price. An entry is fixed at purchase, while the
 * timed factor is applied whenever the total is read. Refresh redraws the labels on enabling and
 * after a purchase; between those, Step only updates affordability.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>
/// A row in the making, shown to developers only. Each doppelganger notes a share of the best row's income,
/// but none of it is paid or saved yet.
/// </summary>
public sealed class DopplegangerMinion : HireRow
{
    const float minionMirrorFactor = 0.1f;
    const int maxDopplegangers = 10;

    public readonly List<double> dopplegangerBaseSPS = [];

    public static DopplegangerMinion instance => Live.Get<DopplegangerMinion>();

    public int dopplegangers => dopplegangerBaseSPS.Count;
    public double dopplegangerTotalSPS_sansMod => dopplegangerBaseSPS.Sum();
    public double dopplegangerTotalSPS => dopplegangerTotalSPS_sansMod * Minion.TimedIncomeFactor;

    /// <summary>
    /// Takes the last owned row in the list's order without comparing incomes, and gives 0 when no
    /// row is owned.
    /// </summary>
    public static double GetHighestOwnedMinionBaseline() =>
        gains.OpenEarningRows.LastOrDefault(row => row.Count > 0)?.minionTotalSPS_sansMod ?? 0;

    public double CalculatePrice() => Math.Round(MinionRoster.DoppelgangerPrice * Math.Pow(MinionRoster.DoppelgangerPriceFactor, dopplegangers));

    public void BuyDoppelganger()
    {
        if (dopplegangers >= maxDopplegangers)
            return;

        if (CalculatePrice() > Hub.souls)
        {
            RefusePurchase();
            return;
        }

        // Must come before the Add below, which lengthens the list and so raises the price that
        // CalculatePrice returns.
        Hub.souls -= CalculatePrice();
        // A row earning 1,000 stores 100 here, and that entry stays 100 however the row grows
        // later.
        dopplegangerBaseSPS.Add(GetHighestOwnedMinionBaseline() * minionMirrorFactor);
        gains.SumSPS();
        Refresh();
        CelebratePurchase();
        gains.CheckAffordability();
    }

    public override void CheckAffordability() => ShowAffordable(CalculatePrice() <= Hub.souls);

    protected override void OnEnable() => Refresh();

    protected override void Step() => CheckAffordability();

    void Refresh()
    {
        minionPrice_text.Text = NumberDisplay.Short(CalculatePrice());
        minionCount_text.Text = $"{dopplegangers}/{maxDopplegangers}";
        minionTotalSPS_text.Text = Localize.Get("minion_doppelganger_desc");
        individualSPS_text.Text = $"{NumberDisplay.Short(dopplegangerTotalSPS)} {Localize.Get("per_second")}";
        buyButton.Interactable = dopplegangers < maxDopplegangers;
    }
}

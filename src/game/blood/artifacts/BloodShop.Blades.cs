namespace Tithe.Game;

public sealed partial class BloodShop
{
    const string SwordPreference = "currentSword";

    /// <summary>1 or 2: the blade that is on the table and on the blade screen.</summary>
    public int currentSword = 1;

    public readonly BloodMoon moon = new();

    /// <summary>The lines in the shop's lists that state a blade's bonus.</summary>
    public readonly List<(Blade Blade, Label Label)> bladeSummaries = [];

    public readonly List<Node> blade2Swappers = [];
    public UseScreen swordScreen = null!;
    public ClipPlayer bladesAnim = null!;
    public Node swordPage = null!, sword2Page = null!;
    public BladePanel swordPanel = null!, sword2Panel = null!;

    public Node swordUseShade => swordScreen.Node;

    BladePanel CurrentPanel => currentSword == 2 ? sword2Panel : swordPanel;

    public void OpenSwordUseScreen()
    {
        Audio.Play("blade");
        swordScreen.Open();
    }

    public void CloseSwordShade() => swordScreen.Close();

    public void SwapSword(int sword)
    {
        bladesAnim.Play(sword == 1 ? "BladeSlide2" : "BladeSlide1");
        Preferences.SetInt(SwordPreference, currentSword = sword);
        (swordPage.Active, sword2Page.Active) = (sword == 1, sword == 2);
    }

    public void TurnOffSwappers() => blade2Swappers.ForEach(swapper => swapper.Active = Items.Blade2.Owned);

    public void AskToUnlockSword() =>
        UI.ui.DisplayDialog("Empower Blade", CurrentPanel.Blade.Question, "", "", Localize.Get(CurrentPanel.Blade.Item.NameKey), 0);

    /// <summary>Buys the next level of the blade that is shown. The next timed save records it.</summary>
    public void UnlockSword()
    {
        if (CurrentPanel.Blade.TryRaise())
            CurrentPanel.Celebrate();
        else
            Refusal.Show("bloodshop_not_enough_souls");
        AdaptShopValues();
    }

    public void AdaptShopValues()
    {
        foreach (var (blade, label) in bladeSummaries)
            label.Text = blade.Summary;
    }

    void RestoreBlades()
    {
        TurnOffSwappers();
        if (Preferences.GetInt(SwordPreference, 1) == 2 && Items.Blade2.Owned)
            SwapSword(2);
        AdaptShopValues();
    }
}

namespace Tithe.Game;

// The trapez is a blood bank: it gathers a drop a day, and multiplies income by more the fuller it is.
public sealed partial class BloodShop
{
    public const int PlainBankSize = 7, UpgradedBankSize = 12;
    const double IncomeSecondsPerDrop = 500_000;

    /// <summary>On the statue, and on the use screen.</summary>
    public readonly List<TrapezRunes> trapezRunes = [];

    public UseScreen trapezScreen = null!;
    public BloodDropAnimation trapezBlood = null!;
    public Button collectBloodButton = null!;
    public Label trapezBloodText = null!, trapezBonusText = null!, trapezCollectRewardFeedback = null!;

    public static int BankSize => Items.Trapez.Upgraded ? UpgradedBankSize : PlainBankSize;

    public Node trapezUseShade => trapezScreen.Node;

    public void CalculateTrapezMultiplier()
    {
        if (Items.Trapez.Owned)
            Minion.trapezMultiplier = Items.Trapez.Upgraded ? 10 + 0.25f * Hub.bloodbank : 5 + 0.1f * Hub.bloodbank;
    }

    /// <summary>Lights as many of the trapez's runes as it holds drops.</summary>
    public void ShowStoredBlood()
    {
        foreach (var runes in trapezRunes)
            runes.storedBlood = Hub.bloodbank;
        collectBloodButton.Interactable = Hub.bloodbank > 0;
        if (!trapezBlood.IsFlying)
            WriteBankTexts();
    }

    public void OpenTrapezUseScreen()
    {
        ShowStoredBlood();
        trapezScreen.Open();
    }

    public void CloseTrapezUse() => trapezScreen.Close(holdWhile: () => trapezBlood.IsFlying);

    public void CollectAllBlood() => StartRoutine(CollectBlood());

    Routine CollectBlood()
    {
        if (Items.Trapez.Upgraded)
            Windfall.Pay(GainCalculator.gains.spsTotal_sansMod * IncomeSecondsPerDrop * Hub.bloodbank, trapezCollectRewardFeedback);

        // A bank filled in an earlier timeline may hold more than this one's trapez gives.
        var drops = Math.Min(Hub.bloodbank, BankSize);
        Hub.AddDrops(drops);
        Hub.bloodbank = 0;
        CalculateTrapezMultiplier();
        GainCalculator.gains.RecomputeIncome();
        trapezBlood.ActivateAnimation(drops);
        ShowStoredBlood();
        Hub.Save();

        yield return Wait.While(() => trapezBlood.IsFlying);
        WriteBankTexts();
    }

    void WriteBankTexts()
    {
        trapezBloodText.Text = $"×{Hub.bloodbank}";
        trapezBonusText.Text = Localize.Get("bloodshop_trapez_bonus", Items.Trapez.Upgraded ? 900 + 25 * Hub.bloodbank : 400 + 10 * Hub.bloodbank);
    }
}

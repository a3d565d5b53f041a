/*
 * Moves the coin through its stages at the bidding of the rest of ShowAds. UpdateCoin slides it
 * in, SpinCoin makes it clickable once Step finds that the reward can be delivered, SpendCoin
 * locks it as the buff begins, and PutCoinAway slides it out when the buff runs out. Silver
 * decides which button and which spin are used.
 */
namespace Tithe.Game;

// The coin on the screen: sliding in, spinning up, counting the buff down, sliding out.
public sealed partial class ShowAds
{
    /// <summary>The coin is in view and has not been spent.</summary>
    bool coinReady;

    /// <summary>The coin has spun up and can be clicked.</summary>
    bool adReady;

    public ClipPlayer coinContainer = null!, feedback = null!;
    public Animator coinSpin = null!;
    public Button bronzeCoin = null!, silverCoin = null!;
    public Sprite buffCounterImage = null!;
    public Label adsLeftInfo = null!, feedbackText = null!;
    public Node shine = null!;

    Button ActiveCoin => Silver ? silverCoin : bronzeCoin;

    static string SpinState => Silver ? "SilverSpin" : "BronzeSpin";

    public Routine UpdateCoin()
    {
        // SetUp works out adAllowed just before it raises this flag, so testing it earlier could
        // turn away a coin that is due.
        yield return Wait.Until(() => startComplete);
        if (!UpgradeLines.Coin.Owned || !(adAllowed || buffActive))
            yield break;

        (bronzeCoin.Active, silverCoin.Active) = (!Silver, Silver);
        // A coin that has not spun up yet stays locked, while a repeated call leaves a spun one
        // clickable.
        ActiveCoin.Interactable = adReady;
        coinReady = true;
        SwitchCounter(buffActive);
        // Several paths in ShowAds start this routine, so a coin that is already in does not slide
        // in again.
        if (coinContainer is { Node.Active: true, Current: "CoinboxSlide" })
            yield break;

        coinContainer.Node.Show();
        coinContainer.Play("CoinboxSlide");
    }

    public void SwitchCounter(bool on) => buffCounterImage.Active = on;

    public void ShowUsesLeft()
    {
        // Held at zero, since unlimited use can pass the allowance: 6 uses of 5 would give -1.
        adsLeftInfo.Text = NumberDisplay.display.ConvertInteger(Math.Max(UsesLeft, 0));
        adsLeftInfo.Parent!.Active = !Unlimited;
    }

    void SpinCoin()
    {
        ActiveCoin.Interactable = shine.Active = adReady = true;
        coinSpin.Play(SpinState);
    }

    void SpendCoin()
    {
        // BeginBuff has already cleared adReady by the time this runs.
        ActiveCoin.Interactable = shine.Active = coinReady = false;
        coinSpin.Play($"{SpinState}_off");
        ShowUsesLeft();
        feedbackText.Text = Localize.Get("ads_buff_feedback", buffMultiplier);
        feedback.Node.Show();
        feedback.Play("SigilFeedbackInitial");
    }

    void PutCoinAway()
    {
        coinReady = false;
        SwitchCounter(false);
        coinContainer.Play("CoinboxSlideOut");
    }
}

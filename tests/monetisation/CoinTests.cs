/*
 * Checks the coins that raise the income for a while, the offer that doubles offline gains, and
 * the consent that goes with the videos. The bronze coin and the doubling are paid for by watching
 * a vision to its end, and the tests break it off, refuse it, make its service fail or let time
 * pass around it. Accept and Answer carry the shared steps: clear the dialogs, wait for the offer,
 * click it and press a button. What was paid is read from the income, the souls and the hub's
 * counters.
 */
using Tithe.Game.Tuning;
using Tithe.Tests.StateTests;

namespace Tithe.Tests.MonetisationTests;

public sealed class CoinTests
{
    [Fact]
    public void AFinishedVisionPaysOnceAndABrokenOffOneNothing()
    {
        using var game = Playthrough.At(Stages.Coin);
        var income = GainCalculator.gains.spsTotal;

        Accept(game, "Bronze Coin", "Play Ad");
        game.Wait(4);
        // Broken off after 4 seconds, the vision must change neither the income nor the day's
        // count.
        game.Click("vision_break_off", thenWait: 2);
        Assert.Equal((income, 0), (GainCalculator.gains.spsTotal, game.Hub.adsWatchedToday));

        Accept(game, "Bronze Coin", "Play Ad");
        game.Wait(8);
        Assert.Equal(CoinTuning.Multiplier, GainCalculator.gains.spsTotal / income, precision: 3);
        // Read from the save and not from memory, so the use must already have been written.
        Assert.Equal(1, game.ReadSave().adsWatchedToday);
        Assert.False(IsOffered(game, "Bronze Coin"));

        game.DismissDialogs();
        game.Drag(new Vector2(900, 1200), new Vector2(100, 1200));
        Assert.True(SwipeScreen.swipe.rightOn, "The vision left the swipe locked.");
    }

    [Fact]
    public void TheBuffRunsOnWhileTheGameIsClosedAndTheCoinReturnsAfterItsCooldown()
    {
        using var game = Playthrough.At(Stages.Coin);
        Accept(game, "Bronze Coin", "Play Ad");
        game.Wait(6);

        game.Minimise(TimeSpan.FromSeconds(60));
        Assert.InRange(game.Hub.adBonusTimer, 60, 65);
        // Sixty seconds are spent already, so at most 20 of the buff remain. It must still run
        // after the restart and be over once 20 more have been played.
        game.Restart(TimeSpan.FromSeconds(CoinTuning.BronzeSeconds - 80));
        game.DismissDialogs();
        Assert.Equal((CoinTuning.Multiplier, 1), (Minion.adMultiplier, game.Hub.adsWatchedToday));
        // The coin stays in view during its buff, so being shown is not the same as being on
        // offer; IsOffered therefore asks for a button that can be clicked too.
        Assert.True(game.Shows("Bronze Coin"));

        game.Wait(20);
        Assert.Equal(1, Minion.adMultiplier);
        Assert.False(game.Shows("Bronze Coin"));

        game.Minimise(TimeSpan.FromSeconds(CoinTuning.CooldownSeconds));
        game.WaitUntil(() => IsOffered(game, "Bronze Coin"), seconds: 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDailyLimitHoldsUntilMidnightUnlessABlessingLiftsIt(bool blessed)
    {
        // Starts one below the limit, so a single vision uses up the day.
        using var game = Playthrough.At(Stages.Coin.With(hub =>
            (hub.adsWatchedToday, Blessings.MasterOfCoin.Owned) = (CoinTuning.UsesPerDay - 1, blessed)));
        Accept(game, "Bronze Coin", "Play Ad");
        game.Wait(6);

        // Two hours are enough for the cooldown, as the blessed case shows; without the blessing
        // it is the daily limit that holds the coin back.
        game.Restart(TimeSpan.FromHours(2));
        game.Wait(5);
        Assert.Equal(blessed, IsOffered(game, "Bronze Coin"));

        // These twelve hours cross midnight, which frees the coin in both cases.
        game.Minimise(TimeSpan.FromHours(12));
        game.WaitUntil(() => IsOffered(game, "Bronze Coin"), seconds: 3);
    }

    [Fact]
    public void TheDoublingSurvivesRefusalsAndIsPaidOnce()
    {
        using var game = Playthrough.At(Stages.Coin.With(hub => hub.offlineGainBank = 5e8));
        game.DismissDialogs();

        Answer(game, "Doubling Offer", "Offline Doubling", "ads_decline");
        Accept(game, "Doubling Offer", "Offline Doubling");
        game.Press(Key.Escape);
        // A vision watched for the bronze coin must start its buff and leave the bank alone,
        // although the doubling was accepted and left just before.
        Accept(game, "Bronze Coin", "Play Ad");
        game.Wait(6);
        Assert.True(ShowAds.showAds.buffActive);
        // Dividing by the bank and rounding down counts how often it was paid, whatever small
        // income came in besides: 0 now, 1 after the doubling, 2 if it were paid twice.
        Assert.Equal((5e8, 0), (game.Hub.offlineGainBank, Math.Floor(game.Hub.souls / 5e8)));

        Accept(game, "Doubling Offer", "Offline Doubling");
        game.WaitUntil(() => game.Hub.souls >= 5e8);
        // Killing the game right after the payment shows that the emptied bank and the souls were
        // saved together.
        game.Restart(killed: true);
        game.Wait(3);

        Assert.Equal((0, 1), (game.Hub.offlineGainBank, Math.Floor(game.Hub.souls / 5e8)));
        Assert.False(game.Shows("Doubling Offer"));
    }

    [Fact]
    public void WhoeverSkipsTheTutorialGetsTheCoinWithoutARestart()
    {
        using var game = Playthrough.NewPlayer();
        game.SignInAsGuest();
        game.SkipTutorial();
        UpgradeLines.Coin.Grant(1);

        game.WaitUntil(() => IsOffered(game, "Bronze Coin"), seconds: 8);
    }

    [Fact]
    public void SilverNeedsNoVision()
    {
        using var game = new Playthrough(stage: Stages.Coin.With(hub => (hub.adsRemoved, hub.offlineGainBank) = (true, 5e8)));
        // With the video service failing, the silver coin and its doubling can work only if they
        // do without it.
        game.Outages.Fail("video");
        game.Launch().WaitUntilPlaying();

        Accept(game, "Silver Coin", "Play Ad");
        Assert.Equal((true, CoinTuning.SilverSeconds), (ShowAds.showAds.buffActive, ShowAds.showAds.duration));

        game.Click("Silver Doubling Offer");
        game.Answer("Offline Gain");
        Assert.Equal((0, 1), (game.Hub.offlineGainBank, Math.Floor(game.Hub.souls / 5e8)));
    }

    [Theory]
    [InlineData("consent.update")]
    [InlineData("video.initialize")]
    [InlineData("video.load")]
    [InlineData("video.show")]
    public void AFailingServiceOnlyDelaysTheCoin(string call)
    {
        using var game = new Playthrough(stage: Stages.Coin);
        game.Outages.Fail(call, times: 1);
        game.Launch().WaitUntilPlaying();

        // A failure to show uses up the first acceptance, so the coin has to be accepted again.
        // The other calls fail before it is on offer, and one acceptance is enough.
        if (call == "video.show")
            Accept(game, "Bronze Coin", "Play Ad");
        Accept(game, "Bronze Coin", "Play Ad");
        game.Wait(6);

        Assert.Equal(1, game.Hub.adsWatchedToday);
    }

    [Fact]
    public void ConsentIsRememberedAndCanBeWithdrawn()
    {
        using var game = Playthrough.At(Stages.Fresh);
        Assert.False(MarketingEvents.SocialConsentGranted);

        // Giving comes first, so that the second round withdraws a consent that was really there.
        foreach (var consents in new[] { true, false })
        {
            game.Click("Settings Button");
            game.Click("settings_tab_play");
            game.Click("consent_open");
            game.Answer("Consent Form", consents ? "consent_give" : "consent_refuse");
            game.Restart();
            game.WaitUntil(() => AdMediationManager.appo.mediationInitialized);
            Assert.Equal(consents, MarketingEvents.SocialConsentGranted);
        }
    }

    static bool IsOffered(Playthrough game, string offer) => game.Shows(offer) && game.Find(offer) is Button { Interactable: true };

    static void Accept(Playthrough game, string offer, string dialog) => Answer(game, offer, dialog, "ads_accept");

    /// <summary>
    /// The offer must be clickable before the click, and dialogs left open would cover it, so they
    /// are dismissed first.
    /// </summary>
    static void Answer(Playthrough game, string offer, string dialog, string button)
    {
        game.DismissDialogs();
        game.WaitUntil(() => IsOffered(game, offer));
        game.Wait(0.7f);
        game.Click(offer);
        game.Answer(dialog, button);
    }
}

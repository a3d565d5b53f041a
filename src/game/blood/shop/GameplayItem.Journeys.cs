namespace Tithe.Game;

// The two items that are used up as they are bought: the time jump and the wormhole.
public sealed partial class GameplayItem
{
    const float WormholeSeconds = 8;

    /// <summary>The clock has turned through the jumped hours: whatever was running has run out.</summary>
    public void TimeLapseEnd()
    {
        SigilBonus.sigilBonus.EndLastingBonuses();
        var ads = ShowAds.showAds;
        if (ads.buffActive)
            (Hub.adCooldownTimer, Hub.adBonusTimer) = (0, ads.buffDuration + 0.1f);

        BloodShop.shop.timeAnim.Node.Hide();
        ShowTimeJumpGains();
    }

    static void JumpInTime()
    {
        var (shop, gains) = (BloodShop.shop, GainCalculator.gains);
        shop.StartRoutine(DeactivateSwipe());
        shop.timeAnim.Node.Show();

        var soulGain = gains.CalculateOfflineGains(BackendInitialize.init.EffectiveTimeJumpHours * 3600, isGameRunning: true, accountForAscension: false);
        gains.GainSouls(soulGain);
        Hub.SkipDay(realSkip: false);
    }

    /// <summary>Late enough to follow the question's own unlocking as it closes.</summary>
    static Routine DeactivateSwipe()
    {
        yield return Wait.Seconds(0.25f);
        SwipeScreen.swipe.ActivateSwipe(false);
    }

    static void ShowTimeJumpGains()
    {
        var gains = GainCalculator.gains;
        var minions = Localize.Get("timejump_minion_gain", NumberDisplay.Short(gains.lastOfflineGain));
        UI.ui.DisplayDialog("Offline Gain", minions, gains.RavenTaps(), "", Localize.Get("time_jump_reward_title"), 0);
    }

    static void OpenWormhole()
    {
        Live.Find<InputCommands>()?.Enabled = false;
        BloodShop.shop.wormholeShade.Show();
        (Hub.leviathanPreferred, Hub.ascensionActive, Hub.leviathanActive) = (false, true, false);
        Hub.ExecuteAscension(reset: true);
        BloodShop.shop.StartRoutine(AscendAfterWormhole());
    }

    static Routine AscendAfterWormhole()
    {
        SwipeScreen.swipe.ActivateSwipe(false);
        BloodShop.shop.StartRoutine(DeactivateSwipe());
        SceneManager.Anticipate(SceneNames.Ascension);
        yield return Wait.Seconds(WormholeSeconds);
        SceneManager.Load(SceneNames.Ascension);
    }
}

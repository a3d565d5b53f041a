namespace Tithe.Game;

// What the rest of the game hears when a side screen opens.
public sealed partial class SwipeScreen
{
    static bool DropsAreFlying() => Achievements.achievements.activeAnims.Exists(drops => drops.IsFlying);

    static void NoteRecordsOpened()
    {
        GameControl.control.totalStatsChecks++;
        Achievements.achievements.TurnToWaitingReward();
        Achievements.achievements.CheckAchievement(Secret.PridefulTyrant);
    }

    static void NoteShopsOpened()
    {
        BloodShop.shop.StopArrowGlow();
        ShopManager.shop.TurnOffCosmeticTease(newUser: false);
        ShopManager.shop.TurnOnCosmeticWarning();
    }
}

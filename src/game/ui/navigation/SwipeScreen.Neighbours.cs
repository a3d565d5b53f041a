namespace Tithe.Game;

public sealed partial class SwipeScreen
{
    static bool DropsAreFlying() => Achievements.achievements.activeAnims.Count > 0;

    static void NoteRecordsOpened()
    {
        GameControl.control.totalStatsChecks++;
        Achievements.achievements.CheckAchievement(Secret.PridefulTyrant);
    }

    static void NoteShopsOpened()
    {
        BloodShop.shop.StopArrowGlow();
        ShopManager.shop.TurnOffCosmeticTease(newUser: false);
        ShopManager.shop.TurnOnCosmeticWarning();
    }
}

namespace Tithe.Game;

public sealed partial class SwipeScreen
{
    static bool DropsAreFlying() => false;

    static void NoteRecordsOpened()
    {
        GameControl.control.totalStatsChecks++;
    }

    static void NoteShopsOpened()
    {
    }
}

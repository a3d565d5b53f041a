namespace Tithe.Game;

/// <summary>The madness meter's button. It explains the meter, unless the player is swatting at snakes that are not there.</summary>
public sealed class TapQuickly(Animator snakes, DisplayInfo info) : Component
{
    public const string SnakesState = "MadnesssSnakes";
    const int SwatsNeeded = 3;

    int tapCount;

    public void TapOnce()
    {
        if (!snakes.IsIn(SnakesState) || GameControl.control.secretAchievements[(int)Secret.NotInsane].activated)
        {
            info.Display();
            MadnessTracking.meter.GetMadnessPhase();
        }
        else if (++tapCount >= SwatsNeeded)
        {
            Achievements.achievements.CheckAchievement(Secret.NotInsane);
        }
    }
}

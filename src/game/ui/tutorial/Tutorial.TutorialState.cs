/*
 * Records how the player stands; only Started runs the tutorial.
 */
namespace Tithe.Game;

public sealed partial class Tutorial
{
    public enum TutorialState
    {
        Undetermined,
        Skipped,
        Started,
        Completed,
    }
}

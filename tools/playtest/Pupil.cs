using Tithe.Game.Scenes;

namespace Tithe.Playtest;

/// <summary>A player who knows nothing: clicks where the tutorial's hand points, drags as its swiping finger does, and taps the statue when neither is out.</summary>
public static class Pupil
{
    const float Patience = 6 * 60;

    public static void FollowTutorial(Playthrough game, int untilStep = Tutorial.DoneStep)
    {
        for (var giveUpAt = Time.Now + Patience; game.Hub.tutorialStep < untilStep;)
        {
            if (Time.Now > giveUpAt)
                throw new PlaytestException($"The tutorial is stuck at step {game.Hub.tutorialStep}: {string.Join(" | ", game.Texts())}");

            if (game.Shows(TutorialScene.SwipingFinger))
            {
                game.Drag(new Vector2(200, 300), new Vector2(900, 300));
            }
            else if (game.Shows(TutorialScene.Hand))
            {
                // The hand glides to its target.
                game.Wait(0.6f);
                if (game.Shows(TutorialScene.Hand) && game.Hub.tutorialStep < untilStep)
                    game.ClickAt(game.Find(TutorialScene.Hand).ScreenPosition, thenWait: 0.3f);
            }
            else
            {
                game.ClickAt(Screen.Centre + new Vector2(0, 100), thenWait: 0.22f);
            }
        }
    }
}

namespace Tithe.Game;

/// <summary>Bloody hand prints: one now and then, and every fifth time all of them in a row.</summary>
/// <param name="prints">At least eleven.</param>
public sealed class HandPrintAnimation(IReadOnlyList<ClipPlayer> prints) : Component
{
    const float Pause = 10, PauseInARow = 1.3f;
    const int SinglePrints = 11, TurnsPerRound = 5;

    float randomCounter;
    int randomNumber;

    protected override void Step()
    {
        if ((randomCounter += Time.Delta) <= Pause)
            return;

        randomNumber = (randomNumber + 1) % TurnsPerRound;
        randomCounter = randomNumber == 0 ? -Pause : 0;
        if (randomNumber == 0)
            StartRoutine(CrazyPrintAnim());
        else
            prints[Dice.Range(0, SinglePrints)].Play();
    }

    Routine CrazyPrintAnim()
    {
        foreach (var print in prints)
        {
            print.Play();
            yield return Wait.Seconds(PauseInARow);
        }
    }
}

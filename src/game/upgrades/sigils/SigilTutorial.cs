/*
 * Restarts one routine on a timer and on enabling; it moves a bright dot, with a fainter one
 * behind, through the dots in list order.
 */
namespace Tithe.Game;

/// <summary>Runs a spark along a sigil's lines every few seconds, until the player begins.</summary>
public sealed class SigilTutorial(Sigil sigil, IReadOnlyList<Graphic> dots) : Component
{
    const float Period = 5, DotSeconds = 0.1f;

    static readonly Color FadeColor = Color.White.WithAlpha(0.6f);

    float tutorialCounter;

    protected override void OnEnable() => Restart();

    protected override void Step()
    {
        if ((tutorialCounter += Time.Delta) > Period)
            Restart();
    }

    void Restart()
    {
        tutorialCounter = 0;
        // Ends a run still under way, so that two never light the dots in turn.
        StopAllRoutines();
        StartRoutine(TraceSigil());
    }

    Routine TraceSigil()
    {
        // Runs one step past the last dot, so that this dot fades too before all go clear.
        for (var head = 0; head <= dots.Count && sigil.Untouched; head++)
        {
            Light(head);
            yield return Wait.Seconds(DotSeconds);
        }

        Light(head: -1);
    }

    void Light(int head)
    {
        for (var i = 0; i < dots.Count; i++)
            dots[i].Color = i == head ? Color.White : i == head - 1 ? FadeColor : Color.Clear;
    }
}

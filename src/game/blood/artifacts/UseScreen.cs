namespace Tithe.Game;

/// <summary>The full-screen page of an artifact. While it is up, the side screens stay where they are.</summary>
/// <param name="anim">On the same node; it has the two clips.</param>
public sealed class UseScreen(ClipPlayer anim, string fadeIn, string fadeOut) : Component
{
    const float CloseSeconds = 1;

    RoutineHandle? closing;

    public void Open()
    {
        SwipeScreen.swipe.ActivateSwipe(false);
        Node.Show();
        anim.Play(fadeIn);
    }

    /// <param name="holdWhile">Keeps the faded page in the game for as long as something on it has to finish.</param>
    public void Close(Func<bool>? holdWhile = null)
    {
        if (closing is not { IsRunning: true })
            closing = StartRoutine(FadeOut(holdWhile));
    }

    Routine FadeOut(Func<bool>? holdWhile)
    {
        anim.Play(fadeOut);
        yield return Wait.Seconds(CloseSeconds);
        yield return Wait.While(holdWhile ?? (() => false));
        SwipeScreen.swipe.ActivateSwipe(true);
        Node.Hide();
    }
}

/*
 * Runs the screen on which the whistle is blown: opening and closing its shade, the blowing
 * animation, and the status text with its button. Scream and Close are routines that share the
 * performance handle, so starting one through Perform, or reopening the screen, stops whichever is
 * under way. What the mouth and text show is derived from the hub's timers through IsActive and
 * IsReady.
 */
namespace Tithe.Game;

// The screen on which the whistle is blown.
public sealed partial class AztecWhistle
{
    public const string OpenClip = "WhistleUseOpen", CloseClip = "WhistleUseClose";
    public const string BlowClip = "DeathWhistleBlow", ResetClip = "DeathWhistleReset";

    const float ShakeDuration = 1;

    public Node whistleUseShade = null!, whistleActiveObject = null!;
    public Button activateButton = null!;
    public Label countdownText = null!;
    public ClipPlayer shadeAnim = null!, activateAnim = null!;
    public ObjectShake whistleShake = null!;

    RoutineHandle? performance;

    public void OpenUseShade()
    {
        // A Close still waiting for its clip would otherwise hide the reopened shade and turn
        // swiping back on.
        performance?.Stop();
        whistleUseShade.Show();
        SwipeScreen.swipe.ActivateSwipe(false);
        shadeAnim.Play(OpenClip);
        ShowMouth();
        ShowStatus();
    }

    public void CloseUseShade()
    {
        // A second request during the closing clip is ignored, so the clip isn't restarted.
        // Closing during Scream replaces that routine, and its remaining steps are dropped.
        if (shadeAnim.Current != CloseClip)
            Perform(Close());
    }

    /// <summary>One at a time, or an earlier one would close a screen that has been opened again.</summary>
    void Perform(Routine routine)
    {
        performance?.Stop();
        performance = StartRoutine(routine);
    }

    Routine Scream()
    {
        activateAnim.Play(BlowClip);
        Audio.Play("whistle");
        yield return Wait.While(() => activateAnim.IsPlaying);
        whistleShake.Shake(ShakeDuration);
        yield return Wait.Seconds(ShakeDuration);
        // Awaited directly, because Perform would stop the handle that Scream itself is running
        // under.
        yield return Wait.For(Close());
        if (SwipeScreen.swipe.leftOn)
            SwipeScreen.swipe.PutAwaySideScreen(right: false);
    }

    Routine Close()
    {
        shadeAnim.Play(CloseClip);
        yield return Wait.While(() => shadeAnim.IsPlaying);
        whistleUseShade.Hide();
        SwipeScreen.swipe.ActivateSwipe(true);
    }

    /// <summary>Before the player's eyes the jaw shuts slowly; out of sight it is simply shut.</summary>
    void CloseMouth()
    {
        if (whistleUseShade.Active)
            activateAnim.Play(ResetClip);
        else
            ShowMouth();
    }

    void ShowMouth()
    {
        var clip = activateAnim[IsActive() ? BlowClip : ResetClip];
        // Sampling at the clip's full length gives its final pose without playing it: blown during
        // the spell, reset otherwise.
        clip.Sample(clip.Length);
    }

    void ShowStatus()
    {
        activateButton.Interactable = Items.Whistle.Owned && IsReady();
        // Ready shows the spell's length in whole minutes, so 300 seconds reads as 5; otherwise
        // the text counts down the spell or the rest.
        countdownText.Text = IsReady() ? Localize.Get("whistle_use_description", MathF.Round(whistleDuration / 60))
            : IsActive() ? Countdown("whistle_time_left", whistleDuration - Hub.whistleTimer)
            : Countdown("whistle_usable_again", whistleCooldown - Hub.whistleCooldownTimer);
    }

    static string Countdown(string key, float seconds) => $"{Localize.Get(key)} {Shrine.ShowTime(seconds).In(Palette.Soul)}";
}

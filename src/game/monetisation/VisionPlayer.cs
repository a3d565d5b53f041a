/*
 * Polls the video service in each step and makes the screen follow it, feeding the elapsed time to
 * the vision that is playing. BreakOff and Click go to that same playback and do nothing when
 * there is none.
 */
using Tithe.Platform;

namespace Tithe.Game;

/// <summary>Presents the vision that the video service is playing, and counts the time that it is on screen.</summary>
public sealed class VisionPlayer : Component
{
    public const int Visions = 6;

    public Node screen = null!;
    public Label prophecy = null!;
    public Ring countdown = null!;

    static IPlayback? Playing => Services.Current.RewardedVideo.Playing;

    public void BreakOff() => Playing?.BreakOff();

    public void Click() => Playing?.Click();

    protected override void Step()
    {
        var vision = Playing;
        // Acts only when the two disagree, so the prophecy is drawn once per showing rather than
        // in each step.
        if (screen.Active != (vision is not null))
            ShowScreen(!screen.Active);
        if (vision is null)
            return;

        vision.Watch(Time.Delta);
        // The ring empties as the vision advances: progress 0.25 leaves it at 0.75.
        countdown.FillAmount = 1 - vision.Progress;
    }

    void ShowScreen(bool shown)
    {
        if (shown)
            prophecy.Text = Localize.Get($"vision_{Dice.Range(0, Visions)}");
        screen.Active = shown;
        UI.ui.ActivateSwipe(!shown);
    }
}

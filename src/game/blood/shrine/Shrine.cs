using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>
/// The fetish shrine: a fire that conjures, an inventory, and three slots that turn fetishes into bonuses.
/// Every fetish is kept in the state hub and nowhere else; the screen only shows them.
/// </summary>
public sealed partial class Shrine : Component
{
    const float MenuCloseSeconds = 0.5f, DemonCloseSeconds = 0.8f;

    public static Shrine shrine => Live.Get<Shrine>();

    public float conjurationDuration = ShrineTuning.ConjurationSeconds;
    public float cooldown = ShrineTuning.CooldownSeconds;

    /// <summary>By fetish type, in minutes.</summary>
    public readonly float[] durations = [.. ShrineTuning.Minutes];
    public readonly int[] percentageAdditions = [.. ShrineTuning.Percentages];

    public Node shrineObject = null!, demonExplanation = null!, slotLock = null!;
    public ClipPlayer menuAnim = null!;

    static GameControl Hub => GameControl.control;

    public void OpenShrine()
    {
        SwipeScreen.swipe.ActivateSwipe(false);
        shrineObject.Show();
    }

    /// <summary>Closes whatever lies over the shrine first, and nothing while a fetish is in hand.</summary>
    public void CloseShrine()
    {
        if (showcase.Active)
            CloseShowcase();
        else if (menuAnim.Node.Active)
            CloseShop();
        else if (!isDragging)
            Leave();
    }

    public void CloseShop() => Dismiss(menuAnim, "MenuCloseLarge", MenuCloseSeconds);

    public void QuitDemonExplanation() => Dismiss(demonExplanation.Get<ClipPlayer>(), "ShrineDemonClose", DemonCloseSeconds);

    protected override void OnCreate()
    {
        ExploitCheck();
        UpdateFireVisuals();
        slotLock.Active = slots[^1].disabled = !Blessings.Hanbledzoin.Owned;
    }

    protected override void Step()
    {
        RunBonuses();
        if (!shrineObject.Active)
            return;

        ShowCountdown();
        Fly();
        DropAbandonedDrag();
    }

    void Leave()
    {
        EndFlight();
        burnedText.Hide();
        shrineObject.Hide();
        SwipeScreen.swipe.ActivateSwipe(true);
    }

    static void Dismiss(ClipPlayer panel, string clip, float seconds)
    {
        if (panel.Current == clip)
            return;

        panel.Play(clip);
        panel.After(seconds, panel.Node.Hide);
    }
}

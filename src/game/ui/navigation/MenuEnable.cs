/*
 * Opens and closes one of two bottom menus that shut each other out. Press sets an animator flag
 * and locks out otherMenuEnable; ActivateMenu then shows the menu, unless this button was itself
 * locked out, and locks the swipe. DeactivateMenu runs Close, which plays the clip and ends in
 * FinishClosing, where the menu is hidden and the swipe asked back. ResetAll has to follow before
 * Press works again, as it clears the flag that Press checks. The size lives both in a preference
 * and in staticStateEnlarged, which RememberSize sets together.
 */
namespace Tithe.Game;

/// <summary>A button on the table, and the bottom menu that it opens.</summary>
/// <param name="playerPrefType">The preference that remembers whether the menu is enlarged.</param>
public sealed class MenuEnable(string playerPrefType) : Component
{
    public const string MinionsButton = "Minions Button", UpgradesButton = "Upgrades Button";
    public const string Pressed = "Pressed", MenuDeactivated = "MenuDeactivated", DownAnimComplete = "DownAnimComplete";

    const float SizeButtonLinger = 0.25f, AfterOpenDelay = 0.2f, TutorialCloseDelay = 0.3f;

    public Node menu = null!, upButton = null!, downButton = null!, enlargeButton = null!, arrows = null!, exclamationMark = null!;

    /// <summary>Shown in the mark's place while the effects are off.</summary>
    public Node exclamationSubstitute = null!;
    public ClipPlayer menuAnim = null!, arrowLeft = null!, arrowRight = null!;
    public ScrollView scrollRect = null!;
    public MenuEnable otherMenuEnable = null!;
    public bool staticStateEnlarged;

    /// <summary>Set by the other button while it is pressed, so that only one menu opens.</summary>
    public bool manuallyDisabled;

    bool arrowLeftFlashing, arrowRightFlashing;
    RoutineHandle? closing;

    public event Action? Opened, Closed;

    Animator control => Node.Get<Animator>();
    /// <summary>
    /// The node's name decides the kind: under any other name the button counts as the upgrades
    /// one, both for scrolling and for the exclamation flags.
    /// </summary>
    bool IsMinionsMenu => Node.Name == MinionsButton;
    bool PrefersEnlarged => Preferences.GetInt(playerPrefType) == 1;
    static bool TutorialActive => Tutorial.tutorial.tutorialActive;

    /// <summary>The click. The button's animation opens the menu when it is down.</summary>
    public void Press()
    {
        if (control.GetBool(Pressed))
            return;

        control.SetBool(Pressed, true);
        // The first press wins: a button that is itself locked out leaves the other's lock as it
        // was, so the two cannot lock each other.
        otherMenuEnable.manuallyDisabled |= !manuallyDisabled;
    }

    public void ActivateMenu()
    {
        if (manuallyDisabled)
        {
            control.SetBool(MenuDeactivated, true);
            return;
        }

        // Noted before the arrows are hidden, so that FinishClosing can set them flashing again.
        arrowLeftFlashing |= arrowLeft.IsPlaying;
        arrowRightFlashing |= arrowRight.IsPlaying;
        menu.Show();
        staticStateEnlarged = PrefersEnlarged;
        // A large menu on a broad screen plays MenuOpenLargeTablet, on a semi-broad one plain
        // MenuOpenLarge; a small menu there plays MenuOpenSemi.
        PlayVariant(staticStateEnlarged ? "MenuOpenLarge" : "MenuOpen");
        upButton.Active = !staticStateEnlarged && !TutorialActive;
        downButton.Active = staticStateEnlarged;

        SwipeScreen.swipe.ActivateSwipe(false);
        arrows.Hide();
        ClearExclamation();
        Audio.Play("menu-open");
        StartRoutine(AfterOpening());
        Opened?.Invoke();
    }

    public void DeactivateMenu()
    {
        // On the menu's own node, as the button may be hidden while its menu is open.
        if (closing is not { IsRunning: true })
            closing = menu.Run(Close());
    }

    public void ChangeWindowSize(bool enlarge)
    {
        if (enlarge == staticStateEnlarged || closing is { IsRunning: true })
            return;

        var verb = enlarge ? "Enlarge" : "Diminish";
        menuAnim.Play(ResolutionAdapter.resolutionAdapter.Pick($"{verb}Window", $"{verb}Semi", $"{verb}WindowTablet"));
        RememberSize(enlarge);
        Audio.Play(enlarge ? "menu-grow" : "menu-shrink");
    }

    public void CompleteDownAnim() => control.SetBool(DownAnimComplete, true);

    public void ResetAll()
    {
        foreach (var parameter in (string[])[DownAnimComplete, MenuDeactivated, Pressed])
            control.SetBool(parameter, false);
        otherMenuEnable.manuallyDisabled = false;
    }

    public void ForgetSize() => Preferences.Delete(playerPrefType);

    internal void RememberSize(bool enlarged)
    {
        Preferences.SetInt(playerPrefType, enlarged ? 1 : 0);
        staticStateEnlarged = enlarged;
        var (shown, hidden) = enlarged ? (downButton, upButton) : (upButton, downButton);
        shown.Show();
        shown.BringToFront();
        // The replaced button lingers, then goes only if the size is still the one set here.
        // Enlarge at 0 s and diminish at 0.1 s: the first timer, at 0.25 s, leaves upButton alone,
        // and the second, at 0.35 s, hides downButton.
        menu.After(SizeButtonLinger, () => hidden.Active &= staticStateEnlarged != enlarged);
    }

    internal void FinishClosing()
    {
        // Hidden before the unlock, as ActivateSwipe refuses to unlock while a bottom menu is
        // active.
        menu.Hide();
        control.SetBool(MenuDeactivated, Node.ActiveInHierarchy);
        SwipeScreen.swipe.ActivateSwipe(true);
        Tutorial.tutorial.ActivateArrows();
        if (arrowRightFlashing)
            arrowRight.Play();
        if (arrowLeftFlashing)
            arrowLeft.Play();
        (arrowLeftFlashing, arrowRightFlashing) = (false, false);
        Closed?.Invoke();
    }

    /// <summary>
    /// A button that goes away before ResetAll would otherwise leave the other one locked out.
    /// </summary>
    protected override void OnDisable() => otherMenuEnable.manuallyDisabled = false;

    Routine Close()
    {
        if (TutorialActive)
            yield return Wait.Seconds(TutorialCloseDelay);

        PlayVariant(PrefersEnlarged ? "MenuCloseLarge" : "MenuClose");
        Audio.Play("menu-close");
        yield return Wait.While(() => menuAnim.IsPlaying);
        FinishClosing();
    }

    /// <summary>An enlarged menu has no semi-broad clips of its own.</summary>
    void PlayVariant(string clip) =>
        menuAnim.Play(ResolutionAdapter.resolutionAdapter.Pick(clip, PrefersEnlarged ? clip : clip + "Semi", clip + "Tablet"));

    public void ShowExclamation() => GraphicSettings.ShowEither(exclamationMark, exclamationSubstitute);

    void ClearExclamation()
    {
        // Either node may be the one on show, as the particle preference picks it and can change
        // meanwhile.
        exclamationMark.Hide();
        exclamationSubstitute.Hide();
        if (IsMinionsMenu)
            GameControl.control.exclamationMinionActive = false;
        else
            GameControl.control.exclamationUpgradeActive = false;
    }

    /// <summary>While the tutorial runs, brings the row that it talks about into view.</summary>
    Routine AfterOpening()
    {
        var hub = GameControl.control;
        if (hub.tutorialStep < Tutorial.SaveUpStep)
            scrollRect.VerticalPosition = 1;
        yield return Wait.Seconds(AfterOpenDelay);
        if (!IsMinionsMenu)
            yield break;

        // From SaveUpStep to HireBeastStep the position comes from minionTeaseLevel: 4 gives 1 -
        // 1/4 = 0.75, while 1 and 0 both give 0, as Max keeps the divisor from being zero.
        if (hub.tutorialStep <= Tutorial.HireBeastStep)
            scrollRect.VerticalPosition = hub.tutorialStep < Tutorial.SaveUpStep ? 1 : 1 - 1f / Math.Max(1, hub.minionTeaseLevel);
        if (TutorialActive)
            enlargeButton.Hide();
    }
}

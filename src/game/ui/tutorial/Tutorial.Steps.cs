/*
 * Sets the scene for a tutorial step. ActivateStep clears the hints, applies the visibility rules
 * of HideWhatIsNotYetTaught, lets SetUp run the one method that belongs to the step, and then
 * passes the step number to the animator. Offer locks a button and hands it to the TurnOnButton on
 * the animator's node, for the animation to release. Where the player is already ahead, a step
 * asks at once to be left through IncreaseTutorialStep. ReleaseEverything undoes the locks when
 * the tutorial ends.
 */
namespace Tithe.Game;

// What each step locks and shows. The tutorial's animation unlocks the step's target once the words have appeared.
public sealed partial class Tutorial
{
    const float ScrollLockDelay = 2;

    TurnOnButton Targets => tutorialAnim.Node.Get<TurnOnButton>();
    static bool OfferingTaken => Hub.minionAchievements[Rows.GraveRat].rewardGotten > 0;
    /// <summary>
    /// The cast makes it a rule that the menu sits on a node that is a Button; another kind of node
    /// throws here.
    /// </summary>
    Button MinionsButton => (Button)minionsMenu.Node;
    Button UpgradesButton => (Button)upgradesMenu.Node;

    void ActivateStep(int step, bool resumed)
    {
        // Comes before SetUp, since a step such as HireAnotherStep raises a signal of its own,
        // which a later reset would wipe out.
        ResetHints();
        HideWhatIsNotYetTaught(step);
        if (resumed && step is HireCultistStep or SaveUpStep or HireBeastStep or HireAnotherStep)
            MinionsButton.PerformClick();

        if (step == CloseMenuStep && resumed)
        {
            // There is no open menu to close after a restart.
            IncreaseTutorialStep(CloseMenuStep);
            return;
        }

        SetUp(step, resumed);
        // DoneStep ends the tutorial inside SetUp, which hides the animator's node, so no step
        // number is sent then.
        if (tutorialActive)
            tutorialAnim.SetInteger(StepParameter, step);
        GainCalculator.gains.CheckMinionProgression();
    }

    void HideWhatIsNotYetTaught(int step)
    {
        bulkBuyButton.Hide();
        menuBar.Active = step >= OpenMenuStep;
        scorePanel.Active = step >= HireAnotherStep;
        arrows.Active = step >= OpenRecordsStep;
        // The settings button and the journal tabs run the other way: they are visible early and
        // vanish at steps 7 and 9, until ReleaseEverything shows them again.
        settingsButton.Active = step < HireAnotherStep;
        bloodDropsBlocker.Show();
        journalTabs.ForEach(tab => tab.Active = step < OpenRecordsStep);
        closeButtonPfx.Active = step == CloseMenuStep;
    }

    /// <summary>What the step locks, offers and plays as it begins.</summary>
    void SetUp(int step, bool resumed)
    {
        (Targets.button, Targets.secondButton) = (null, null);
        // The default arm takes OpenRecordsStep, CollectStep and SwipeStep, which no other arm
        // names.
        Action setUp = step switch
        {
            FirstTapStep => RaiseTheCurtain,
            GatherStep => clickButtonWorld.Hide,
            OpenMenuStep => PointAtTheMinions,
            HireCultistStep => AskForACultist,
            TapOnStep => () => SendBackToTapping(resumed),
            SaveUpStep or HireBeastStep => () => FocusOnRats(step, resumed),
            HireAnotherStep => () => AskForAnotherRat(resumed),
            CloseMenuStep => AskToCloseTheMenu,
            DoneStep => Complete,
            _ => () => LeadToAltar(step, resumed),
        };
        setUp();
    }

    void RaiseTheCurtain()
    {
        tutorialCover.Show();
        cameraAnim.Play();
        soulsText.Play("TextMeshFadeIn");
    }

    void PointAtTheMinions()
    {
        Offer(MinionsButton);
        minionsMenu.ShowExclamation();
        clickButtonWorld.Hide();
    }

    void AskForACultist()
    {
        Offer(cultistBuyButton);
        Cultists.newcomerGlow.Show();
        closeButton.Interactable = false;
    }

    /// <summary>
    /// On a resumed start ActivateStep has not opened the minions menu for this step, so there is
    /// nothing to close.
    /// </summary>
    void SendBackToTapping(bool resumed)
    {
        closeButton.Interactable = true;
        if (!resumed)
            After(0.5f, minionsMenu.DeactivateMenu);
    }

    /// <summary>Locks the buttons until the animation says that it is time for them.</summary>
    void Offer(Button button, Button? second = null)
    {
        (Targets.button, Targets.secondButton) = (button, second);
        button.Interactable = false;
        second?.Interactable = false;
    }

    void FocusOnRats(int step, bool resumed)
    {
        (cultistBuyButton.Interactable, closeButton.Interactable) = (false, false);
        // By then the player may have moved on. If the step is still current, &= false locks
        // scrolling; otherwise &= true leaves it as the newer step set it.
        After(ScrollLockDelay, () => minionsMenu.scrollRect.Scrollable &= Hub.tutorialStep != step);
        if (step == SaveUpStep)
        {
            TappingOff();
            Offer(closeButton, cultistBuyButton);
        }
        else
        {
            Offer(ratBuyButton);
        }

        if (step == SaveUpStep || resumed)
            GainCalculator.gains.ScrollDown();
    }

    void AskForAnotherRat(bool resumed)
    {
        Offer(cultistBuyButton);
        (closeButton.Interactable, ratBuyButton.Interactable) = (true, true);
        ActivateTapSignal(true);
        if (resumed)
            GainCalculator.gains.ScrollDown();
        else
            minionsMenu.scrollRect.Scrollable = false;

        // A hasty player may have hired the second rat before it was asked for.
        if (Hub.minions[Rows.GraveRat] > 1)
            IncreaseTutorialStep(HireAnotherStep);
    }

    void AskToCloseTheMenu()
    {
        (minionsMenu.scrollRect.Scrollable, cultistBuyButton.Interactable, ratBuyButton.Interactable) = (false, false, false);
        clickButtonWorld.Hide();
    }

    void LeadToAltar(int step, bool resumed)
    {
        (MinionsButton.Interactable, UpgradesButton.Interactable) = (false, false);
        leftArrow.Hide();
        clickButtonWorld.Hide();
        if (step == OpenRecordsStep)
            arrowAnim.Play();
        else if (resumed)
            After(1, () => SwipeScreen.swipe.PullSideScreen(right: true));

        // A hasty player may have opened the screen, or taken the offering, before it was asked for.
        var screenIsOut = SwipeScreen.swipe.rightOn || SwipeScreen.swipe.snapping;
        // The hub already holds this step's number while it is set up, so the request passes
        // LeaveStep's check and moves on after 0.1 seconds.
        if ((step == OpenRecordsStep && screenIsOut) || (step == CollectStep && OfferingTaken))
            IncreaseTutorialStep(step);
        if (step == CollectStep && resumed && Hub.referralTag.Contains("inviteby", StringComparison.Ordinal))
            refereeDialog.Show();
        // The finger appears only if the swipe step is still current after a second, so a quick
        // player is not shown it.
        if (step == SwipeStep)
            After(1, () => swipeFinger.Active = Hub.tutorialStep == SwipeStep);
    }

    void ReleaseEverything()
    {
        foreach (var button in (Button[])[MinionsButton, UpgradesButton, closeButton, cultistBuyButton, ratBuyButton])
            button.Interactable = true;
        foreach (var needed in (Node[])[clickButtonWorld, menuBar, scorePanel, bulkBuyButton, settingsButton, dropsPlus, .. journalTabs])
            needed.Show();
        foreach (var aid in (Node[])[tutorialAnim.Node, tutorialCover, skipTutorialButton, bloodDropsBlocker, swipeFinger, closeButtonPfx])
            aid.Hide();

        ResetHints();
        Cultists.newcomerGlow.Hide();
        (inputCommands.bareScreenAllowed, minionsMenu.scrollRect.Scrollable) = (true, true);
        arrows.Active = !minionsMenu.menu.Active && !upgradesMenu.menu.Active;
        minionsMenu.upButton.Active = !minionsMenu.staticStateEnlarged;
        // Reads the state that the caller of End has just set: completing shows the arrow, while
        // skipping shows it only if the shop is active.
        leftArrow.Active = Hub.shopActive || Hub.tutorialState == TutorialState.Completed;
    }
}

namespace Tithe.Playtest;

/// <summary>The things that most playthroughs have to do.</summary>
public sealed partial class Playthrough
{
    /// <summary>Takes a new player from the launch into the game.</summary>
    public void SignInAsGuest()
    {
        AcceptTerms();
        Click("Login/auth_guest", thenWait: 0);
        WaitUntilPlaying();
    }

    /// <summary>Takes a new player from the launch to the login panel.</summary>
    public void AcceptTerms() => Answer("Terms", "terms_accept");

    public void SkipTutorial()
    {
        Click(Game.Scenes.TutorialScene.SkipButton);
        Answer(Tutorial.CompleteDialog);
    }

    public void OpenMinions() => Click(MenuEnable.MinionsButton);

    public void OpenUpgrades() => Click(MenuEnable.UpgradesButton);

    /// <summary>Closes the topmost menu, side screen or window that has a close button.</summary>
    public void Close() => Click("Close", thenWait: 0.8f);

    public void OpenLeftScreen(string? tab = null) => OpenSideScreen("Left Arrow", tab);

    public void OpenRightScreen(string? tab = null) => OpenSideScreen("Right Arrow", tab);

    /// <summary>Pulls the shops out by hand, which finds them on the tab that was chosen last; the arrow always opens the blood shop.</summary>
    public void SwipeOpenLeftScreen() => Drag(new Vector2(100, 1200), new Vector2(900, 1200));

    /// <summary>Waits for a dialog, clicks one of its buttons, and waits for it to close.</summary>
    public void Answer(string dialog, string button = "ok")
    {
        WaitUntil(() => Shows($"{dialog}/{button}") && Find($"{dialog}/{button}") is not Button { Interactable: false }, what: $"{dialog}/{button}");
        Wait(0.3f);
        Click($"{dialog}/{button}");
    }

    /// <summary>Answers a dialog that others may be queued before.</summary>
    public void AnswerInTurn(string dialog, string button)
    {
        // The awaited dialog may not be up yet when another one (an offering, say) comes up before it.
        WaitUntil(() =>
        {
            DismissDialogs(until: dialog);
            return Shows($"{dialog}/{button}");
        }, what: $"{dialog}/{button}");
        Answer(dialog, button);
    }

    /// <summary>Closes the queue's dialogs with their first buttons, until none is left or the named one is up.</summary>
    public void DismissDialogs(string? until = null)
    {
        while (Live.Find<UI>() is { mainShade.Active: true } ui && (until is null || ui.activeDialog?.Name != until))
        {
            Wait(0.3f);
            if (ui.activeDialog is { } dialog && dialog.Name != until)
                Answer(dialog.Name, dialog.SelfAndDescendants().First(node => node.ActiveInHierarchy && node.Find<RaiseButton>() is not null).Name);
        }
    }

    void OpenSideScreen(string arrow, string? tab)
    {
        Click(arrow);
        if (tab is not null)
            Click(tab);
    }
}

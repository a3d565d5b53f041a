namespace Tithe.Game;

/// <summary>Shows the main scene's dialogs by name, one at a time, and queues the rest.</summary>
/// <param name="mainShade">Its children are the dialogs.</param>
public sealed class UI(Node mainShade) : Component
{
    public const string QuitDialog = "Quit Game";

    /// <summary>The event controller fills this one's labels itself.</summary>
    const string EventDialog = "Event Info";

    public static UI ui => Live.Get<UI>();

    public static event Action<string>? onDialogShown;

    public readonly Node mainShade = mainShade;
    public readonly List<Node> dialogBoxes = [];

    /// <summary>Other full-screen shades: while one is up, closing a dialog leaves the swipe locked.</summary>
    public readonly List<Node> motherShades = [];

    public SwipeScreen? swiper;
    public Node? wormHoleShade;
    public Node? activeDialog;
    public float nextDialogDelay = 0.8f;

    Queue<DialogRequest> dialogQueue = new();
    RoutineHandle? queueRoutine;

    /// <summary>An empty first message or title keeps the built-in one; an empty second or third message hides its line.</summary>
    /// <returns>False when the dialog was neither shown nor queued.</returns>
    public bool DisplayDialog(string dialogName, string fillMessage0 = "", string fillMessage1 = "", string fillMessage2 = "", string title = "", int titleFontSize = 0)
    {
        // The quit question never waits in line: asking for it dismisses whatever is open.
        if (activeDialog is not null && dialogName == QuitDialog)
        {
            CloseActiveDialog();
            return false;
        }

        var request = new DialogRequest(dialogName, fillMessage0, fillMessage1, fillMessage2, title, titleFontSize);
        if (activeDialog is null && queueRoutine is not { IsRunning: true })
            return Show(request);

        dialogQueue.Enqueue(request);
        return true;
    }

    public void DisplaySimpleDialog(string dialogName) => DisplayDialog(dialogName);

    public void CloseActiveDialog()
    {
        activeDialog?.Hide();
        activeDialog = null;
        queueRoutine?.Stop();
        if (dialogQueue.Count > 0)
            queueRoutine = StartRoutine(ShowNextDialog());
        else
            RemoveShade();
    }

    /// <summary>Takes back a dialog that has been overtaken by events, whether it is open or still waits.</summary>
    public void WithdrawDialog(string dialogName)
    {
        dialogQueue = new(dialogQueue.Where(request => request.dialogName != dialogName));
        if (activeDialog?.Name == dialogName)
            CloseActiveDialog();
    }

    public void ActivateSwipe(bool active) => swiper?.ActivateSwipe(active);

    protected override void OnCreate()
    {
        var hub = GameControl.control;
        if (!hub.ascensionActive && !hub.transcensionActive && !hub.leviathanActive)
            dialogBoxes.AddRange(mainShade.Children);
    }

    bool Show(DialogRequest request)
    {
        if (dialogBoxes.Find(box => !box.IsDestroyed && box.Name == request.dialogName) is not { } dialog)
            return false;

        activeDialog = dialog;
        dialog.Show();
        mainShade.Show();
        if (request.dialogName != EventDialog)
            dialog.Find<DialogBox>()?.Fill(request);
        ActivateSwipe(false);
        onDialogShown?.Invoke(request.dialogName);
        return true;
    }

    Routine ShowNextDialog()
    {
        mainShade.Show();
        ActivateSwipe(false);
        yield return Wait.Seconds(nextDialogDelay);

        while (dialogQueue.TryDequeue(out var request))
        {
            if (Show(request))
                yield break;
        }

        RemoveShade();
    }

    void RemoveShade()
    {
        mainShade.Hide();
        if (wormHoleShade is not { Active: true })
            ActivateSwipe(true);
        if (motherShades.Exists(shade => shade.Active))
            ActivateSwipe(false);
    }

    public sealed record DialogRequest(string dialogName, string fillMessage0, string fillMessage1, string fillMessage2, string title, int titleFontSize);
}

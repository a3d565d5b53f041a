namespace Tithe.Game;

/// <summary>Runs a god view: the overview, the flight into a constellation, and the way back out of it.</summary>
public sealed partial class ZoomOut : Component
{
    const float FlightSeconds = 1.4f, FadeSeconds = 0.45f;

    public static ZoomOut zoomOut => Live.Get<ZoomOut>();

    public readonly InvestScreen investScreen = new();
    public CameraFlight flight = null!;
    public Label windowTitle = null!, etherText = null!;
    public Node zoomOutButton = null!, commitButton = null!, resetButton = null!, commitQuestion = null!, errorBox = null!;

    /// <summary>What is shown only in the overview, and what only in a constellation.</summary>
    public Node overviewControls = null!, constellationControls = null!;

    /// <summary>The nebula or the black hole, which can only be entered from the overview.</summary>
    public Node gateway = null!;

    public string overviewTitle = "";

    ZoomIn? zoomIn;
    bool gettingOut;
    int backOutLocks;

    public bool zoomOutAllowed => backOutLocks == 0;

    static GameControl Hub => GameControl.control;

    God god => zoomIn!.god;

    public God GodOf(int index) => Live.All<God>().First(each => each.index == index);

    public void FlyTo(ZoomIn target)
    {
        if (zoomIn is not null || leaving)
            return;

        zoomIn = target;
        Audio.Play("zoom-in");
        HideOverview(god, FlightSeconds);
        gateway.FadeTo(0, FadeSeconds);
        target.OpenConstellation();
        god.Node.Touchable = false;
        god.Node.Faded(0).FadeTo(1, FadeSeconds).Delayed(FlightSeconds - FadeSeconds);
        flight.To(target.view, FlightSeconds).Then(ZoomInFinish);
    }

    /// <summary>The back button. It asks first what is to become of any investments.</summary>
    public void Out()
    {
        if (god.HasInvestments)
            commitQuestion.Show();
        else
            StartRoutine(GetOut());
    }

    /// <summary>Puts away the blessing that is being read about.</summary>
    public void Deselect() => zoomIn?.god.Deselect();

    public void CommitPoints() => god.Commit();

    public void ResetPoints() => god.Reset();

    public void AnswerCommitQuestion(bool commit)
    {
        if (gettingOut)
            return;

        (commit ? (Action)CommitPoints : ResetPoints)();
        Out();
    }

    /// <summary>Keeps the player in the constellation while something plays out there. Locks may overlap.</summary>
    public void PhaseOutBackButton(float delay)
    {
        backOutLocks++;
        zoomOutButton.Hide();
        After(delay, () => zoomOutButton.Active = --backOutLocks == 0 && !gettingOut);
    }

    /// <param name="permanent">False while part of the balance is invested, and can be committed or reset.</param>
    public void UpdateEtherText(bool permanent)
    {
        etherText.Text = NumberDisplay.Short(God.temporaryEther);
        etherText.Color = permanent ? Palette.Bone : Palette.Soul;
        commitButton.Active = resetButton.Active = !permanent;
    }

    /// <summary>Lets the figures recede, all but the one in view, and takes the overview's controls away.</summary>
    public void HideOverview(God? inView, float seconds)
    {
        overviewControls.Active = gateway.Touchable = false;
        foreach (var figure in Live.All<ZoomIn>())
            figure.Recede(inView, seconds);
    }

    protected override void Start()
    {
        UpdateEtherText(permanent: true);
        ShowFigures(seconds: 0);
        ShowOverview();
    }

    protected override void Step()
    {
        if (Hub.easterActive)
            Hub.eggSpawnTimer += Time.Delta;
    }

    void ZoomInFinish()
    {
        windowTitle.Text = zoomIn!.Title;
        zoomOutButton.Active = constellationControls.Active = god.Node.Touchable = true;
        Audio.Play($"god-{god.index}");
        zoomIn.ZoomInFinish();
    }

    Routine GetOut()
    {
        gettingOut = true;
        zoomOutButton.Active = god.Node.Touchable = false;
        yield return Wait.Until(() => zoomOutAllowed);

        Audio.Play("zoom-out");
        constellationControls.Hide();
        god.Node.FadeTo(0, FadeSeconds).Then(god.Node.Hide);
        ShowFigures(FlightSeconds);
        gateway.FadeTo(1, FlightSeconds);
        flight.To(CameraFlight.Overview, FlightSeconds).Then(ShowOverview);
    }

    static void ShowFigures(float seconds)
    {
        foreach (var figure in Live.All<ZoomIn>())
            figure.ShowInOverview(seconds);
    }

    void ShowOverview()
    {
        (zoomIn, gettingOut) = (null, false);
        windowTitle.Text = overviewTitle;
        overviewControls.Active = gateway.Touchable = true;
        Live.Find<NebulaTravel>()?.CheckNebulaTravelPossible();
        Live.Find<Transcension>()?.ActivateHole();
    }
}

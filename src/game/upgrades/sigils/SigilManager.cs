using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>Sends parchments, and opens the drawing panel on the sigil that each one holds.</summary>
public sealed partial class SigilManager : Component
{
    public const string VibrationKey = "sigilVibrate";
    public const float FadeSeconds = 2.5f;
    const float HastenedWait = 2;

    /// <summary>False during the ceremony, so that a finished sigil always pays.</summary>
    public static bool quittingAllowed = true;

    /// <summary>By id.</summary>
    public readonly List<Sigil> sigilScripts = [];

    public Parchment originalTrigger = null!, ghostTrigger = null!;
    public Node sigilDrawPanel = null!, ghostNote = null!;
    public ObjectShake vibration = null!;

    public float sigilOffTimeMin = SigilTuning.ShortestWait, sigilOffTimeMax = SigilTuning.LongestWait;
    public float sigilOffTimer, sigilTimeRoll;
    public bool sigilOn, drawingActive, vibrationAllowed;

    float sigilVisibleCounter;
    RoutineHandle? fading;

    public static SigilManager instance => Live.Get<SigilManager>();

    public void SetVibrate(bool vibrate) => vibrationAllowed = vibrate;

    /// <summary>Shows off a newly bought sigil level, unless a sigil is already in the player's hands.</summary>
    public void HastenParchment()
    {
        if (sigilOn || drawingActive)
            return;

        NextSigil();
        sigilOffTimer = sigilTimeRoll - HastenedWait;
    }

    public void ActivateSigil()
    {
        drawingActive = quittingAllowed = true;
        HideParchments();
        ghostNote.Active = sigil.ghostSigil;
        sigil.Node.Show();
        sigilDrawPanel.Show();
        SwipeScreen.swipe.Enabled = false;
    }

    /// <summary>Leaves without a bonus. The parchment's time on screen still has to run out before the next wait begins.</summary>
    public void QuitSigil()
    {
        if (quittingAllowed && drawingActive)
            CloseSigil();
    }

    /// <summary>Puts the open sigil away, finished or not.</summary>
    public void CloseSigil()
    {
        sigil.ResetSigil();
        sigil.Node.Hide();
        sigilDrawPanel.Hide();
        SwipeScreen.swipe.Enabled = true;
        NextSigil();
        GameControl.control.Save();
    }

    protected override void OnCreate() => quittingAllowed = true;

    protected override void Start()
    {
        vibrationAllowed = Preferences.GetInt(VibrationKey) == 1;
        NextSigil();
    }

    protected override void Step()
    {
        if (drawingActive)
            return;

        if (sigilOn && (sigilVisibleCounter += Time.Delta) > SigilTuning.VisibleDuration)
        {
            sigilOn = false;
            fading = StartRoutine(DisableParchment());
            NextSigil();
        }
        else if (!sigilOn && UpgradeLines.Sigils.Owned && (sigilOffTimer += Time.Delta) >= sigilTimeRoll)
        {
            ShowParchment();
        }
    }

    Parchment ChosenParchment => sigil.ghostSigil ? ghostTrigger : originalTrigger;

    void ShowParchment()
    {
        sigilOn = true;
        HideParchments();
        ApplyWhistleGhost();
        ChosenParchment.Appear(place);
        if (vibrationAllowed)
            vibration.Shake(0.4f);
    }

    Routine DisableParchment()
    {
        ChosenParchment.FadeOut();
        yield return Wait.Seconds(FadeSeconds);
        HideParchments();
    }

    void HideParchments()
    {
        fading?.Stop();
        originalTrigger.Node.Hide();
        ghostTrigger.Node.Hide();
    }
}

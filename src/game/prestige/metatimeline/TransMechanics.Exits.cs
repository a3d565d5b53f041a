namespace Tithe.Game;

// The two ways out. Whenever the game is killed on either, the save names a scene that fits its contents.
public sealed partial class TransMechanics
{
    const float MusicFadePerStep = 0.005f;
    const float SwallowSeconds = 2, FadeSeconds = 4;
    const int ReportedTranscensions = 10;

    public AudioSource transcensionTrack = null!;

    /// <summary>Everything that takes the pointer.</summary>
    public Node controls = null!;

    /// <summary>The serpent closing on itself.</summary>
    public ClipPlayer swallow = null!;

    public bool transcensionQuitting;

    public void LoadLeviathan()
    {
        if (!Hub.essenceInvested && BeginLeaving(closeInfoBox: false))
            StartRoutine(GoBack());
    }

    public void StartNewMetatimeline()
    {
        if (BeginLeaving(closeInfoBox: true))
            StartRoutine(NewMetatimeline());
    }

    protected override void Step()
    {
        transcensionTrack.Volume = Math.Clamp(transcensionTrack.Volume + (transcensionQuitting ? -MusicFadePerStep : MusicFadePerStep), 0, 1);
        if (Hub.easterActive)
            Hub.eggSpawnTimer += Time.Delta;
    }

    /// <param name="closeInfoBox">The way back keeps the chosen path in view while the screen fades; a new universe swallows it.</param>
    bool BeginLeaving(bool closeInfoBox)
    {
        if (transcensionQuitting)
            return false;

        transcensionQuitting = true;
        controls.Touchable = false;
        backButton.Active = continueButton.Active = false;
        if (closeInfoBox)
            (Selected, boxTurningOff) = (null, false);
        Reset();
        return true;
    }

    /// <summary>Returns the essence of this transcension, which the same blessings will pay again.</summary>
    Routine GoBack()
    {
        Hub.allTimeEssence += Hub.essenceSave - Hub.essence;
        Hub.essence = Hub.essenceSave;
        (Hub.transcensionActive, Hub.leviathanActive) = (false, true);
        Hub.Save();

        SceneManager.Anticipate(SceneNames.Leviathan);
        if (!Hub.testVersion)
            yield return Wait.For(SceneShade.FadeOut(FadeSeconds));
        SceneManager.Load(SceneNames.Leviathan);
    }

    /// <summary>The new universe is sealed the moment it is chosen; the serpent swallowing the old one is only its spectacle.</summary>
    Routine NewMetatimeline()
    {
        pentagram.Active = false;
        allTimeEssenceText.Active = true;
        Hub.BeginUniverse();
        CloudMessages.messages.UpdateMaxAllowedTime();
        if (Hub.timesTranscended <= ReportedTranscensions)
            Analytics.Send($"Transcension_{Hub.timesTranscended}");
        Hub.Save();

        var load = SceneManager.LoadInBackground(SceneNames.Main, allowActivation: false);
        if (!Hub.testVersion)
        {
            swallow.Play();
            yield return Wait.Seconds(SwallowSeconds);
            yield return Wait.For(SceneShade.FadeOut(FadeSeconds));
        }

        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        load.AllowActivation = true;
    }
}

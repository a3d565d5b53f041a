namespace Tithe.Game;

/// <summary>The way from the void to the Leviathan, which opens once all four gods are finished.</summary>
public sealed class NebulaTravel : Component
{
    const float FlightSeconds = 7, FadeSeconds = 3, FlightZoom = 12;

    public static NebulaTravel nebulaInstance => Live.Get<NebulaTravel>();

    /// <summary>The nebula awake, and asleep.</summary>
    public Node particleEffects = null!, redStars = null!;

    public Node travelPossibleObject = null!;
    public ClipPlayer errorAnim = null!;

    /// <summary>The stars and clouds that rush past during the flight.</summary>
    public Node slipstream = null!;

    public bool nebulaUnlocked;

    static GameControl Hub => GameControl.control;

    /// <summary>The way back, from the Leviathan's view.</summary>
    public static void LeaveNebula()
    {
        if (ZoomOut.zoomOut.BeginExit(musicFadeOut: 0.01f))
            ZoomOut.zoomOut.StartRoutine(Travel(toLeviathan: false, flightSeconds: 0));
    }

    public void GoToNebula()
    {
        if (!nebulaUnlocked)
        {
            Audio.Play("denied");
            errorAnim.Play();
        }
        else if (ZoomOut.zoomOut.BeginExit(musicFadeOut: 0.0015f))
        {
            Hub.goneToNebula = true;
            StartRoutine(Travel(toLeviathan: true, FlightSeconds));
            FlyIn();
        }
    }

    public void UnlockNebula()
    {
        nebulaUnlocked = Gods.VoidFinished;
        (particleEffects.Active, redStars.Active) = (nebulaUnlocked, !nebulaUnlocked);
        if (nebulaUnlocked)
            Achievements.UnlockPlayAchievement(PlayAchievements.Nebula);
    }

    /// <summary>The hint floats beside the nebula until the trip has been made once.</summary>
    public bool CheckNebulaTravelPossible() => travelPossibleObject.Active = Gods.VoidFinished && !Hub.goneToNebula;

    protected override void Start() => UnlockNebula();

    /// <summary>The destination is saved before the journey, so that a launch after a crash arrives there.</summary>
    static Routine Travel(bool toLeviathan, float flightSeconds)
    {
        var load = SceneManager.LoadInBackground(toLeviathan ? SceneNames.Leviathan : SceneNames.Ascension, allowActivation: false);
        (Hub.leviathanPreferred, Hub.leviathanActive, Hub.ascensionActive) = (toLeviathan, toLeviathan, !toLeviathan);
        Hub.Save();
        if (!Hub.testVersion)
        {
            yield return Wait.Seconds(flightSeconds);
            yield return Wait.For(SceneShade.FadeOut(FadeSeconds));
        }

        load.AllowActivation = true;
    }

    void FlyIn()
    {
        Audio.Play("nebula");
        Audio.Play("god-move");
        Node.Get<AudioSource>().Play();
        slipstream.Show();
        ZoomOut.zoomOut.HideOverview(inView: null, FlightSeconds / 2);
        ZoomOut.zoomOut.flight.To(new(Node.Position, FlightZoom, Roll: -200), FlightSeconds + FadeSeconds, Ease.InOut);
    }
}

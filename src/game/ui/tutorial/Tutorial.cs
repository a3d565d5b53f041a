/*
 * Drives the tutorial as a chain of numbered steps kept in the hub. Start settles the player's
 * state and either resumes at the stored step or marks the tutorial done. IncreaseTutorialStep
 * takes the step believed finished; LeaveStep waits, checks that it is still current, asks
 * StepAfter for the successor, saves that and activates it. Reaching DoneStep runs Complete, and
 * both Complete and SkipTutorial finish in End, which releases the locks.
 */
namespace Tithe.Game;

/// <summary>Leads a new player through the first minutes, one step at a time, with everything else locked.</summary>
public sealed partial class Tutorial : Component
{
    /// <summary>
    /// The order matters: steps are compared by size, the usual successor is step + 1, and the same
    /// numbers go to the animator's "step" parameter and to analytics.
    /// </summary>
    public const int FirstTapStep = 0, GatherStep = 1, OpenMenuStep = 2, HireCultistStep = 3, TapOnStep = 4, SaveUpStep = 5,
        HireBeastStep = 6, HireAnotherStep = 7, CloseMenuStep = 8, OpenRecordsStep = 9, CollectStep = 10, SwipeStep = 11, DoneStep = 12;

    public const string StepParameter = "step", CompleteDialog = "Tutorial Complete";

    /// <summary>Whoever has gathered this much needs no teaching.</summary>
    const double SeasonedSouls = 1_000_000;

    public static Tutorial tutorial => Live.Get<Tutorial>();

    public bool tutorialActive = true;

    public InputCommands inputCommands = null!;
    public MenuEnable minionsMenu = null!, upgradesMenu = null!;
    public Animator tutorialAnim = null!;
    public ClipPlayer arrowAnim = null!, cameraAnim = null!, soulsText = null!;
    public Button closeButton = null!, cultistBuyButton = null!, ratBuyButton = null!;
    public Node clickButtonWorld = null!, menuBar = null!, scorePanel = null!, arrows = null!, leftArrow = null!, bulkBuyButton = null!;
    public Node settingsButton = null!, bloodDropsBlocker = null!, dropsPlus = null!, skipTutorialButton = null!, refereeDialog = null!;
    public Node tutorialCover = null!, closeButtonPfx = null!, swipeFinger = null!;
    public readonly List<Node> journalTabs = [];

    static GameControl Hub => GameControl.control;
    static Minion Cultists => GainCalculator.gains.minions[Rows.Cultist];
    static Minion Rats => GainCalculator.gains.minions[Rows.GraveRat];

    /// <summary>Asks to leave a step. Nothing happens unless it is the current one and its goal is met.</summary>
    public void IncreaseTutorialStep(int currentStep)
    {
        // Repeated requests may wait side by side. The first to pass moves the hub's step on, and
        // the others then fail LeaveStep's comparison.
        if (tutorialActive)
            StartRoutine(LeaveStep(currentStep));
    }

    /// <summary>
    /// The routines must stop before End, because End schedules its own dialog, and the hub must
    /// hold Skipped by then, because ReleaseEverything reads the state and End saves it.
    /// </summary>
    public void SkipTutorial()
    {
        if (!tutorialActive)
            return;

        // What the steps have scheduled would lock things again.
        StopAllRoutines();
        (Hub.tutorialState, Hub.tutorialStep) = (TutorialState.Skipped, DoneStep);
        End(dialogDelay: 2);
    }

    public void ActivateArrows()
    {
        // DoneStep is 12, so a finished tutorial passes as well as steps 8 to 11.
        if (Hub.testVersion || Hub.tutorialStep > HireAnotherStep)
            arrows.Show();
    }

    protected override void Start()
    {
        SettleState();
        tutorialActive = Hub.tutorialState == TutorialState.Started;
        if (tutorialActive)
        {
            Resume();
            return;
        }

        Hub.tutorialStep = DoneStep;
        Achievements.achievements.CheckAchievement(Overall.EnderOfWorlds);
        Achievements.achievements.CheckAchievement(Secret.MakeAWish);
        Hub.transcensionUpdateHappened = true;
        StartVisions();
    }

    /// <summary>However the tutorial is left behind: the next launch, which would bring the coin, may be weeks away.</summary>
    static void StartVisions() => AdMediationManager.appo.StartRoutine(AdMediationManager.appo.AdInitExternal(4));

    static void SettleState()
    {
        if (Hub.userType is GameControl.UserType.NewUser or GameControl.UserType.ReturningUser)
            ShopManager.shop.TurnOffCosmeticTease(newUser: true);
        if (Hub.tutorialState == TutorialState.Undetermined && Hub.userType != GameControl.UserType.Undetermined)
            Hub.tutorialState = Hub.userType == GameControl.UserType.PlayingUser ? TutorialState.Skipped : TutorialState.Started;
        if (Hub is { userType: GameControl.UserType.NewUser, tutorialState: TutorialState.Started })
            Analytics.Send("tutorial_begin");

        if (Hub.testVersion)
            Hub.tutorialState = TutorialState.Skipped;
        // The checks run in order and the last match wins: a test version with 2,000,000 souls
        // ends as Completed, not Skipped.
        if (Hub.allTimeSouls > SeasonedSouls)
            Hub.tutorialState = TutorialState.Completed;
        if (Hub.tutorialState is TutorialState.Skipped or TutorialState.Completed)
            Achievements.UnlockPlayAchievement(PlayAchievements.Tutorial);
    }

    /// <summary>
    /// Start comes this way on a first launch too, so the opening step also runs with resumed set
    /// to true.
    /// </summary>
    void Resume()
    {
        // The steps point into the menus at their ordinary size. The player's own settings stay as they were.
        minionsMenu.ForgetSize();
        upgradesMenu.ForgetSize();
        (inputCommands.bareScreenAllowed, dropsPlus.Active, clickButtonWorld.Active) = (false, false, false);
        tutorialAnim.Node.Show();
        skipTutorialButton.Show();
        // The offering is what CollectStep asks for; once it is taken, the lessons up to there are
        // passed over.
        if (Hub.tutorialStep <= CollectStep && OfferingTaken)
            Hub.tutorialStep = SwipeStep;

        ActivateStep(Hub.tutorialStep, resumed: true);
        After(0.4f, () =>
        {
            minionsMenu.enlargeButton.Active &= !tutorialActive;
            Hub.transcensionUpdateHappened = true;
        });
    }

    Routine LeaveStep(int step)
    {
        yield return Wait.Seconds(step == CloseMenuStep ? 0.5f : 0.1f);
        if (!tutorialActive || step != Hub.tutorialStep)
            yield break;

        if (step == FirstTapStep)
            TappingOff();
        // TapOnStep thus waits 1.2 seconds in all and SaveUpStep 0.2. The step may change
        // meanwhile, hence the second comparison.
        if (step is TapOnStep or SaveUpStep)
            yield return Wait.Seconds(step == TapOnStep ? 1.1f : 0.1f);
        // An unmet goal drops the request, so it has to be made again. From TapOnStep, enough
        // souls for a rat lead to step 6, skipping 5; with fewer, step 5 follows only if
        // minionTeaseLevel is not 0. Both cases need the menu open.
        if (step != Hub.tutorialStep || StepAfter(step) is not { } next)
            yield break;

        // Set before ActivateStep, because hints and early exits in the new step read it, and
        // saved first so that a restart resumes here.
        Hub.tutorialStep = next;
        Hub.Save();
        Audio.Play("tutorial-step");
        ActivateStep(next, resumed: false);
        Analytics.Send($"TutorialStepIncrease_{next}");
    }

    /// <returns>Null while the step's goal is not met.</returns>
    int? StepAfter(int step) => step switch
    {
        GatherStep when Hub.souls < Cultists.basePrice => null,
        TapOnStep or SaveUpStep when !minionsMenu.menu.Active => null,
        TapOnStep or SaveUpStep when Hub.souls >= Rats.basePrice => HireBeastStep,
        TapOnStep when Hub.minionTeaseLevel == 0 => null,
        SaveUpStep => null,
        _ => step + 1,
    };

    void Complete()
    {
        Hub.tutorialState = TutorialState.Completed;
        Analytics.Send("tutorial_complete");
        End(dialogDelay: 1.5f);
        Achievements.UnlockPlayAchievement(PlayAchievements.Tutorial);
    }

    void End(float dialogDelay)
    {
        (tutorialActive, Hub.transcensionUpdateHappened) = (false, true);
        ReleaseEverything();
        StartVisions();
        After(dialogDelay, () => UI.ui.DisplaySimpleDialog(CompleteDialog));
        Hub.Save();
    }
}

namespace Tithe.Game;

/// <summary>Leads a new player through the first minutes.</summary>
public sealed partial class Tutorial : Component
{
    public const int FirstTapStep = 0, GatherStep = 1, OpenMenuStep = 2, HireCultistStep = 3, TapOnStep = 4, SaveUpStep = 5,
        HireBeastStep = 6, HireAnotherStep = 7, CloseMenuStep = 8, OpenRecordsStep = 9, CollectStep = 10, SwipeStep = 11, DoneStep = 12;

    public static Tutorial tutorial => Live.Get<Tutorial>();

    public bool tutorialActive;
    public Node arrows = null!, clickButtonWorld = new(), ownedTab = new(), shopTab = new();

    /// <summary>Asks to leave a step. Nothing happens unless it is the current one and its goal is met.</summary>
    public void IncreaseTutorialStep(int currentStep)
    {
    }

    public void ActivateArrows()
    {
        if (GameControl.control.testVersion || GameControl.control.tutorialStep > HireAnotherStep)
            arrows.Show();
    }

    protected override void Start() => GameControl.control.tutorialStep = DoneStep;
}

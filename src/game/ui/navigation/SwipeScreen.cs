namespace Tithe.Game;

/// <summary>Moves the two side screens: with the pointer while it drags, and by themselves when it lets go.</summary>
/// <param name="shadeAnim">Dims the main screen; its node takes the pointer while a side screen is out.</param>
public sealed partial class SwipeScreen(Node leftScreen, Node rightScreen, ClipPlayer shadeAnim) : Component
{
    public const string PreferenceKey = "mainScreenSwipe";
    public const string FadeInClip = "SideMenuFadeIn", FadeOutClip = "SideMenuFadeOut";

    const float dragLimit = 0.018f, snapLimit = 0.07f, snapVectorX = 0.2f, DragThresholdShare = 0.02f;
    const float SlowestStep = 10, SetUpSeconds = 0.65f, SwitchOffDelay = 0.05f;
    const int FirstTutorialStepWithSwipes = Tutorial.SwipeStep;

    public static SwipeScreen swipe => Live.Get<SwipeScreen>();

    /// <summary>Named for the screen that moves, not for the direction.</summary>
    public enum SwipeCase { notSwiping, swipingRight, swipingLeft }

    /// <summary>The lock that overlays set.</summary>
    public bool swipeEnabled = true;

    /// <summary>The player's setting that a swipe on the main screen opens a side screen.</summary>
    public bool mainSwipeEnabled = true;

    public bool rateUsAllowed = true;
    public Node minionsMenu = null!, upgradesMenu = null!;

    /// <summary>The bottom menus' close buttons: the shops never open over a menu, whether from the arrow or from the blood counter.</summary>
    public Button? closeButton1, closeButton2;

    /// <summary>The blood shop's tab, which the shop arrow clicks: the arrow opens the shops on the blood shop whichever tab was chosen last, while a swipe finds them on that tab.</summary>
    public Button? moneyShopButton;

    /// <summary>Dead while a screen moves, so that a swipe never ends in a click.</summary>
    public readonly List<Button> disableButtons = [];

    readonly Side left = new(leftScreen, SwipeCase.swipingLeft), right = new(rightScreen, SwipeCase.swipingRight);
    bool forcing;

    public SwipeCase swipeCase { get; private set; }
    public bool leftOn => left.On;
    public bool rightOn => right.On;
    public bool snapping => left.Motion != Motion.None || right.Motion != Motion.None;

    enum Motion { None, In, Out }

    /// <summary>Locking always works; unlocking is refused while a bottom menu or a dialog is up.</summary>
    public void ActivateSwipe(bool active)
    {
        if (!active || !(minionsMenu.Active || upgradesMenu.Active || UI.ui.mainShade.Active))
            swipeEnabled = active;
    }

    public void SwitchSwipeSettings(bool enabled) => mainSwipeEnabled = enabled;

    public void OpenShop()
    {
        ActivateSwipe(true);
        foreach (var close in (Button?[])[closeButton1, closeButton2])
        {
            if (close is { ActiveInHierarchy: true })
                close.PerformClick();
        }

        moneyShopButton?.PerformClick();
        if (rightOn)
            PutAwaySideScreen(right: true);
        PullSideScreen(right: false);
    }

    public void PullSideScreen(bool right)
    {
        var side = right ? this.right : left;
        if (side.On && side.Motion == Motion.None)
            return;

        forcing = true;
        BeginMoving(side);
        Open(side);
    }

    public void PutAwaySideScreen(bool right)
    {
        var side = right ? this.right : left;
        if (!side.On && side.Motion == Motion.None && swipeCase != side.Case)
            return;

        BeginMoving(side);
        Close(side);
    }

    public bool ActivateRating()
    {
        if (rateUsAllowed)
            UI.ui.DisplaySimpleDialog("Review Us");
        return rateUsAllowed;
    }

    public void TestResetRateShownToday() => GameControl.control.rateShownToday = false;

    protected override void OnCreate() => Input.DragThreshold = (int)ScreenCoordinates.PercentageToResolutionX(DragThresholdShare);

    protected override void Start()
    {
        mainSwipeEnabled = Preferences.GetInt(PreferenceKey, 1) == 1;

        // Both screens start shown, out of sight, so that what is on them can set itself up.
        StartRoutine(SwitchOff(SetUpSeconds, left));
        StartRoutine(SwitchOff(SetUpSeconds, right));
    }

    protected override void Step()
    {
        ReadTouch();
        if (snapping)
        {
            Snap(right);
            Snap(left);
        }
        else
        {
            FollowPointer();
        }
    }

    void BeginMoving(Side side)
    {
        swipeCase = side.Case;
        side.Screen.Show();
        disableButtons.ForEach(button => button.Interactable = false);
    }

    void Open(Side side)
    {
        side.Motion = Motion.In;
        Dim(true);
        if (side == right)
            NoteRecordsOpened();
        else
            NoteShopsOpened();
    }

    void Close(Side side)
    {
        side.Motion = Motion.Out;
        Dim(false);
    }

    void Dim(bool dimmed)
    {
        shadeAnim.Play(dimmed ? FadeInClip : FadeOutClip);
        shadeAnim.Node.TakesPointer = dimmed;
        Audio.Play("swipe");
    }

    /// <summary>Moves a screen by a step that shrinks with the way that is left.</summary>
    void Snap(Side side)
    {
        if (side.Motion == Motion.None)
            return;

        var way = (side.Motion == Motion.In ? 0 : side.Rest) - side.Screen.X;
        var wayRatio = Math.Clamp(Math.Abs(way / side.Rest), 0, 1);
        var step = SlowestStep + (ScreenCoordinates.PercentageToResolutionX(snapVectorX) - SlowestStep) * wayRatio;
        side.Screen.X += Math.Clamp(way, -step, step);
        if (Math.Abs(way) <= step)
            Arrive(side);
    }

    void Arrive(Side side)
    {
        (side.On, side.Motion) = (side.Motion == Motion.In, Motion.None);
        side.Screen.X = side.Settled;
        if (!side.On)
            StartRoutine(SwitchOff(SwitchOffDelay, side));
        if (snapping)
            return;

        (forcing, swipeCase) = (false, SwipeCase.notSwiping);
        disableButtons.ForEach(button => button.Interactable = true);
    }

    Routine SwitchOff(float delay, Side side)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.While(DropsAreFlying);
        if (!side.On && side.Motion == Motion.None && swipeCase != side.Case)
            side.Screen.Hide();
    }

    sealed class Side(Node screen, SwipeCase swipeCase)
    {
        public Node Screen { get; } = screen;
        public SwipeCase Case { get; } = swipeCase;

        /// <summary>Where the screen waits out of sight.</summary>
        public float Rest { get; } = screen.X;

        public bool On { get; set; }
        public Motion Motion { get; set; }
        public float Settled => On ? 0 : Rest;
    }
}

/*
 * Turns the touch into a drag of one side screen. Step calls ReadTouch first, which notes the
 * pointer, lets DetectDrag pick a screen once the pointer has gone far enough, and on release
 * sends that screen on or back; FollowPointer then places it while nothing snaps. The screen being
 * held is known from swipeCase, which BeginMoving sets and Arrive clears.
 */
namespace Tithe.Game;

public sealed partial class SwipeScreen
{
    /// <summary>The pointer's x where it went down, where it is, and where it began to move a screen.</summary>
    float fp, lp, fp_sw;

    bool mousePressed;

    Side? Dragged => swipeCase switch { SwipeCase.swipingLeft => left, SwipeCase.swipingRight => right, _ => null };

    protected override void OnEnable() => AbandonDrag();

    void ReadTouch()
    {
        if (!swipeEnabled || GameControl.control.tutorialStep < FirstTutorialStepWithSwipes)
        {
            AbandonDrag();
            return;
        }

        if (Input.Touch is not { } touch)
            return;

        lp = touch.Position.X;
        if (touch.Phase == TouchPhase.Began)
            (fp, mousePressed) = (lp, true);
        if (mousePressed && swipeCase == SwipeCase.notSwiping)
            DetectDrag();
        if (!touch.IsOver)
            return;

        mousePressed = false;
        if (!snapping && Dragged is { } side)
            Release(side);
    }

    void DetectDrag()
    {
        if (Math.Abs(lp - fp) <= ScreenCoordinates.PercentageToResolutionX(dragLimit))
            return;

        // A drag to the left puts the left screen away if it is out, or else brings in the right
        // one; to the right, the reverse.
        var (leaving, coming) = lp < fp ? (left, right) : (right, left);
        if (leaving.On)
            BeginMoving(leaving);
        else if (!coming.On && mainSwipeEnabled)
            BeginMoving(coming);
        // Measured from here, the screen does not jump by the distance spent on dragLimit.
        fp_sw = lp;
    }

    void FollowPointer()
    {
        if (Dragged is { } side)
            side.Screen.X = Math.Clamp(side.Settled + lp - fp_sw, Math.Min(0, side.Rest), Math.Max(0, side.Rest));
    }

    void Release(Side side)
    {
        FollowPointer();
        if (Math.Abs(side.Screen.X - side.Settled) <= ScreenCoordinates.PercentageToResolutionX(snapLimit))
        {
            side.Motion = side.On || forcing ? Motion.In : Motion.Out;
            return;
        }

        if (side.On)
            Close(side);
        else
            Open(side);
        // On keeps its old value until Arrive, so this holds when the left screen opens or the
        // right one closes, both by a drag to the right.
        if (side.On == (side == right))
            Tutorial.tutorial.IncreaseTutorialStep(Tutorial.SwipeStep);
    }

    /// <summary>A lock that comes in the middle of a drag would swallow its release, so the screen goes back to where it was.</summary>
    void AbandonDrag()
    {
        mousePressed = false;
        if (!snapping && Dragged is { } side)
            side.Motion = side.On ? Motion.In : Motion.Out;
    }
}

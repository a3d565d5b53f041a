/*
 * Switches SwipeScreen off when the list moves under a pressed pointer, and on again when the
 * pointer goes up.
 */
namespace Tithe.Game;

/// <summary>Holds the sideways swipe off while the player scrolls the list that it sits on.</summary>
public sealed class ScrollDetector : Component
{
    const float SmallestScroll = 0.001f;

    float contentPositionY = 1;
    bool swipeDisabled;

    public void ScrollCallback(float position)
    {
        if (Math.Abs(position - contentPositionY) > SmallestScroll && MasterInputDetector.detector.pointerPressed)
            HoldSwipe();
        contentPositionY = position;
    }

    public void EnableSwiping()
    {
        swipeDisabled = false;
        SwipeScreen.swipe.Enabled = true;
        MasterInputDetector.detector.pointerUp -= EnableSwiping;
    }

    protected override void OnCreate() => ((ScrollView)Node).Scrolled += ScrollCallback;

    void HoldSwipe()
    {
        // A side screen already on the move is left alone, as it needs SwipeScreen's Step to
        // arrive.
        if (SwipeScreen.swipe.swipeCase == SwipeScreen.SwipeCase.notSwiping)
            SwipeScreen.swipe.Enabled = false;
        // Subscribed once per press, however many scroll changes come.
        if (!swipeDisabled)
            MasterInputDetector.detector.pointerUp += EnableSwiping;
        swipeDisabled = true;
    }
}

/*
 * Turns a drag on the handle into a glide of the panel's top edge to one of three stops. During
 * the drag the edge follows the pointer; on release OnEndDrag picks a state and a target from the
 * direction, the distance and the menu's current size. Step then moves the edge there, and Arrive
 * snaps it into place and reports the result to the MenuEnable, whose staticStateEnlarged decides
 * the next drag.
 */
namespace Tithe.Game;

/// <summary>The offsets of a bottom menu's top edge from the top of the screen.</summary>
public readonly record struct MenuStops(float Enlarged, float Normal, float Closed)
{
    public static readonly MenuStops Broad = new(-100, -732.05f, -1727.58f);
    public static readonly MenuStops Narrow = new(-339, -1207.15f, -2500);
}

/// <summary>The handle of a bottom menu: dragged up it enlarges the menu, dragged down it shrinks and then closes it.</summary>
public sealed class MenuDrag(MenuEnable menuEnable, Node panel) : Component, IDragHandler
{
    const float distanceLimit = 0.05f, startSpeed = 5000, deacceleration = 10;

    public enum MenuDynamicState { Static, IncreasingSize, DecreasingSize, RollingBackIncrease, RollingBackDecrease }

    MenuDynamicState state;
    float dragStart, targetY, currentSpeed;
    bool dragging;

    float Top
    {
        get => panel.OffsetMax.Y;
        set => panel.OffsetMax = new Vector2(0, value);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A drag is refused during the tutorial, a glide or the menu's own animation, so that two
        // movers do not compete for the edge.
        dragging = !Tutorial.tutorial.tutorialActive && state == MenuDynamicState.Static && !menuEnable.menuAnim.IsPlaying;
        dragStart = Top;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (dragging)
            Top += pointer.Delta.Y / panel.Scale.Y;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var distance = Top - dragStart;
        // Without movement there is nothing to glide back from, so the state stays Static.
        if (!dragging || distance == 0)
            return;

        var stops = ResolutionAdapter.resolutionAdapter.broadMode ? MenuStops.Broad : MenuStops.Narrow;
        var far = Math.Abs(distance) > ScreenCoordinates.PercentageToResolutionY(distanceLimit);
        var resting = menuEnable.staticStateEnlarged ? stops.Enlarged : stops.Normal;
        // For example, on broad stops a normal menu pulled up far goes from near -732.05 to -100,
        // while a short pull rolls back to -732.05. An enlarged menu pulled up rolls back to -100
        // whatever the distance.
        currentSpeed = startSpeed;
        (state, targetY) = (distance > 0, far, menuEnable.staticStateEnlarged) switch
        {
            (true, true, false) => (MenuDynamicState.IncreasingSize, stops.Enlarged),
            (true, _, _) => (MenuDynamicState.RollingBackIncrease, resting),
            (false, true, var enlarged) => (MenuDynamicState.DecreasingSize, enlarged ? stops.Normal : stops.Closed),
            (false, false, _) => (MenuDynamicState.RollingBackDecrease, resting),
        };
    }

    protected override void Step()
    {
        if (state == MenuDynamicState.Static)
            return;

        // A rollback runs against the drag: undoing a decrease moves the edge up.
        var rising = state is MenuDynamicState.IncreasingSize or MenuDynamicState.RollingBackDecrease;
        Top += currentSpeed * Time.Delta * (rising ? 1 : -1);
        currentSpeed = Math.Max(0, currentSpeed - deacceleration);
        if (rising ? Top > targetY : Top < targetY)
            Arrive(rising);
    }

    /// <summary>
    /// Without this reset, a glide cut short would leave a state that OnBeginDrag refuses.
    /// </summary>
    protected override void OnDisable() => state = MenuDynamicState.Static;

    void Arrive(bool rising)
    {
        var arrived = state;
        (Top, state) = (targetY, MenuDynamicState.Static);
        Audio.Play(rising ? "menu-grow" : "menu-shrink");
        // staticStateEnlarged still holds the size from before the drag here, so a decrease closes
        // a normal menu but only makes an enlarged one normal. Rollbacks report nothing.
        if (arrived == MenuDynamicState.DecreasingSize && !menuEnable.staticStateEnlarged)
            menuEnable.FinishClosing();
        else if (arrived is MenuDynamicState.IncreasingSize or MenuDynamicState.DecreasingSize)
            menuEnable.RememberSize(enlarged: rising);
    }
}

/*
 * Lets the player pull the sun about and throw it away. A press starts a count in Step, which
 * after three seconds calls EnableSunMovement; OnDrag then moves the sun and watches the latest
 * drags for a fling. OnPointerUp either sends the sun back to its resting place or calls Fling,
 * which brings on night while Step carries the sun out of sight. While sunOff is set, presses
 * start no new hold.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>Held long enough, the sun comes loose and can be dragged. Flung upwards, it leaves the coast in night.</summary>
public sealed class MoveSun(Daylight daylight) : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const float NoonLight = 0.4f;

    const float HoldSeconds = 3, NightfallSeconds = 2.5f;
    const int RememberedDrags = 5;
    const float FlingDistance = 200, LightPerSky = 0.8f;
    const float FlightSpeed = 2400, OutOfSight = 10 * Camera.Unit;

    public static readonly Color LightColour = Color.Hex(0xFFDFA0);

    public Particles sparks = null!;
    public bool sunOff;

    readonly Queue<Vector2> lastDragDistances = [];
    bool sunHold, moveMode, shooting;
    float sunHoldCounter, altitude;
    Vector2 directionVector;
    (Vector2 Position, Color Colour, float Light) rest;

    Sprite Sun => daylight.sun;

    /// <summary>
    /// Five drags of 45 upwards make 225 and count as a fling; five of 40 make exactly 200 and do
    /// not.
    /// </summary>
    bool IsFlung => lastDragDistances.Sum(delta => delta.Y) > FlingDistance;

    public void OnPointerDown(PointerEvent pointer) => (sunHold, sunHoldCounter) = (!sunOff, 0);

    public void OnDrag(PointerEvent pointer)
    {
        if (!moveMode)
            return;

        Sun.ScreenPosition += pointer.Delta;
        altitude += pointer.Delta.Y / ScreenCoordinates.PercentageToResolutionY(0.3f);
        // Below the start the colour reaches full dusk at altitude -1; above it the noon colour
        // stays.
        Sun.Color = rest.Colour * Color.Lerp(WeatherTuning.NoonColour, WeatherTuning.DuskColour, Math.Clamp(-altitude, 0, 1));
        // From a resting light of 0.4, the glow is gone at altitude -0.5 and full at 0.75.
        daylight.sunLight.Alpha = Math.Clamp(rest.Light + altitude * LightPerSky, 0, 1);

        lastDragDistances.Enqueue(pointer.Delta);
        if (lastDragDistances.Count > RememberedDrags)
            lastDragDistances.Dequeue();
        // The direction is kept once set, so a pause before letting go does not undo the fling.
        // The summed Y is above 200 here, so the vector can be normalised and points upwards.
        if (IsFlung)
            directionVector = Vector2.Normalize(lastDragDistances.Aggregate(Vector2.Add));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        sunHold = false;
        if (!moveMode)
            return;

        moveMode = false;
        SwipeScreen.swipe.ActivateSwipe(true);
        (Sun.Color, daylight.sunLight.Alpha) = (rest.Colour, rest.Light);
        // Zero means that no fling was seen since the sun came loose.
        if (directionVector == Vector2.Zero)
            Sun.MoveTo(rest.Position, 0.4f, Ease.OutBack);
        else
            Fling();
    }

    public void EnableSunMovement()
    {
        (sunHold, moveMode, altitude, directionVector) = (false, true, 0, Vector2.Zero);
        rest = (Sun.Position, Sun.Color, daylight.sunLight.Alpha);
        lastDragDistances.Clear();
        sparks.Play();
        Audio.Play("sun");
        // Swiping stays off until OnPointerUp turns it on again.
        SwipeScreen.swipe.ActivateSwipe(false);
    }

    protected override void Step()
    {
        if (sunHold && (sunHoldCounter += Time.Delta) > HoldSeconds)
            EnableSunMovement();
        if (!shooting)
            return;

        Sun.Position += directionVector * FlightSpeed * Time.Delta;
        if (Sun.Y <= OutOfSight)
            return;

        shooting = false;
        Achievements.achievements.CheckAchievement(Secret.DestroyerOfSuns);
    }

    /// <summary>It flies the way that it was thrown, which is always upwards, wherever it was let go.</summary>
    void Fling()
    {
        sunOff = shooting = true;
        daylight.Fall(Daylight.Night.Sunless, NightfallSeconds);
        PublicEvents.publicEvents.AdaptFlameDependentColors();
    }
}

/*
 * Animates one grant from its origin to the blood counter. OnCreate makes the drops and starts
 * Fly, which lets ShootDrops run the scatter motion and then the homing motion, each to its end,
 * before it destroys the node. The counter subtracts Undelivered from the balance, so the number
 * shown rises as drops land.
 */
using static Tithe.Game.Tuning.DropTuning;

namespace Tithe.Game;

/// <summary>The drops of one grant. They burst into a ring, then leave it one by one, ever faster, for the counter.</summary>
public sealed class DropFlight(Vector2 origin, int amount, bool scatters) : Component
{
    readonly List<Node> drops = [];

    /// <summary>The part of the grant that the counter should not show yet.</summary>
    public int Undelivered => drops.Count == 0 ? 0 : amount * drops.Count(drop => drop.Active) / drops.Count;

    protected override void OnCreate()
    {
        // Above MostDrops the drops share the amount; for zero or less none are made and
        // Undelivered stays 0.
        for (var i = 0; i < Math.Min(amount, MostDrops); i++)
        {
            drops.Add(BloodCounter.counter.makeDrop());
            Node.Add(drops[i]);
            drops[i].ScreenPosition = origin;
        }

        StartRoutine(Fly());
    }

    Routine Fly()
    {
        if (scatters)
            yield return Wait.For(ShootDrops(ScatterDelay, ScatterTo(Dice.Range(0, MathF.Tau))));
        yield return Wait.For(ShootDrops(HomingDelay, Home));
        Node.Destroy();
    }

    Routine ShootDrops(float delay, Func<int, Routine> motion)
    {
        List<RoutineHandle> moving = [];
        // Drops start in random order, after gaps of delay, delay × DelayDecay, delay ×
        // DelayDecay² and so on.
        foreach (var index in Enumerable.Range(0, drops.Count).OrderBy(_ => Dice.Value))
        {
            moving.Add(StartRoutine(motion(index)));
            yield return Wait.Seconds(delay);
            delay *= DelayDecay;
        }

        // Without this wait, homing would begin before the ring stands, or the node would go while
        // drops still fly.
        yield return Wait.While(() => moving.Exists(routine => routine.IsRunning));
    }

    Func<int, Routine> ScatterTo(float firstAngle) => index =>
    {
        // Spreads the drops evenly, four of them a quarter turn apart, then jitters each one.
        // SinCos returns the sine first, hence y before x.
        var (y, x) = MathF.SinCos(firstAngle + MathF.Tau * index / drops.Count + Dice.Range(-AngleVariation, AngleVariation));
        return Scatter(drops[index], new Vector2(x, y) * Screen.Height * (ScatterRadius + Dice.Range(0, RadiusVariation)));
    };

    Routine Scatter(Node drop, Vector2 offset)
    {
        Audio.Play("blood-drop", volume: 0.6f);
        for (var progress = 0f; progress < 1;)
        {
            yield return Wait.Frame;
            // Dividing by the distance gives near and far drops the same speed on screen; the cap
            // ends each exactly on its spot.
            progress = Math.Min(1, progress + ScatterSpeed / offset.Length() * Time.Delta);
            drop.ScreenPosition = origin + offset * progress;
        }
    }

    Routine Home(int index)
    {
        var drop = drops[index];
        var (start, speed, acceleration) = (drop.ScreenPosition, HomingSpeed, Acceleration * Screen.Height);
        for (var progress = 0f; progress < 1; progress += speed * Time.Delta)
        {
            // The icon's place is read every frame, so the drop still arrives if the counter
            // moves.
            drop.ScreenPosition = Vector2.Lerp(start, BloodCounter.counter.icon.ScreenBounds.Centre, progress);
            speed += acceleration;
            acceleration += AccelerationGrowth * Screen.Height;
            yield return Wait.Frame;
        }

        // Hiding is what delivers: if 20 drops stand for 100, 15 still active leave 75
        // undelivered.
        drop.Hide();
        BloodCounter.counter.Splash();
    }
}

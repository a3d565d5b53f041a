namespace Tithe.Game;

/// <summary>Makes a raven caw now and then while it is here.</summary>
public sealed class RavenSounds(RavenAnimation raven) : Component
{
    const float MinTime = 5, MaxTime = 30;

    static readonly string[] Calls = ["raven-0", "raven-1", "raven-2", "raven-3"];

    float untilNext;

    protected override void OnCreate() => untilNext = Dice.Range(MinTime, MaxTime);

    protected override void Step()
    {
        if (raven.ravenAway || (untilNext -= Time.Delta) >= 0)
            return;

        // A flock should be no louder than a single bird.
        Audio.Play(Dice.Pick(Calls), 0.7f / MathF.Sqrt(Math.Max(1, Items.Raven.Count)));
        untilNext = Dice.Range(MinTime, MaxTime);
    }
}

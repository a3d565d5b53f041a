/*
 * Step counts time up to a drawn pause, fires the trigger and draws the next pause.
 */
namespace Tithe.Game;

/// <summary>Fires an animator's trigger "on" after random pauses of whole seconds.</summary>
public sealed class IdleAnimationRandomTimer(Animator anim, int minimumPause, int maximumPause) : Component
{
    public const string Trigger = "on", TwinkleState = "StarTwinkleAlpha";

    public Animator anim = anim;

    float animCounter;
    int nextAnimTime;

    public static int GetRandomTime(int minimum, int maximum) => Dice.Range(minimum, maximum);

    protected override void Start() => nextAnimTime = GetRandomTime(minimumPause, maximumPause);

    protected override void Step()
    {
        if ((animCounter += Time.Delta) <= nextAnimTime)
            return;

        // During the twinkle state the trigger is skipped, yet the count restarts with a new
        // pause, so that turn is dropped rather than postponed.
        if (anim.State != TwinkleState)
            anim.SetTrigger(Trigger);
        (animCounter, nextAnimTime) = (0, GetRandomTime(minimumPause, maximumPause));
    }
}

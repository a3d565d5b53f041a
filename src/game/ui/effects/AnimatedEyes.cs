namespace Tithe.Game;

/// <summary>Eyes that burn while the player taps. Its node's animator has the state "Idle" and two triggers.</summary>
/// <param name="consumption">Fuel burnt in each step.</param>
public sealed class AnimatedEyes(float addition = 30, float consumption = 1, float maxTank = 120) : Component
{
    public const string IdleState = "Idle", Ignite = "ignite", LightOut = "lightOut";

    float gasTank;
    bool gasOn;

    /// <summary>For whatever else answers a tap together with the eyes.</summary>
    public event Action? Fuelled;

    Animator anim => Node.Get<Animator>();

    public void AddFuel()
    {
        gasTank = Math.Clamp(gasTank + addition, 0, maxTank);
        if (anim.IsIn(IdleState))
            anim.SetTrigger(Ignite);
        gasOn = true;
        Fuelled?.Invoke();
    }

    protected override void LateStep()
    {
        if (!gasOn || (gasTank -= consumption) > 0)
            return;

        (gasTank, gasOn) = (0, false);
        anim.SetTrigger(LightOut);
    }
}

/// <summary>Forgets a "light out" that came while the eyes were dark, which would snuff the next ignition.</summary>
public sealed class ResetTrigger : StateBehaviour
{
    public override void OnEnter(Animator animator) => animator.ResetTrigger(AnimatedEyes.LightOut);
}

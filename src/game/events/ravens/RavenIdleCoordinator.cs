namespace Tithe.Game;

/// <summary>Picks what a perched raven does next: three times in four, the first and stillest of its habits.</summary>
public sealed class RavenIdleCoordinator : StateBehaviour
{
    public static readonly IReadOnlyList<string> Triggers = ["idle1", "idle2", "idle3", "idle4"];

    public override void OnEnter(Animator animator) => animator.SetTrigger(Dice.Range(0, 3) < 2 ? Triggers[0] : Dice.Pick(Triggers));
}

namespace Tithe.Game;

/// <summary>Ends a passing effect: destroys its node after a time or, with <paramref name="eachTime"/>, hides it after each showing.</summary>
public sealed class DestroyObject(float deathTime, bool eachTime = false) : Component
{
    protected override void Start()
    {
        // A tween, because a routine would end if the node were hidden meanwhile.
        if (!eachTime)
            Tween.Value(Node, 0, 1, deathTime, _ => { }).Then(Node.Destroy);
    }

    protected override void OnEnable()
    {
        if (eachTime)
            After(deathTime, Node.Hide);
    }
}

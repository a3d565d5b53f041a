namespace Tithe.Game;

/// <summary>Sits on a button: a click sets its icon floating, and lays the icons of its group to rest.</summary>
public sealed class IconFloatController(ClipPlayer ownAnim) : Component
{
    public readonly List<ClipPlayer> otherAnims = [];

    public void LaunchFloatAnim()
    {
        if (!ownAnim.IsPlaying)
            ownAnim.Play();
        foreach (var other in otherAnims)
        {
            other.Rewind();
            other.Stop();
        }
    }

    protected override void OnCreate() => ((Button)Node).Clicked += LaunchFloatAnim;
}

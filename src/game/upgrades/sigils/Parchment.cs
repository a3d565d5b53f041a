namespace Tithe.Game;

/// <summary>A rolled sigil that hangs in the air for a while.</summary>
/// <param name="clips">The first brings it in.</param>
public sealed class Parchment(ClipPlayer clips, string fadeClip) : Component
{
    /// <param name="place">As shares of the parent's size, from its middle.</param>
    public void Appear(Vector2 place)
    {
        Node.Position = place * Node.Parent!.Extent;
        Node.Show();
        clips.Play();
    }

    public void FadeOut()
    {
        if (Node.Active)
            clips.Play(fadeClip);
    }
}

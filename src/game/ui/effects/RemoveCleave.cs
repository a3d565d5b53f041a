namespace Tithe.Game;

/// <summary>Puts the cleave's slash back where it waits, once its clip has run.</summary>
public sealed class RemoveCleave : Component
{
    Vector2 pos;

    public void ResetPosition() => Node.Position = pos;

    protected override void OnCreate() => pos = Node.Position;
}

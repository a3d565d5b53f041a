namespace Tithe.Game;

/// <summary>Keeps a node upright while its parent turns.</summary>
public sealed class RestoreOriginRotation : Component
{
    float lastParentRotation;

    protected override void Start() => lastParentRotation = Node.Parent!.Rotation;

    protected override void LateStep()
    {
        Node.Rotation += lastParentRotation - Node.Parent!.Rotation;
        lastParentRotation = Node.Parent.Rotation;
    }
}

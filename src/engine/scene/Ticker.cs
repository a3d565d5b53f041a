namespace Tithe.Engine;

/// <summary>Calls an action in every step while its node is shown, for motion too small to deserve a class.</summary>
public sealed class Ticker(Action step) : Component
{
    protected override void Step() => step();
}

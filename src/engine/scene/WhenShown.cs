namespace Tithe.Engine;

/// <summary>Calls an action each time its node is shown and, if given, another each time it is hidden.</summary>
public sealed class WhenShown(Action shown, Action? hidden = null) : Component
{
    protected override void OnEnable() => shown();

    protected override void OnDisable() => hidden?.Invoke();
}

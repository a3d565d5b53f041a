namespace Tithe.Engine;

/// <summary>Calls an action each time its node is shown, another each time it is hidden, or both.</summary>
public sealed class WhenShown(Action? shown = null, Action? hidden = null) : Component
{
    protected override void OnEnable() => shown?.Invoke();

    protected override void OnDisable() => hidden?.Invoke();
}

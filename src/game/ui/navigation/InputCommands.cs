namespace Tithe.Game;

/// <summary>
/// The back key. It takes away what is drawn on top, one thing a press, and only with nothing on top does what the back
/// key does on the scene's bare screen.
/// </summary>
/// <param name="onBareScreen">What the key does with nothing on top; nothing, if null.</param>
public sealed class InputCommands(Action? onBareScreen = null) : Component
{
    /// <summary>Cleared while the tutorial runs: the key then closes only what the step lets the player close.</summary>
    public bool bareScreenAllowed = true;

    protected override void Step()
    {
        if (Input.KeyDown(Key.Escape) && !OnTop.CloseTopmost() && bareScreenAllowed)
            onBareScreen?.Invoke();
    }
}

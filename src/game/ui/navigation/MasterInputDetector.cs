namespace Tithe.Game;

/// <summary>Tells whoever listens that the pointer was let go, wherever it was.</summary>
public sealed class MasterInputDetector : Component
{
    public static MasterInputDetector detector => Live.Get<MasterInputDetector>();

    public bool pointerPressed;

    public event Action? pointerUp;

    protected override void Step()
    {
        if (Input.Touch is not { } touch)
            return;

        pointerPressed = !touch.IsOver;
        if (touch.IsOver)
            pointerUp?.Invoke();
    }
}

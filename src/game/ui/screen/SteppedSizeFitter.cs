namespace Tithe.Game;

/// <summary>Widens a node with its label, but in steps, so that it does not tremble as digits change.</summary>
public sealed class SteppedSizeFitter(Label label, float step = 5, float minSize = 40, float padding = 0) : Component
{
    string? fitted;

    public float Snap(float preferred) =>
        float.IsFinite(preferred) && preferred > minSize ? minSize + step * MathF.Ceiling((preferred - minSize) / step) : minSize;

    protected override void LateStep()
    {
        if (fitted != label.Text)
            Node.Wide(Snap(label.WidthOf(fitted = label.Text) + padding));
    }
}

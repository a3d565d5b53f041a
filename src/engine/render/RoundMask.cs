using SkiaSharp;

namespace Tithe.Engine;

/// <summary>Shows its children only inside the oval that fills its rectangle.</summary>
public sealed class RoundMask : Node
{
    readonly SKRoundRect oval = new();

    public RoundMask(float diameter = 0) => (Size, Clips) = (new Vector2(diameter), true);

    private protected override void Clip(Painter painter)
    {
        oval.SetOval(Painter.Flip(SettledBounds));
        painter.Canvas.ClipRoundRect(oval, antialias: true);
    }
}

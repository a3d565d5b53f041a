using SkiaSharp;

namespace Tithe.Engine;

/// <summary>Shows its children only where a drawing is opaque. It costs an off-screen layer, so keep it small.</summary>
public sealed class Mask : Node
{
    static readonly SKPaint Cut = new() { BlendMode = SKBlendMode.DstIn };

    readonly Art shape;

    public Mask(string art)
    {
        shape = Assets.Current.Art(art);
        (Size, Clips) = (shape.Size, true);
    }

    private protected override void RenderChildren(Painter painter)
    {
        if (painter.ImageOf(shape, SettledBounds.Width / shape.Size.X) is not { } image)
            return;

        painter.Canvas.SaveLayer();
        base.RenderChildren(painter);
        painter.Aim();
        painter.Draw(image, SettledBounds.Grown(0.5f / painter.PixelScale), Cut);
        painter.Canvas.Restore();
    }
}

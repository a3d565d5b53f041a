namespace Tithe.Engine;

/// <summary>A soft patch of added light that fills its rectangle. With normal blending and a dark colour it is a shadow.</summary>
public class Glow : Graphic
{
    public Glow(Color color, float diameter) => (Color, Size, Blend) = (color, new Vector2(diameter), Blend.Additive);

    protected override void Draw(Painter painter) => painter.Draw(Painter.Halo, SettledBounds, painter.Picture(Color, Blend));
}

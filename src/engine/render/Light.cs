namespace Tithe.Engine;

/// <summary>A point of light: a halo in the air, a sheen on every lit sprite in range, and shadows behind those that cast them.</summary>
public sealed class Light : Graphic
{
    public Light(Color color, float range)
    {
        (Color, Range) = (color, range);
        Add(new WhenShown(() => GameLoop.Current.Lights.Add(this), () => GameLoop.Current.Lights.Remove(this)));
    }

    /// <summary>In logical pixels.</summary>
    public float Range { get; set; }

    public float Intensity { get; set; } = 1;

    /// <summary>How strongly the light shows in the air; 0 leaves only its effect on sprites.</summary>
    public float Halo { get; set; } = 0.35f;

    /// <summary>False makes it a mere halo.</summary>
    public bool Illuminates { get; set; } = true;

    public bool CastsShadows { get; set; } = true;

    /// <summary>Its effect on sprites, which fades with the node as its halo does.</summary>
    internal float Strength => Math.Min(Intensity * Alpha, 1);

    protected override Rect Reach => Halo * Intensity > 0.004f ? Rect.Around(Vector2.Zero, new Vector2(Range * 1.4f)) : default;

    protected override void Draw(Painter painter) =>
        painter.Draw(Painter.Halo, Reach, painter.Picture(Color.WithAlpha(Color.A * Halo * Intensity), Blend.Additive));
}

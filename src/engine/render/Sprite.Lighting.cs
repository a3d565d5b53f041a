/*
 * Works out a sprite's shadows and sheen from the painter's lights at each draw. The sprite's Draw
 * lays the shadows first, then the picture, then adds the sheen on top. Both bring each light into
 * the sprite's own space through Locate, so that places and ranges compare directly with its
 * rectangle. On the graphics card a Sheen serves up to four lights per pass; otherwise each light
 * has its own pass, with a shader kept between draws.
 */
using SkiaSharp;

namespace Tithe.Engine;

public partial class Sprite
{
    const float ShadowLength = 0.42f, ShadowDepth = 0.6f;

    List<Sheen>? sheens;
    Dictionary<Light, SheenOfOne>? sheensByLight;

    /// <summary>Whether lights brighten the sprite, most on the side that faces them.</summary>
    public bool Lit { get; set; }

    /// <summary>Whether lights throw the sprite's outline on the ground that it stands on.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>A shadow falls below the sprite's foot and leans up to its height to either side.</summary>
    protected override Rect Reach
    {
        get
        {
            // DrawShadows leans at most one unit sideways per unit of height, so a sprite 100 high
            // gets 100 more on either side and 42 below, which covers any shadow.
            var (bounds, height) = (SettledBounds, SettledBounds.Height);
            return CastsShadow ? new Rect(bounds.Min - new Vector2(height, ShadowLength * height), bounds.Max + new Vector2(height, 0)) : bounds;
        }
    }

    void DrawShadows(Painter painter, SKImage image, Rect area)
    {
        var foot = area.PointAt(new Vector2(0.5f, 0.08f));
        foreach (var light in painter.Lights)
        {
            var (place, range) = Locate(light, painter);
            var away = foot - place;
            // Fades evenly to nothing at one and a half times the range: at strength 1 and range
            // 200, a foot 150 away gives 0.5. The negated test below also skips NaN, as from zero
            // distance over zero range.
            var strength = light.Strength * (1 - away.Length() / (range * 1.5f));
            if (!light.CastsShadows || !(strength > 0.02f))
                continue;

            // The outline is laid flat towards the viewer, and leans away from the light.
            var lying = new Matrix3x2(1, 0, Math.Clamp(away.X / 500, -1, 1), -ShadowLength, foot.X, foot.Y);
            // Moving the foot to the origin first keeps it in place. With the light 250 to the
            // left, a point 100 above the foot lands 42 below it and 50 to the right.
            painter.Aim(Matrix3x2.CreateTranslation(-foot) * lying);
            painter.Draw(image, area, painter.Picture(Color.Black.WithAlpha(ShadowDepth * strength), flat: true));
        }

        painter.Aim();
    }

    void DrawSheenByLight(Painter painter, SKImage image, Rect area)
    {
        foreach (var light in painter.Lights)
        {
            var (place, range) = Locate(light, painter);
            var reached = area.Intersect(Rect.Around(place, new Vector2(2 * range)));
            if (reached.IsEmpty)
                continue;

            var paint = painter.Picture(light.Color.WithAlpha(light.Strength * Color.A), Blend.Additive);
            paint.Shader = SheenOf(light, image, area, place, range);
            painter.Canvas.DrawRect(Painter.Flip(reached), paint);
        }
    }

    /// <summary>The sprite's own colours, fading out with the distance from the light. Made again only when something has moved.</summary>
    SKShader SheenOf(Light light, SKImage image, Rect area, Vector2 place, float range)
    {
        sheensByLight ??= [];
        // Movement and change of range count together, so 7 and 4 keep the shader while 8 and 4
        // replace it. Both are measured from when it was made, so slow drift adds up. Colour and
        // strength need no test, as the paint carries them.
        if (sheensByLight.TryGetValue(light, out var kept) && kept.Image == image && kept.Area == area
            && Vector2.Distance(kept.Place, place) + Math.Abs(kept.Range - range) < Sheen.Settled)
            return kept.Shader;

        kept.Shader?.Dispose();
        var fit = SKMatrix.CreateScaleTranslation(area.Width / image.Width, area.Height / image.Height, area.Min.X, -area.Max.Y);
        using var colours = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, fit);
        using var falloff = SKShader.CreateRadialGradient(
            Painter.Flip(place), range, [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        sheensByLight[light] = new SheenOfOne(image, area, place, range, SKShader.CreateCompose(colours, falloff, SKBlendMode.Modulate));
        return sheensByLight[light].Shader;
    }

    void DrawSheen(Painter painter, SKImage image, Rect area)
    {
        // Skia's processor runs a shader of ours far slower than its own gradients, so there each light takes its own pass.
        if (!painter.OnGpu)
        {
            DrawSheenByLight(painter, image, area);
            return;
        }

        Span<Sheen.LitBy> lights = stackalloc Sheen.LitBy[Sheen.MostLights];
        var (count, pass, reached) = (0, 0, default(Rect));
        foreach (var light in painter.Lights)
        {
            var (place, range) = Locate(light, painter);
            var lit = area.Intersect(Rect.Around(place, new Vector2(2 * range)));
            if (lit.IsEmpty)
                continue;

            lights[count++] = new Sheen.LitBy(place, range, light.Color, light.Strength);
            reached = count == 1 ? lit : reached.Union(lit);
            if (count == lights.Length)
            {
                // With six lights in reach, four go out here as pass 0 and the other two after the
                // loop as pass 1.
                DrawSheen(painter, image, area, lights, pass++, reached);
                count = 0;
            }
        }

        if (count > 0)
            DrawSheen(painter, image, area, lights[..count], pass, reached);
    }

    void DrawSheen(Painter painter, SKImage image, Rect area, ReadOnlySpan<Sheen.LitBy> lights, int pass, Rect reached)
    {
        sheens ??= [];
        if (sheens.Count == pass)
            sheens.Add(new Sheen());

        // White, because the shader already holds the lights' colours and strengths; only the
        // sprite's own alpha is left to apply.
        var paint = painter.Picture(Color.White.WithAlpha(Color.A), Blend.Additive);
        paint.Shader = sheens[pass].For(image, area, lights);
        painter.Canvas.DrawRect(Painter.Flip(reached), paint);
    }

    readonly record struct SheenOfOne(SKImage Image, Rect Area, Vector2 Place, float Range, SKShader Shader);

    static (Vector2 Place, float Range) Locate(Light light, Painter painter)
    {
        Matrix3x2.Invert(painter.Matrix, out var fromScreen);
        var toHere = light.ScreenMatrix * fromScreen;
        // The transformed x axis gives the scale between the spaces: a light scaled by 2 over an
        // unscaled sprite turns a range of 100 into 200.
        return (toHere.Translation, light.Range * new Vector2(toHere.M11, toHere.M12).Length());
    }
}

using SkiaSharp;

namespace Tithe.Engine;

/// <summary>
/// The light that falls on one sprite from every light in range, drawn in one pass: the sprite's colours times the sum of
/// the lights' falloffs. A pass for each light would read the picture and blend the pixels once per light.
/// </summary>
internal sealed class Sheen : IDisposable
{
    /// <summary>Lights beyond this many take a further pass.</summary>
    public const int MostLights = 4;

    /// <summary>A light that has moved less than this, in logical pixels, keeps its old falloff.</summary>
    public const float Settled = 12;

    const float ColourStep = 0.5f / 255;

    static readonly SKRuntimeEffect?[] Effects = new SKRuntimeEffect?[MostLights + 1];

    // Per light: where it is in the canvas's space, its range, and its colour times its strength.
    readonly float[] places = new float[4 * MostLights], colours = new float[4 * MostLights];
    SKImage? image;
    Rect area;
    int count;

    public SKShader? Shader { get; private set; }

    /// <summary>The shader for these lights, made again only when something has changed enough to see.</summary>
    public SKShader For(SKImage picture, Rect at, ReadOnlySpan<LitBy> lights)
    {
        if (Shader is null || picture != image || at != area || lights.Length != count || !Matches(lights))
            Build(picture, at, lights);
        return Shader!;
    }

    public void Dispose() => Shader?.Dispose();

    bool Matches(ReadOnlySpan<LitBy> lights)
    {
        for (var i = 0; i < lights.Length; i++)
        {
            var (place, range, colour) = (lights[i].Place, lights[i].Range, lights[i].Colour);
            var kept = places.AsSpan(4 * i);
            if (Vector2.Distance(new Vector2(kept[0], -kept[1]), place) + Math.Abs(kept[2] - range) >= Settled)
                return false;

            var keptColour = colours.AsSpan(4 * i);
            if (Math.Abs(keptColour[0] - colour.X) > ColourStep || Math.Abs(keptColour[1] - colour.Y) > ColourStep
                || Math.Abs(keptColour[2] - colour.Z) > ColourStep || Math.Abs(keptColour[3] - colour.W) > ColourStep)
                return false;
        }

        return true;
    }

    void Build(SKImage picture, Rect at, ReadOnlySpan<LitBy> lights)
    {
        Shader?.Dispose();
        (image, area, count) = (picture, at, lights.Length);
        for (var i = 0; i < lights.Length; i++)
        {
            var flipped = Painter.Flip(lights[i].Place);
            (places[4 * i], places[4 * i + 1], places[4 * i + 2]) = (flipped.X, flipped.Y, lights[i].Range);
            (colours[4 * i], colours[4 * i + 1], colours[4 * i + 2], colours[4 * i + 3]) = (lights[i].Colour.X, lights[i].Colour.Y, lights[i].Colour.Z, lights[i].Colour.W);
        }

        var effect = Effects[count] ??= Compile(count);
        var fit = SKMatrix.CreateScaleTranslation(at.Width / picture.Width, at.Height / picture.Height, at.Min.X, -at.Max.Y);
        using var own = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, fit);
        var uniforms = new SKRuntimeEffectUniforms(effect)
        {
            ["places"] = places.AsSpan(0, 4 * count).ToArray(),
            ["colours"] = colours.AsSpan(0, 4 * count).ToArray(),
        };
        var children = new SKRuntimeEffectChildren(effect) { ["picture"] = own };
        Shader = effect.ToShader(uniforms, children);
    }

    /// <summary>A light's falloff is full at its centre, 150/255 halfway out and nothing at its range, linear between.</summary>
    static SKRuntimeEffect Compile(int lights)
    {
        var source = $$"""
            uniform shader picture;
            uniform float4 places[{{lights}}];
            uniform float4 colours[{{lights}}];

            half4 main(float2 p) {
                float4 sum = float4(0);
                for (int i = 0; i < {{lights}}; i++) {
                    float d = distance(p, places[i].xy) / places[i].z;
                    float w = d < 0.5 ? mix(1.0, 150.0 / 255.0, d * 2.0) : mix(150.0 / 255.0, 0.0, saturate(d * 2.0 - 1.0));
                    sum += colours[i] * w;
                }
                return picture.eval(p) * half4(sum);
            }
            """;
        return SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new InvalidOperationException($"The sheen does not compile: {errors}");
    }

    /// <summary>A light as one sprite sees it: in the sprite's space, and its colour times its strength, premultiplied.</summary>
    public readonly record struct LitBy(Vector2 Place, float Range, Vector4 Colour);
}

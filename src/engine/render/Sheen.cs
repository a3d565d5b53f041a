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

    /// <summary>Lights' places are rounded to this many logical pixels, and their strengths to steps of one in this many.</summary>
    const float PlaceStep = 4, StrengthLevels = 128;

    /// <summary>Flickering lights come back to strengths that they have had, so their shaders are kept, up to this many.</summary>
    const int MostKept = 256;

    static readonly SKRuntimeEffect?[] Effects = new SKRuntimeEffect?[MostLights + 1];

    readonly Dictionary<long, SKShader> kept = [];

    // What a shader is made of, kept from one to the next, so that a light coming to a new strength allocates little.
    readonly float[][] places = [.. Enumerable.Range(0, MostLights + 1).Select(lights => new float[4 * lights])];
    readonly float[][] colours = [.. Enumerable.Range(0, MostLights + 1).Select(lights => new float[4 * lights])];
    readonly (SKRuntimeEffectUniforms Uniforms, SKRuntimeEffectChildren Children)?[] inputs = new (SKRuntimeEffectUniforms, SKRuntimeEffectChildren)?[MostLights + 1];
    SKShader? own;
    SKImage? image;
    Rect area;

    /// <summary>The shader for these lights, made only for a combination of places and strengths not met before.</summary>
    public SKShader For(SKImage picture, Rect at, ReadOnlySpan<LitBy> lights)
    {
        if (picture != image || at != area || kept.Count == MostKept)
            Forget();
        (image, area) = (picture, at);

        var key = Key(lights);
        if (!kept.TryGetValue(key, out var shader))
            kept[key] = shader = Build(picture, at, lights);
        return shader;
    }

    public void Dispose() => Forget();

    void Forget()
    {
        foreach (var shader in kept.Values)
            shader.Dispose();
        kept.Clear();
        own?.Dispose();
        own = null;
    }

    /// <summary>Two hashes of the rounded lights, which are as good as the lights themselves among so few.</summary>
    static long Key(ReadOnlySpan<LitBy> lights)
    {
        var (low, high) = (new HashCode(), new HashCode());
        high.Add(lights.Length);
        foreach (var light in lights)
        {
            var rounded = (Rounded(light), light.Colour.ToSkia());
            low.Add(rounded);
            high.Add(rounded.GetHashCode() ^ 0x5bd1e995);
        }

        return ((long)high.ToHashCode() << 32) | (uint)low.ToHashCode();
    }

    static (float X, float Y, float Range, float Strength) Rounded(in LitBy light) => (
        MathF.Round(light.Place.X / PlaceStep) * PlaceStep, MathF.Round(light.Place.Y / PlaceStep) * PlaceStep,
        MathF.Round(light.Range / PlaceStep) * PlaceStep, MathF.Round(light.Strength * StrengthLevels) / StrengthLevels);

    SKShader Build(SKImage picture, Rect at, ReadOnlySpan<LitBy> lights)
    {
        var (count, placed, coloured) = (lights.Length, places[lights.Length], colours[lights.Length]);
        for (var i = 0; i < count; i++)
        {
            var (x, y, range, strength) = Rounded(lights[i]);
            (placed[4 * i], placed[4 * i + 1], placed[4 * i + 2]) = (x, -y, range);
            var colour = lights[i].Colour;
            (coloured[4 * i], coloured[4 * i + 1], coloured[4 * i + 2], coloured[4 * i + 3]) = (colour.R * strength, colour.G * strength, colour.B * strength, strength);
        }

        var effect = Effects[count] ??= Compile(count);
        var (uniforms, children) = inputs[count] ??= (new SKRuntimeEffectUniforms(effect), new SKRuntimeEffectChildren(effect));
        if (own is null)
        {
            var fit = SKMatrix.CreateScaleTranslation(at.Width / picture.Width, at.Height / picture.Height, at.Min.X, -at.Max.Y);
            own = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, fit);
        }

        uniforms["places"] = placed;
        uniforms["colours"] = coloured;
        children["picture"] = own;
        return effect.ToShader(uniforms, children);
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

    /// <summary>A light as one sprite sees it: where it is in the sprite's space, its range there, its colour and its strength.</summary>
    public readonly record struct LitBy(Vector2 Place, float Range, Color Colour, float Strength);
}

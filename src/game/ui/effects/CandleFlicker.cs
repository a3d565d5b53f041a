/*
 * At each change one random power scales the starting alphas, not the current ones, so the layers
 * keep their ratios and do not fade away.
 */
namespace Tithe.Game;

/// <summary>Dims the layers of a candle's glow together.</summary>
public sealed class CandleFlicker(params Graphic[] glows) : Flicker
{
    readonly float[] fullAlphas = Array.ConvertAll(glows, glow => glow.Color.A);

    protected override void Change()
    {
        var power = Dice.Range(Node.IsInWorld ? 0.2f : 0.5f, 1);
        for (var i = 0; i < glows.Length; i++)
            glows[i].Color = glows[i].Color.WithAlpha(power * fullAlphas[i]);
    }
}

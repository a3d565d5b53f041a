/*
 * Carries the flame phase over to the torches, shadows, lighting and sound. ShowPhase applies the
 * current entry of FlameTuning.Looks, so flamePhase must be set before it runs. Flicker, called
 * from each Step, varies the glow and keeps the brightness inside that entry's light range.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

// What the flames do to the scene around them.
public sealed partial class FlameMechanics
{
    const float FlickerPeriod = 0.08f, ShadowFade = 0.5f, UnlitShadow = 0.2f;

    public readonly List<Torch> torches = [];
    public readonly List<Node> flameShadows = [], verticalShadows = [], statueSideShadows = [], objectShadows = [];
    public Node tableEdgeShadow = null!;
    public AudioSource flameSound = null!;
    public string superTorch = "", uberTorch = "";

    float flickerCounter;

    FlameLook Look => FlameTuning.Looks[Phase];

    /// <summary>
    /// Needs at least one torch, as it indexes the list directly; only that torch's display
    /// changes, not flamePhase.
    /// </summary>
    public void TestFlameStage4() => torches[0].ShowPhase((int)FlamePhase.Phase4);

    public void ShowTorches() => torches.ForEach(torch => torch.Holder.Show());

    void ShowPhase()
    {
        torches.ForEach(torch => torch.ShowPhase(Phase));
        GraphicSettings.graphics.AdaptStaticLighting(Phase);
        Shade(flameShadows, Look.Shadows);
        Shade(verticalShadows, Phase == 0 ? UnlitShadow : 0);
        Shade(statueSideShadows, Look.StatueShade);
        Shade(objectShadows, Look.ObjectShadows);
        tableEdgeShadow.FadeTo(Look.TableEdge, ShadowFade);

        // Measured against the last look, so the top look plays at 1.
        flameSound.Volume = Look.Volume / FlameTuning.Looks[^1].Volume;
        if (Phase == 0)
            flameSound.Stop();
        else if (!flameSound.IsPlaying)
            flameSound.Play();
    }

    static void Shade(List<Node> shadows, float alpha) => shadows.ForEach(shadow => shadow.FadeTo(alpha, ShadowFade));

    void Flicker()
    {
        if (Phase == 0 || (flickerCounter += Time.Delta) <= FlickerPeriod)
            return;

        flickerCounter = 0;
        // One draw serves all torches, so they pulse together; Torch.Step then eases the light
        // toward Brightness.
        var power = Dice.Value;
        foreach (var torch in torches)
        {
            torch.Glow.Alpha = float.Lerp(FlameTuning.GlowAlphaMin, FlameTuning.GlowAlphaMax, power);
            torch.Brightness = float.Lerp(Look.Light.Min, Look.Light.Max, power);
        }
    }
}

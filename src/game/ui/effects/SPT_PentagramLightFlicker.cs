namespace Tithe.Game;

/// <summary>Lets the light that it sits on waver smoothly.</summary>
public sealed class SPT_PentagramLightFlicker : Component
{
    const double Speed = 6;

    /// <summary>Keeps the noise's coordinate small enough for a float after weeks of play.</summary>
    const double NoiseSpan = 4096;

    public float minIntensity = 0.25f, maxIntensity = 0.5f;

    float random;

    protected override void Start() => random = Dice.Range(0f, ushort.MaxValue);

    protected override void Step() =>
        ((Light)Node).Intensity = float.Lerp(minIntensity, maxIntensity, Math.Clamp(Dice.Noise(random, (float)(Time.Now * Speed % NoiseSpan)), 0, 1));
}

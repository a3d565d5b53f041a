namespace Tithe.Game;

/// <summary>The player's choices of lighting and of particle effects, and the things that they apply to.</summary>
public sealed class GraphicSettings : Component
{
    public const string LightingKey = "lighting", ParticlesKey = "particlesAllowed";

    /// <summary>How bright the lit sprites are at each phase of the torches.</summary>
    static readonly float[] BrightnessByPhase = [0.6f, 0.7f, 0.8f, 0.9f, 1];

    public static GraphicSettings graphics => Live.Get<GraphicSettings>();

    /// <summary>The sprites that the torches light.</summary>
    public readonly List<Sprite> diffuseItems = [];

    public bool pfxAllowed = true;

    readonly List<(Node Particles, Node Substitute)> effects = [];

    public static bool PrefersParticles => Preferences.GetInt(ParticlesKey, 1) == 1;

    /// <summary>Pairs a particle effect with the still picture that stands in for it. Whichever is shown is swapped for the other.</summary>
    public void Register(Node particles, Node substitute) => effects.Add((particles, substitute));

    /// <summary>Shows the effect, or while the player has turned the effects off the still picture in its place.</summary>
    public static void ShowEither(Node particles, Node substitute)
    {
        bool allowed = PrefersParticles;
        (particles.Active, substitute.Active) = (allowed, !allowed);
    }

    public void SwitchLightingMaterials(bool low) => diffuseItems.ForEach(sprite => sprite.Lit = !low);

    public void AdaptStaticLighting(int flamePhase) => diffuseItems.ForEach(sprite => sprite.Color = Color.Grey(BrightnessByPhase[flamePhase]));

    public void ChangePFXSettings(bool allowed)
    {
        if (allowed == pfxAllowed)
            return;

        pfxAllowed = allowed;
        foreach (var (particles, substitute) in effects)
        {
            if (particles.Active || substitute.Active)
                (particles.Active, substitute.Active) = (allowed, !allowed);
        }
    }

    protected override void OnCreate()
    {
        SwitchLightingMaterials(low: Preferences.GetInt(LightingKey, 1) == 0);
        ChangePFXSettings(PrefersParticles);
    }
}

namespace Tithe.Game;

/// <summary>Says where each raven perches, which depends on the statue.</summary>
/// <param name="perches">By statue, then by raven.</param>
public sealed class RavenAlternateFlight(Vector2[][] perches) : Component
{
    int statue;

    public static RavenAlternateFlight flight => Live.Get<RavenAlternateFlight>();

    public void ActivateDifferentController(int index) => statue = index;

    public Vector2 PerchOf(int raven) => perches[statue][raven];
}

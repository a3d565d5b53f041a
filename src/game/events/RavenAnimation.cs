/*
 * Takes calls to chase ravens away or show eye smoke, without any effect.
 */
namespace Tithe.Game;

public sealed partial class RavenAnimation : Component
{
    public static void ChaseAwayRavens() { }

    public static void ShowEyeSmoke(int raven) { }
}

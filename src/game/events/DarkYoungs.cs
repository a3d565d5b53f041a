/*
 * Offers a fill routine that ends at once, whatever seconds and gain it gets.
 */
namespace Tithe.Game;

public sealed partial class DarkYoungs : Component
{
    public static DarkYoungs youngs => Live.Get<DarkYoungs>();

    public Routine FillYoungs(float seconds, double gain)
    {
        yield break;
    }
}

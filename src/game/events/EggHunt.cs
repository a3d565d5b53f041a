/*
 * Accepts any egg id in ApplyEggBonus and changes nothing for it.
 */
namespace Tithe.Game;

public sealed partial class EggHunt : Component
{
    public static EggHunt eggHunt => Live.Get<EggHunt>();

    public void ApplyEggBonus(int id) { }
}

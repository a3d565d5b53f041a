namespace Tithe.Game;

/// <summary>Sells the items, and shows what owning them has changed.</summary>
public sealed partial class BloodShop : Component
{
    public static BloodShop shop => Live.Get<BloodShop>();

    /// <summary>Set when a madness upgrade is bought: the lost page may be on sale when the shop is next shown.</summary>
    public bool revealLostPage;

    public BloodTorchAnim bloodAnim0 = new(), bloodAnim1 = new();
    public Node trapezUseShade = new Node().Hidden(), swordUseShade = new Node().Hidden(), superTorchPanel = new Node().Hidden();

    /// <summary>Applies the ownership of an item; <paramref name="buy"/> is true right after its purchase.</summary>
    public void EstablishItem(int id, bool buy)
    {
    }

    public void CalculateTrapezMultiplier()
    {
    }

    /// <summary>Lights as many of the trapez's runes as it holds drops.</summary>
    public void ShowStoredBlood()
    {
    }

    public void PlayArrowGlow()
    {
    }

    public void StopArrowGlow()
    {
    }

    public void CloseTrapezUse()
    {
    }

    public void CloseSwordShade()
    {
    }

    public void TestFunctionDayPassed()
    {
    }
}

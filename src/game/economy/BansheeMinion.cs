namespace Tithe.Game;

public sealed partial class BansheeMinion : Component
{
    public static BansheeMinion instance => Live.Get<BansheeMinion>();

    public int maxBanshees = 10;
    public float tapInterval = 1;

    public void GrantFreeBanshee() { }

    public void BansheeTap() { }
}

namespace Tithe.Game;

public sealed partial class BloodShop
{
    public enum ItemRevealState
    {
        NotRevealed,
        Promoted,
        Revealed,
        Seen,
    }
}

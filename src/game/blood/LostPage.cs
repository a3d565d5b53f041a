namespace Tithe.Game;

/// <summary>The page on the table: reading it pays souls, breaks the mind and lays a curse.</summary>
public sealed partial class LostPage : Component
{
    public static LostPage page => Live.Get<LostPage>();

    public Node lostPageUseShade = new Node().Hidden();

    /// <summary>Does nothing in the middle of a reading.</summary>
    public void CloseLostPage()
    {
    }

    public void StopCurse()
    {
    }

    public void TestGainCurseMinion(int minion)
    {
    }
}

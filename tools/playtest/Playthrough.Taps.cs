namespace Tithe.Playtest;

public sealed partial class Playthrough
{
    /// <summary>Clicks the statue, ten times a second.</summary>
    public void Tap(int times = 1)
    {
        for (; times > 0; times--)
            Click(ClickButtonWorld.NodeName, thenWait: 0.06f);
    }
}

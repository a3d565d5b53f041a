namespace Tithe.Game;

/// <summary>The path between two nodes. It lights up, from one to the other, once both are claimed.</summary>
public sealed class PathUnlock(AscensionUpgrade from, AscensionUpgrade to, Sprite light) : Component
{
    const float GrowthPerSecond = 1.2f;

    public bool pathUnlocked => from.blessing.Owned && to.blessing.Owned;

    bool Claimed => from.Claimed && to.Claimed;

    public void UpdateVisuals()
    {
        Node.Active = from.Shown && to.Shown;
        light.Color = pathUnlocked ? Palette.Brass.Brightened(1.25f) : Palette.Soul;
    }

    protected override void OnEnable() => light.FillAmount = Claimed ? 1 : 0;

    protected override void Step() => light.FillAmount = Claimed ? Math.Min(1, light.FillAmount + GrowthPerSecond * Time.Delta) : 0;
}

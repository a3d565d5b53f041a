namespace Tithe.Game;

// Which adornments stand on the table.
public sealed partial class ShopManager
{
    /// <summary>How far the skull and the chalice close up on the slender obelisk.</summary>
    static readonly Vector2 HuddleShift = new(25, 0);

    bool cosmeticsBroughtTogether, initialStatueArranged;

    /// <summary>A statue has been put in its place; also raised at the start.</summary>
    public event Action<int>? StatuePlaced;

    /// <summary>The player's choice of an adornment.</summary>
    public void Choose(int id)
    {
        if (Adornments.KindOf(id) == AdornmentKind.Statue && !Hub.cosmeticActive[id] && Items.Raven.Owned)
            RavenAnimation.ChaseAwayRavens();
        cosmetics[id].TurnOffSingleTease();
        ActivateCosmetic(id);
        Audio.Play("adornment");
    }

    void ActivateCosmetic(int id)
    {
        if (!Hub.cosmeticBought[id])
            return;

        var kind = Adornments.KindOf(id);
        foreach (var other in Adornments.Of(kind))
        {
            Hub.cosmeticActive[other] = other == id;
            cosmetics[other].itemsInScene.Active = other == id;
            cosmetics[other].Refresh();
        }

        if (kind == AdornmentKind.Statue)
            ArrangeStatue(id);
        AdaptTablePlacements();
    }

    void ArrangeStatue(int id)
    {
        // Saved eggs already lie where they belong on the saved statue.
        if (initialStatueArranged)
            EggHunt.eggHunt.RearrangeStatuePositions(id);
        initialStatueArranged = true;
        RavenAlternateFlight.flight.ActivateDifferentController(id);
        StatuePlaced?.Invoke(id);
    }

    void AdaptTablePlacements()
    {
        var together = Hub.cosmeticActive[Adornments.SlenderObelisk];
        if (together == cosmeticsBroughtTogether)
            return;

        cosmeticsBroughtTogether = together;
        var shift = together ? HuddleShift : -HuddleShift;
        EasingIn.ez.minionsPosition += shift;
        EasingIn.ez.upgradesPosition -= shift;
        EasingIn.ez.AdaptButtons();
    }
}

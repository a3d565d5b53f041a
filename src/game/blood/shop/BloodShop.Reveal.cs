namespace Tithe.Game;

// Items go on sale as the run goes on, and each is promoted until the player has touched it.
public sealed partial class BloodShop
{
    const int FirstGods = 4;

    public ClipPlayer arrowGlow = null!;

    /// <summary>
    /// The blood shop tab's mark, and the still one in its place while the effects are off. The market's one strip of tabs
    /// is both its section button and its tab, so one mark stands for both.
    /// </summary>
    public Node tabTease = null!, tabTease_ersatz = null!;

    /// <summary>
    /// Decided once, at start: news in the blood shop makes the arrow glow, and marks the blood shop's tab when the market was
    /// left on the adornments, where the next pull of the screen finds it. The mark then stays for the session.
    /// </summary>
    public void CheckArrowGlow()
    {
        if (!Hub.shopTeased)
            return;

        PlayArrowGlow();
        if (ShopManager.SelectionKeys.Any(key => Preferences.GetInt(key) == ShopManager.OnAdornments))
            GraphicSettings.ShowEither(tabTease, tabTease_ersatz);
    }

    public void PlayArrowGlow() => arrowGlow.Play();

    public void StopArrowGlow()
    {
        arrowGlow.Rewind();
        arrowGlow.Stop();
        Hub.shopTeased = false;
    }

    public void CheckIfRevealFirstTime(int id)
    {
        if (Hub.revealStates[id] is ItemRevealState.NotRevealed or ItemRevealState.Promoted)
        {
            Hub.revealStates[id] = ItemRevealState.Promoted;
            items[id].promoteParticles.Show();
            Hub.shopTeased = true;
        }

        if (Items.All[id].Owned)
            TurnOffPromotion(id);
    }

    public void TurnOffPromotion(int id)
    {
        if (Hub.revealStates[id] != ItemRevealState.Promoted)
            return;

        Hub.revealStates[id] = ItemRevealState.Revealed;
        items[id].promoteParticles.Hide();

        // The shop may have promoted it again after the pull that stopped the glow: with nothing new left, the next start
        // must not call the player back.
        Hub.shopTeased &= items.Any(entry => entry.Node.Active && Hub.revealStates[entry.Item.Id] == ItemRevealState.Promoted);
    }

    void RevealItems()
    {
        Reveal(Items.DarkTorches, Blessings.EmergingColors.Owned || Hub.timesTranscended > 0);
        Reveal(Items.Shrine, Hub.timesAscendedTotal > 0);
        Reveal(Items.LostPage, LostPage.MindIsBroken || Hub.timesAscendedTotal >= 3);
        Reveal(Items.Trapez, Hub.minionActiveLevel > Rows.Shambler || Hub.timesAscendedTotal >= 5);
        Reveal(Items.Whistle, Hub.timesAscendedTotal > 6 || Hub.minions[Rows.Cultist] >= 200);
        Reveal(Items.Blade2, Items.Blade.Owned && (Hub.godsFinished.Take(FirstGods).All(finished => finished) || Hub.timesTranscended > 0));
    }

    void Reveal(Item item, bool onSale)
    {
        items[item.Id].Node.Active = onSale && !item.Owned;
        if (items[item.Id].Node.Active)
            CheckIfRevealFirstTime(item.Id);
    }
}

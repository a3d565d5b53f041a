/*
 * Shows one adornment in the shop, with its buttons, its showcase and its "new" tease. Refresh
 * derives the buttons from the hub's bought and active flags, so it has to run again after either
 * changes. The showcase opens with swiping off; DisableCosmeticBling starts the closing clip,
 * whose end leads to HideShowcase and turns swiping back on.
 */
namespace Tithe.Game;

/// <summary>One adornment's entry in the shop, and its showcase.</summary>
public sealed class Cosmetic(int id) : Component
{
    public const string AppearClip = "ItemBlingShadeAnimation", DisappearClip = "CosmeticBlingDisappear";

    public readonly int id = id;

    /// <summary>Shown while the adornment is for sale, owned but put away, and on the table.</summary>
    public readonly List<Node> buyButtons = [], placeButtons = [], checkmarks = [];

    public Node itemsInScene = null!, tease = null!, showcase = null!, ownedNote = null!;
    public ClipPlayer showcaseAnim = null!;

    static GameControl Hub => GameControl.control;

    public void Refresh()
    {
        var (owned, placed) = (Hub.cosmeticBought[id], Hub.cosmeticActive[id]);
        ownedNote.Active = owned;
        // The buy button is limited to the pumpkin; other adornments that aren't owned show no
        // button at all.
        buyButtons.ForEach(button => button.Active = !owned && id == Adornments.Pumpkin);
        placeButtons.ForEach(button => button.Active = owned && !placed);
        checkmarks.ForEach(mark => mark.Active = owned && placed);
    }

    public void EnableCosmeticShowcase()
    {
        Refresh();
        showcase.Show();
        showcaseAnim.Play(AppearClip);
        SwipeScreen.swipe.ActivateSwipe(false);
    }

    /// <summary>The clip ends by calling <see cref="HideShowcase"/>.</summary>
    public void DisableCosmeticBling()
    {
        // Restarting the clip on a second call would put off its end, and with it the hiding.
        if (showcaseAnim.Current != DisappearClip)
            showcaseAnim.Play(DisappearClip);
    }

    public void HideShowcase()
    {
        showcase.Hide();
        SwipeScreen.swipe.ActivateSwipe(true);
    }

    public void TurnOffSingleTease()
    {
        // The tease moves on just from Revealed to Seen. In other states nothing changes, and no
        // save is made.
        if (Hub.cosmeticTease[id] != BloodShop.ItemRevealState.Revealed)
            return;

        Hub.cosmeticTease[id] = BloodShop.ItemRevealState.Seen;
        tease.Hide();
        Hub.Save();
    }

    protected override void OnCreate() => Refresh();
}

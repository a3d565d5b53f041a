/*
 * Builds the full-screen view of one adornment: its picture over a halo, its name, its story and
 * its buttons. For gives the shade, the clip player and the ownership note to the Cosmetic entry,
 * so the entry has what it needs to open and close the view. The closing clip ends by calling back
 * into that entry.
 */
namespace Tithe.Game.Scenes;

/// <summary>An adornment held up to view, with its story.</summary>
static class AdornmentShowcase
{
    static readonly ParticleStyle Motes = new()
    {
        Rate = 12,
        Lifetime = (2, 3.5f),
        Speed = (15, 50),
        Radius = (220, 360),
        Size = (8, 22),
        Swirl = 14,
        Color = Palette.Brass,
        Prewarm = true,
    };

    public static Node For(ShopManager shop, Cosmetic entry)
    {
        var shade = new Shade("Adornment Showcase", darkness: 1);
        // Both parts are made before the clips, which hold references to them, and join the page
        // only afterwards.
        var (exhibit, lower) = (Exhibit(entry.id).At(0, ItemParts.StageHeight), Lower(shop, entry));
        // HideShowcase comes after Then, so the shade stays up until the 0.3 seconds of fading and
        // shrinking are over.
        entry.showcaseAnim = new ClipPlayer(
            new Clip(Cosmetic.AppearClip).Sound("showcase").Fade(shade, 0, 1, 0.2f)
                .Scale(exhibit, 0.4f, 1, 0.45f, Ease.OutBack).Move(lower, new(0, -120), Vector2.Zero, 0.4f),
            new Clip(Cosmetic.DisappearClip).Sound("dialog-close").Fade(shade, 1, 0, 0.3f)
                .Scale(exhibit, 1, 0.6f, 0.3f).Then().Call(entry.HideShowcase));
        var title = new Caption(Adornments.NameKey(entry.id), Type.Title.Sized(66)).Sized(940, 100).At(0, 830);
        return entry.showcase = shade.With(new Page { exhibit, title, lower }).With(entry.showcaseAnim);
    }

    /// <summary>
    /// Children are listed from back to front, with the picture last. Statues are drawn 820 high,
    /// the other kinds 640.
    /// </summary>
    static Node Exhibit(int id) => new()
    {
        new Glow(Palette.Brass.WithAlpha(0.4f), 1100).Pulsing(0.7f, 1, 3),
        new Sprite("adornments/halo").Additive().Spinning(5),
        new Particles(Motes).IfAllowed(),
        new Sprite(Adornments.Art(id)).High(Adornments.KindOf(id) == AdornmentKind.Statue ? 820 : 640).Bobbing(new(0, 10), 3.4f),
    };

    /// <summary>The story on its plaque and, at the foot of the page like the blood shop's, the buttons.</summary>
    static Node Lower(ShopManager shop, Cosmetic entry) => new()
    {
        new Column(spacing: 18, new Padding(64, 54))
        {
            new Caption(Adornments.DescriptionKey(entry.id), Type.Body),
            (entry.ownedNote = new Column(spacing: 18) { Kit.Rule(), new Caption("adornment_owned", Type.Flavour) }),
        }.Wide(980).Backed(Kit.Panel()).At(0, -420),
        new Row(spacing: 40)
        {
            new TextButton("adornment_back", Skin.Plain, entry.DisableCosmeticBling),
            AdornmentShop.Controls(shop, entry, Skin.Plain.Size),
        }.At(0, -840),
    };
}

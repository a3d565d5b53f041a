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
        var (exhibit, plaque) = (Exhibit(entry.id).At(0, 370), Plaque(shop, entry));
        entry.showcaseAnim = new ClipPlayer(
            new Clip(Cosmetic.AppearClip).Sound("showcase").Fade(shade, 0, 1, 0.2f)
                .Scale(exhibit, 0.4f, 1, 0.45f, Ease.OutBack).Move(plaque, new(0, -520), new(0, -400), 0.4f),
            new Clip(Cosmetic.DisappearClip).Sound("dialog-close").Fade(shade, 1, 0, 0.3f)
                .Scale(exhibit, 1, 0.6f, 0.3f).Then().Call(entry.HideShowcase));
        return entry.showcase = shade.With(new Page { exhibit, plaque }).With(entry.showcaseAnim);
    }

    static Node Exhibit(int id) => new()
    {
        new Glow(Palette.Brass.WithAlpha(0.4f), 1100).Pulsing(0.7f, 1, 3),
        new Sprite("adornments/halo").Additive().Spinning(5),
        new Particles(Motes).IfAllowed(),
        new Sprite(Adornments.Art(id)).High(Adornments.KindOf(id) == AdornmentKind.Statue ? 820 : 640).Bobbing(new(0, 10), 3.4f),
    };

    static Node Plaque(ShopManager shop, Cosmetic entry) => new Column(spacing: 24, new Padding(70, 60))
    {
        new Caption(Adornments.NameKey(entry.id), Type.Title),
        Kit.Rule(),
        new Caption(Adornments.DescriptionKey(entry.id), Type.Body),
        (entry.ownedNote = new Caption("adornment_owned", Type.Flavour)),
        new Row(spacing: 40)
        {
            new TextButton("adornment_back", Skin.Plain, entry.DisableCosmeticBling),
            AdornmentShop.Controls(shop, entry, Skin.Plain.Size),
        },
    }.Wide(940).Backed(Kit.Panel());
}

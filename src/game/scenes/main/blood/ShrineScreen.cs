/*
 * Builds the shrine's main hall and ties it to a single Shrine manager. Add creates the manager,
 * then fills its fields while nesting the hall, the shop, the keeper and the showcase in one
 * overlay, and finally adds the dialogs, the bonus timers and the button on the table. Slots and
 * compartments exist in Shrine beforehand; here they get their pictures and become components of
 * their nodes. Small tickers read state that others change, such as the fire and the drag.
 */
namespace Tithe.Game.Scenes;

/// <summary>The shrine's hall: the eye over the fire, three slots under its ledge, and the nine compartments.</summary>
static partial class ShrineScreen
{
    /// <summary>
    /// Slots are placed at (Index - 1) * SlotSpacing, so indexes 0, 1 and 2 stand at -330, 0 and
    /// 330.
    /// </summary>
    const float SlotRow = -105, SlotSpacing = 330, GazeReach = 26;

    public static void Add(MainFrame main, BloodShop shop)
    {
        var shrine = new Shrine();
        main.Managers.Add(shrine);
        // The shop, the keeper and the showcase are siblings of the page and come after it, inside
        // the same shade, so they belong to the hall and go when it is hidden.
        shrine.shrineObject = main.AddOverlay(new Shade("Shrine Screen", 1)
        {
            new Page
            {
                new Sprite("shrine/hall"),
                new Caption(Items.Shrine.NameKey, Type.Title).Sized(640, 90).At(0, 885),
                ItemParts.Balance().At(-430, 885),
                Kit.CloseButton(shrine.CloseShrine).At(460, 885),
                Eye(shrine).At(0, 710),
                Fire(shrine),
                shrine.slots.Select(slot => Slot(shrine, slot).At((slot.Index - 1) * SlotSpacing, SlotRow)),
                new Grid(columns: 3, new Vector2(190), spacing: 8) { shrine.compartments.Select(Compartment) }.At(-205, -620),
                Controls(shrine).At(320, -620),
                FlyingFetish(shrine),
                (shrine.burnedText = ItemParts.Rising(Type.Number.Sized(60), new(0, 380))),
                (shrine.dragClone = new Sprite { (shrine.dragAmountBadge = Count(out shrine.dragAmountText)) }.Sized(200).Hidden()),
            },
            BuyMenu(shrine),
            Keeper(shrine),
            FetishShowcase(shrine),
        }.FadingIn().With(Music(main)));

        AddDialogs(main, shrine);
        // The timers go on the HUD instead of in the overlay, so they don't depend on the shrine
        // being open.
        main.Hud.Add(Timers(shrine).Anchored(Anchor.TopRight, -16, -140).Set(main.Adapt.scaledAndMoved.Add));
        Artifacts.InBackRow(main, shop, Items.Shrine, -300, OnTable(shrine));
    }

    /// <summary>The hall's own music takes over from the shore's, but gives way to the banshees.</summary>
    static Node Music(MainFrame main)
    {
        var (chant, shore) = (new AudioSource("music-shrine"), main.Get("Main Track").Get<AudioFader>());
        return new Node().With(chant, new WhenShown(
            () =>
            {
                // While the whistle is active, neither the chant starts nor the shore's track is
                // touched.
                if (AztecWhistle.whistle.IsActive())
                    return;

                chant.Play();
                shore.Fade(0, 1, 0.6f);
            },
            () =>
            {
                // The shore's track returns only if its node is still active and the whistle
                // isn't. The whistle is asked again because it may have changed while the hall was
                // open.
                if (shore.Node.ActiveInHierarchy && !AztecWhistle.whistle.IsActive())
                    shore.Fade(1, 1, 1.5f);
            }));
    }

    static Node OnTable(Shrine shrine)
    {
        var alert = Kit.Alert().At(52, 76).Scaled(0.7f);
        // The alert is set from the saved fire state on every tick, so no one has to announce that
        // a reward is ready or has been taken.
        return new Button(Skin.Bare, shrine.OpenShrine)
        {
            Artifacts.Standing(Items.Shrine, 180),
            new Glow(Palette.Fire.WithAlpha(0.6f), 110).At(0, -24).Set(glow => glow.Add(new CandleFlicker(glow))),
            alert,
        }.Sized(150, 180).With(new Ticker(() => alert.Active = GameControl.control.fireState == Shrine.FireState.RewardConjured));
    }

    /// <summary>It follows the pointer, and widens for a fetish.</summary>
    static Node Eye(Shrine shrine)
    {
        var iris = new Sprite("shrine/iris").Sized(82);
        var eye = new Sprite("shrine/eye") { iris }.Named("Eye").Solid();
        return shrine.eye = eye.With(new Ticker(() =>
        {
            // A pointer 400 units from the eye gives a gaze of length 1. With no pointer the gaze
            // is zero, and the iris drifts back to the middle.
            var gaze = Input.Position == Input.Nowhere ? Vector2.Zero : eye.FromScreen(Input.Position) / 400;
            // Dividing by at least 1 caps a long gaze and avoids dividing by zero. The reach is 52
            // sideways but under 9 up or down: a pointer 200 to the right aims at 26, one at 800
            // at 52. Each tick covers 15 percent of what is left.
            iris.Position = Vector2.Lerp(iris.Position, gaze / Math.Max(1, gaze.Length()) * new Vector2(2 * GazeReach, GazeReach / 3), 0.15f);
            iris.Zoom = float.Lerp(iris.Zoom, shrine.isDragging ? 1.12f : 0.92f, 0.15f);
        }));
    }

    static Node Slot(Shrine shrine, FetishSlot slot)
    {
        var (glow, chains) = (new Glow(Palette.Soul.WithAlpha(0.55f), 380), new Sprite("shrine/chains"));
        // Open hides the chains and glow at once, with zero-length fades that are needed because
        // both are built visible. Locked snaps the chains down from 1.6 times their size.
        slot.anim = new Animator(
                new Clip("Open").Fade(chains, 0, 0, 0).Fade(glow, 0, 0, 0),
                new Clip("Locked").Fade(chains, 0, 1, 0.15f).Scale(chains, 1.6f, 1, 0.3f, Ease.OutBack).Fade(glow, 0, 1, 0.6f))
            .Go("Open", "Locked", When.True("slotsLocked")).Go("Locked", "Open", When.False("slotsLocked"));
        var place = new Node
        {
            glow,
            new Sprite($"shrine/slot-{slot.Index}"),
            (slot.picture = new Sprite().Sized(160)),
            chains,
            (slot.statusText = new Label(Type.Note.In(Palette.Bone).Sized(28).Shadowed()).Sized(320, 76).At(0, -160)),
        };
        // Only the last slot gets a cover. It is added after the other children so that it lies
        // over them, chains included.
        if (slot == shrine.slots[^1])
            place.Add(shrine.slotLock = new Sprite("shrine/slot-cover"));
        // The slot is attached as a component beside its animator, and Solid gives its node a
        // surface for the pointer.
        return place.Named($"Slot {slot.Index}").Sized(250).Solid().With(slot.anim, slot);
    }

    static Node Compartment(Compartment compartment, int index) => new Sprite("shrine/compartment")
    {
        (compartment.picture = new Sprite().Sized(156)),
        (compartment.amountBadge = Count(out compartment.amountText)),
    }.Named($"Compartment {index}").Solid().With(compartment);

    static Node Count(out Label amount) => Kit.Badge(out amount).Anchored(Anchor.BottomRight, -4, 4);

    /// <summary>
    /// The shop and help buttons read their windows inside lambdas, because this column is built
    /// before BuyMenu and Keeper fill menuAnim and demonExplanation. Reading those fields directly
    /// here would find them unset.
    /// </summary>
    static Node Controls(Shrine shrine) => new Column(spacing: 26)
    {
        new TextButton("shrine_lock", Skin.Buy.Silent(), shrine.LockFetishes).Sized(380, 126),
        new TextButton("shrine_clear", Skin.Plain, shrine.ClearAllSlots).Sized(380, 126),
        new TextButton("shrine_buy", Skin.Blood, () => shrine.menuAnim.Node.Show()).Sized(380, 126),
        new TextButton("shrine_help", Skin.Plain, () => shrine.demonExplanation.Show()).Sized(380, 126),
    };

    /// <summary>The running bonuses, on the main screen.</summary>
    static Node Timers(Shrine shrine) => new Column(align: Align.End)
    {
        Fetishes.All.Select(type => shrine.counters[type] = new Row(spacing: 8, justify: Align.End)
        {
            (shrine.counterText[type] = new Label(Type.Number.Sized(28).In(Palette.Bone))),
            new Sprite(Fetishes.Art(type)).Sized(58),
        }.Named($"Fetish Timer {type}").Hidden()),
    }.Wide(220);
}

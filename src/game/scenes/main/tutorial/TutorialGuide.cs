namespace Tithe.Game.Scenes;

/// <summary>The tutorial's voice and hand: a few words on a plate, and a finger over whatever is to be clicked next.</summary>
sealed class TutorialGuide : Node
{
    const float FollowPerStep = 0.18f, WristRoom = 160, UnderTheOfferings = -1200;

    /// <summary>Below this height a target is pointed at from its foot; wider than <see cref="WideShape"/> times its height, it is a button with words.</summary>
    const float SmallTarget = 320, WideShape = 1.6f;

    /// <summary>Where the fingertip rests, as shares of the target: right of a button's words, under a small thing's middle, or over it.</summary>
    static readonly Vector2 ButtonFoot = new(0.9f, 0.12f), Foot = new(0.5f, 0.15f), Head = new(0.5f, 0.8f);

    /// <summary>Small enough that the fingertip never leaves its target, so a click where it points always lands.</summary>
    static readonly Vector2 Bob = new(5, -10);

    readonly MainFrame main;
    readonly Tutorial tutorial;
    readonly Label words = new(Type.Body.Sized(38));
    readonly Label progress = new(Type.Number);
    readonly Node plate, hand;

    public TutorialGuide(MainFrame main, Tutorial tutorial) : base("Tutorial Guide")
    {
        (this.main, this.tutorial) = (main, tutorial);
        plate = new Column(spacing: 6, new Padding(44, 28)) { words, progress }.Wide(900).Backed(Kit.LitPlate());
        hand = new Node(TutorialScene.Hand) { new Sprite("ui/hand").Pivoted(0.33f, 0.98f).Rotated(20).Bobbing(Bob, 0.9f) };
        var holder = new Node { plate.Pivoted(0.5f, 1) }.At(Anchor.Top, 0, -250);
        main.Adapt.scaledAndMoved.Add(holder);
        main.Adapt.scaled.Add(hand);
        this.Filling().With(holder, hand).With(new Ticker(Follow)).Hide();
    }

    static GameControl Hub => GameControl.control;
    static double CultistPrice => GainCalculator.gains.minions[Rows.Cultist].basePrice;
    static double RatPrice => GainCalculator.gains.minions[Rows.GraveRat].totalPrice;

    void Follow()
    {
        var (key, target, goal) = Advice();
        if (words.Text != Localize.Get(key))
        {
            words.Text = Localize.Get(key);
            plate.Scaled(0.9f).Faded(0).ScaleTo(1, 0.3f, Ease.OutBack);
            plate.FadeTo(1, 0.25f);
        }

        progress.Active = goal > 0;
        progress.Text = $"{NumberDisplay.Short(Math.Min(Hub.souls, goal))} / {NumberDisplay.Short(goal)}";

        // The finger that shows the swipe is the only hand while it is out.
        hand.Active = target is { ActiveInHierarchy: true } and not Button { Interactable: false } && !tutorial.swipeFinger.Active;
        var fromAbove = target == tutorial.closeButton;
        if (target is not null)
            hand.ScreenPosition = Vector2.Lerp(hand.ScreenPosition, Fingertip(target, fromAbove), FollowPerStep);

        // The wrist stays on the screen, and the words off the altar.
        var wristOut = fromAbove ? hand.ScreenPosition.X < WristRoom : hand.ScreenPosition.X > Screen.Width - WristRoom;
        (hand.Rotation, hand.Scale) = (fromAbove ? 180 : 0, hand.Scale with { X = wristOut ? -hand.Zoom : hand.Zoom });
        plate.Y = float.Lerp(plate.Y, SwipeScreen.swipe.rightOn ? UnderTheOfferings : 0, FollowPerStep);
    }

    /// <summary>The middle of a large thing, but the foot of a small one, so that the hand, which hangs below its fingertip,
    /// hides neither the words on a button nor an arrow. A menu's close button is pointed at from above, where the hand
    /// covers the sky and not the first row of the list.</summary>
    static Vector2 Fingertip(Node target, bool fromAbove)
    {
        var bounds = target.ScreenBounds;
        if (fromAbove)
            return bounds.PointAt(Head);
        if (bounds.Height > SmallTarget)
            return bounds.Centre;

        return bounds.PointAt(bounds.Width > bounds.Height * WideShape ? ButtonFoot : Foot);
    }

    /// <summary>What to say, what to point at, and how many souls are to be gathered first, if any.</summary>
    (string Key, Node? Target, double Goal) Advice() => Hub.tutorialStep switch
    {
        Tutorial.FirstTapStep => ("tutorial_first_tap", tutorial.clickButtonWorld, 0),
        Tutorial.GatherStep => ("tutorial_gather", null, CultistPrice),
        Tutorial.OpenMenuStep => ("tutorial_open_menu", main.Minions.Button, 0),
        Tutorial.HireCultistStep => ("tutorial_hire_cultist", tutorial.cultistBuyButton, 0),
        Tutorial.TapOnStep when Hub.minionTeaseLevel == 0 => ("tutorial_tap_on", null, 0),
        Tutorial.TapOnStep => ("tutorial_something_stirs", main.Minions.Active ? null : main.Minions.Button, 0),
        Tutorial.SaveUpStep when Hub.souls < RatPrice => ("tutorial_save_up", null, RatPrice),
        Tutorial.SaveUpStep or Tutorial.HireBeastStep => ("tutorial_hire_rat", InMenu(tutorial.ratBuyButton), 0),
        Tutorial.HireAnotherStep when Hub.souls < RatPrice => ("tutorial_second_rat", null, RatPrice),
        Tutorial.HireAnotherStep => ("tutorial_second_rat", InMenu(tutorial.ratBuyButton), 0),
        Tutorial.CloseMenuStep => ("tutorial_close_menu", tutorial.closeButton, 0),
        Tutorial.CollectStep when SwipeScreen.swipe.rightOn => ("tutorial_collect", TutorialScene.RatOffering(Achievements.achievements), 0),
        Tutorial.SwipeStep when SwipeScreen.swipe.rightOn => ("tutorial_go_back", main.RightScreen.CloseButton, 0),
        _ => ("tutorial_open_records", main.RightScreen.Arrow, 0),
    };

    Node InMenu(Button button) => main.Minions.Active ? button : main.Minions.Button;
}

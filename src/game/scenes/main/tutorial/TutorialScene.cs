/*
 * Connects a Tutorial object to the game's controls and builds what it shows: guide, cover,
 * signals, skip button and dialogs. Add creates the object at once, but the rest waits for the
 * wiring, when the controls can be looked up. FindControls has to come first there, because the
 * aids and the listeners use the buttons it stores. After that, clicks and menu events report
 * finished steps to the tutorial, and the animator made by Steps brings the controls of the
 * current step to life.
 */
namespace Tithe.Game.Scenes;

/// <summary>Wires the tutorial to the controls that it teaches, and adds its signals and its dialog.</summary>
public static class TutorialScene
{
    public const string SkipButton = "tutorial_skip", Hand = "Tutorial Hand", SwipingFinger = "Swiping Hand";

    /// <summary>A later hint's mark on its button, and the one in its place while the effects are off.</summary>
    public const string HintMark = "Hint", StillHintMark = "Still Hint";

    /// <summary>How long the words of a step have the stage before its control comes alive.</summary>
    const float ReadingTime = 0.7f, OpeningTime = 1.6f;

    /// <summary>The swiping finger passes under the offerings and their hint, and over the empty wall.</summary>
    const float SwipeHeight = -420;

    public static void Add(MainFrame main)
    {
        var tutorial = new Tutorial
        {
            inputCommands = main.Get<InputCommands>(),
            minionsMenu = main.Minions.Enable,
            upgradesMenu = main.Upgrades.Enable,
            closeButton = main.Minions.CloseButton,
            menuBar = main.ButtonBar,
            arrows = main.Arrows,
            leftArrow = main.LeftScreen.Arrow,
            arrowAnim = main.RightScreen.ArrowGlow,
            settingsButton = main.Settings.Button,
        };
        // The tutorial is attached to a node here, before the wiring, because AddOpening later
        // hangs its clips on tutorial.Node.
        main.Managers.Add(new Node("Tutorial Manager").With(tutorial));
        main.Add(new Dialog(Tutorial.CompleteDialog, "tutorial_complete_title", "tutorial_complete_text").Body(new Caption("tutorial_complete_keys", Type.Flavour)).Ok());

        main.Wire(() =>
        {
            FindControls(main, tutorial);
            AddAids(main, tutorial);
            AddOpening(main, tutorial);
            ListenToControls(main, tutorial);
            AddLaterHints(main);
        });
    }

    /// <summary>
    /// Requires that the rat's achievement already has its offering; without one this throws.
    /// TutorialGuide asks for it on its ticks during the collecting step, while the right screen is
    /// on.
    /// </summary>
    internal static Node RatOffering(Achievements altar) => altar.minionAchievements[Rows.GraveRat].offering!.Node;

    /// <summary>
    /// The controls are found by row or by name, so renaming one of these nodes means changing the
    /// constant it shares with this lookup. The journal tabs are those active at the time of
    /// wiring; one that is activated later does not join the list.
    /// </summary>
    static void FindControls(MainFrame main, Tutorial tutorial)
    {
        var rows = main.Get<GainCalculator>().minions;
        (tutorial.cultistBuyButton, tutorial.ratBuyButton) = (rows[Rows.Cultist].buyButton, rows[Rows.GraveRat].buyButton);
        tutorial.clickButtonWorld = main.Get(ClickButtonWorld.NodeName);
        tutorial.scorePanel = main.Get(Counters.ScorePanel);
        tutorial.dropsPlus = main.Get(BloodCounterView.PlusName);
        tutorial.bulkBuyButton = main.Get(MinionList.BatchButton);
        // The universe's tab waits for a transcension, which the end of the lesson must not stand in for.
        tutorial.journalTabs.AddRange(main.RightScreen.Tabs.Buttons.Where(tab => tab.Active && tab.Name != UniverseRecord.TabKey));
    }

    static void AddAids(MainFrame main, Tutorial tutorial)
    {
        var guide = new TutorialGuide(main, tutorial);
        // The order of this chain counts: TurnOnButton is attached by the first call, and only
        // then can Get find it for the lesson clips.
        guide.With(new TurnOnButton { scrollRect = main.Minions.Scroll }).With(tutorial.tutorialAnim = Steps(tutorial, guide.Get<TurnOnButton>()));
        // Later entries lie over earlier ones, so the skip button and the referee's dialog stay
        // above the cover. The cover fades for 1.6 seconds and is destroyed after the same time,
        // so both uses of OpeningTime must change together.
        main.Guidance.Add(
        [
            (tutorial.tutorialCover = new Box(Color.Black).Filling().Playing(cover => new Clip("Lift").Fade(cover, 1, 0, OpeningTime, Ease.In))
                .With(new DestroyObject(OpeningTime)).Hidden()),
            (tutorial.swipeFinger = SwipingHand()),
            guide,
            (tutorial.skipTutorialButton = new TextButton(SkipButton, Skin.Plain, tutorial.SkipTutorial)
                .Set(skip => skip.Caption.FontSize = 28).Sized(270, 76).Anchored(Anchor.TopLeft, 16, -146).Hidden()),
            (tutorial.refereeDialog = new Popup(new Dialog("Referee", "tutorial_referee_title", "tutorial_referee_text").Ok())),
        ]);
        main.Adapt.scaledAndMoved.Add(tutorial.skipTutorialButton);

        var bloodCounter = main.Get(BloodCounterView.Name);
        // The blocker becomes a sibling of the blood counter, added after it, so that it lies over
        // the counter. The counter must therefore already have a parent.
        bloodCounter.Parent!.Add(tutorial.bloodDropsBlocker = new Node().Sized(240, 130).Anchored(Anchor.TopLeft).Solid().Hidden());
        tutorial.closeButton.Add(tutorial.closeButtonPfx = new Glow(Palette.Soul.WithAlpha(0.7f), 240).Pulsing(0.3f, 1, 1).Hidden());
        tutorial.tapSignalAnim = Signal(tutorial.clickButtonWorld, 300);
        tutorial.buyCultistAnim = Signal(tutorial.cultistBuyButton, 200);
        tutorial.buyGhoulAnim = Signal(tutorial.ratBuyButton, 200);
    }

    static void AddOpening(MainFrame main, Tutorial tutorial)
    {
        var (camera, souls) = (main.Camera, main.Get(Counters.Souls));
        // Zero means not yet measured. The first call of Zoom stores the camera's size and later
        // calls reuse it: a fitted size of 10 starts at 8 and ends at 10. Reading the camera anew
        // on each call would multiply share upon share and shrink the view.
        var fittedSize = 0f;
        tutorial.cameraAnim = new ClipPlayer(new Clip("Approach").Value(0.8f, 1, 2 * OpeningTime, Zoom, Ease.OutCubic));
        // The souls wait until the cover has lifted, then fade in, and are fully visible after 1.6
        // + 0.6 = 2.2 seconds.
        tutorial.soulsText = new ClipPlayer(new Clip("TextMeshFadeIn").Then(OpeningTime).Fade(souls, 0, 1, 0.6f));
        tutorial.Node.With(tutorial.cameraAnim, tutorial.soulsText);

        // The size to end on is known only once the camera has been fitted to the screen.
        void Zoom(float share) => camera.OrthographicSize = share * (fittedSize = fittedSize > 0 ? fittedSize : camera.OrthographicSize);
    }

    static void ListenToControls(MainFrame main, Tutorial tutorial)
    {
        // Names the steps that an event completes, not the step to go to. They are passed on one
        // by one in the order written, and IncreaseTutorialStep decides what becomes of each, so
        // read it before adding or reordering steps.
        void Leave(params int[] steps) => Array.ForEach(steps, tutorial.IncreaseTutorialStep);

        main.Minions.Enable.Opened += () => Leave(Tutorial.OpenMenuStep, Tutorial.TapOnStep, Tutorial.SaveUpStep);
        main.Minions.Enable.Closed += () => Leave(Tutorial.CloseMenuStep);
        main.RightScreen.Arrow.Clicked += () => Leave(Tutorial.OpenRecordsStep);
        main.RightScreen.CloseButton.Clicked += () => Leave(Tutorial.SwipeStep);
        tutorial.cultistBuyButton.Clicked += () =>
        {
            tutorial.TurnOffBuyCultistSignal();
            Leave(Tutorial.HireCultistStep);
        };
        // The click alone is not enough: with no rat owned, no step is left. Three steps are named
        // because the first rat can be bought before the lesson asks for it.
        tutorial.ratBuyButton.Clicked += () =>
        {
            if (GameControl.control.minions[Rows.GraveRat] > 0)
                Leave(Tutorial.TapOnStep, Tutorial.SaveUpStep, Tutorial.HireBeastStep);
        };
    }

    /// <summary>Marks the chalice, the batch button and the obelisk until each has been tried.</summary>
    static void AddLaterHints(MainFrame main)
    {
        // The chalice brings its own pair of marks, so it gets just the element and the click that
        // fulfils it. The other two buttons have none, and Mark makes them.
        var chalice = main.Upgrades.Enable;
        var upgrades = new TutorialElement(TutorialElement.Hint.UpgradesMenu, chalice.exclamationMark, chalice.exclamationSubstitute);
        main.Upgrades.Button.With(upgrades).Clicked += upgrades.Fulfill;
        Mark(TutorialElement.Hint.Batch, (Button)main.Get(MinionList.BatchButton), 0.55f, (-4, -6));
        Mark(TutorialElement.Hint.EtherMachine, main.EtherButton, 1, (-30, -24));

        // Adds a moving and a still mark at the same corner and registers them as a pair with the
        // graphics settings. Whether the hint is due is checked when the button is shown.
        void Mark(TutorialElement.Hint hint, Button button, float scale, (float X, float Y) corner)
        {
            var (signal, still) = (Kit.Alert().Named(HintMark), Kit.StillAlert().Named(StillHintMark));
            foreach (var mark in (Node[])[signal, still])
                button.Add(mark.Scaled(scale).At(Anchor.TopRight, corner.X, corner.Y));
            main.Graphics.Register(signal, still);
            var element = new TutorialElement(hint, signal, still);
            button.With(element, new WhenShown(() => element.CheckUnlock(button)));
        }
    }

    /// <summary>
    /// Makes one clip for each step from 0 to DoneStep - 1, after a waiting clip. A transition
    /// leads from any state to the clip whose number equals the step parameter, so steps may be
    /// skipped or resumed: a value of 3 plays "Step 3" from wherever the animator is. DoneStep
    /// itself has no clip. The clip names and the names in the transitions must stay alike.
    /// </summary>
    static Animator Steps(Tutorial tutorial, TurnOnButton targets)
    {
        var steps = Enumerable.Range(0, Tutorial.DoneStep).ToArray();
        var animator = new Animator([new Clip("Waiting"), .. steps.Select(Lesson)]);
        foreach (var step in steps)
            animator.Go(Animator.Any, $"Step {step}", When.Is(Tutorial.StepParameter, step));
        return animator;

        Clip Lesson(int step)
        {
            var lesson = new Clip($"Step {step}");

            // The first words ask for a tap as soon as they are up, and the tap that answers them must count: the
            // statue takes it while the curtain is still lifting, and between the first two steps.
            if (step is <= Tutorial.GatherStep)
                lesson.Call(tutorial.TappingOn);
            // Calls added before this wait run at once, those after it when the wait is over. The
            // first step holds its control back for 1.6 seconds, gathering for 0.1 and the others
            // for 0.7.
            lesson.Then(step == Tutorial.FirstTapStep ? OpeningTime : step == Tutorial.GatherStep ? 0.1f : ReadingTime);
            if (step is >= Tutorial.TapOnStep and <= Tutorial.HireAnotherStep)
                lesson.Call(tutorial.TappingOn);
            // The list is released for scrolling in this step alone, once tapping is on and just
            // before the button.
            if (step == Tutorial.HireAnotherStep)
                lesson.Call(targets.ScrollRectOn);
            return lesson.Call(targets.ButtonOn);
        }
    }

    /// <summary>Rings that spread over a control while the signal is on.</summary>
    static Animator Signal(Node control, float diameter)
    {
        // The ring begins invisible. The "Off" clip sets its alpha to 0 in no time; without that,
        // a signal stopped halfway would leave a ring standing. While on, a diameter of 300 grows
        // from 90 to 360 each second as it fades.
        var ring = new Ring(Palette.Soul, diameter, 9).Additive().Faded(0);
        var signal = new Animator(new Clip("Off").Fade(ring, 0, 0, 0), new Clip("On").Loop().Scale(ring, 0.3f, 1.2f, 1).Fade(ring, 1, 0, 1, Ease.In))
            .Go("Off", "On", When.True(Tutorial.SignalParameter))
            .Go("On", "Off", When.False(Tutorial.SignalParameter));
        control.Add(ring.With(signal));
        return signal;
    }

    /// <summary>
    /// One round takes 1.8 seconds: 1.3 for the swipe from left to right and 0.5 of rest. While
    /// this finger is active, TutorialGuide hides its own hand.
    /// </summary>
    static Node SwipingHand() => new Sprite("ui/hand").Named(SwipingFinger)
        .Playing(hand => new Clip("Swipe").Loop().Move(hand, new(-260, SwipeHeight), new(260, SwipeHeight), 1.3f, Ease.InOut).Fade(hand, 0, 0.8f, 1.3f, Ease.Pulse).Then(0.5f))
        .Hidden();
}

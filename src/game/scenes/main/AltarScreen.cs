/*
 * Builds the altar tab of the right screen and wires it to one Achievements object, which receives
 * the labels, marks and clip players as they are made. Add creates that object first, then a
 * section for each of its four achievement arrays, then the page and its tab. Showing the page
 * refreshes the offerings, and hiding it finishes their animations. The tutorial hook comes last
 * because it reaches into a row that must already exist.
 */
namespace Tithe.Game.Scenes;

/// <summary>The altar of offerings: the star total over four sections of achievements.</summary>
public static class AltarScreen
{
    public const string TabKey = "tab_offerings";

    /// <summary>Room under the offerings for the lesson's hand, which hangs below the first one as it points at its reward,
    /// so that the hint stays readable under it.</summary>
    const float HintRoom = 150;

    public static void Add(MainFrame main)
    {
        var altar = new Achievements { arrowAnim = main.RightScreen.ArrowGlow };
        var sections = new Tabs();
        AddSection(altar, sections, "altar_minions", "altar_minions_hint", altar.minionAchievements);
        AddSection(altar, sections, "altar_overall", "altar_overall_hint", altar.overallAchievements);
        AddSection(altar, sections, "altar_secrets", "altar_secrets_hint", altar.secretAchievements);
        // The events section is built like the others but starts hidden. Its tab button is kept in
        // eventTab so that it can be shown later.
        altar.eventTab = AddSection(altar, sections, "altar_events", "altar_events_hint", altar.specialAchievements).Hidden();

        var page = new Column { Header(altar), sections.Growing() }.Named("Altar");
        // The rows are brought up to date each time the page appears, so changes made while it was
        // hidden need no redraw of their own.
        page.Add(new WhenShown(altar.RefreshOfferings, hidden: altar.ForceFinishAllAnimations));
        altar.altarTab = main.RightScreen.Tabs.Add(TabKey, page);
        main.RightScreen.Arrow.Add(new WhenShown(altar.CheckArrowActive));
        main.Managers.Add(new Node("Achievement Manager").With(altar));
        main.Add(Announcement());

        // Collecting from the Grave Rat row also moves the tutorial on. The row needs its offering
        // set and a Button around the offering's node, or this throws while the screen is being
        // built, so keep it below the AddSection calls.
        altar.minionAchievements[Rows.GraveRat].offering!.Node.Closest<Button>()!.Clicked +=
            () => Tutorial.tutorial.IncreaseTutorialStep(Tutorial.CollectStep);
    }

    /// <summary>
    /// Returns the section's tab button, which Add needs for the events section. The same array
    /// fills the rows and is paired with the mark, so a mark stands for exactly the achievements
    /// listed under its tab.
    /// </summary>
    static Button AddSection(Achievements altar, Tabs sections, string key, string hintKey, Achievement[] achievements)
    {
        var list = new Column(spacing: 14, new Padding(16, 20, 16, 40))
        {
            achievements.Select(achievement => OfferingRow.For(achievement, altar)),
            Kit.Gap(HintRoom),
            new Caption(hintKey, Type.Flavour),
        };
        var mark = Kit.Alert().Scaled(0.6f).At(Anchor.TopRight, -24, -12);
        altar.waitingMarks.Add((mark, achievements));
        return sections.Add(key, SideScreen.Scrolling(list)).With(mark);
    }

    /// <summary>
    /// The two fires pulse with different last arguments, 0.9 and 1.3, so that they don't flicker
    /// in step. The star and secret labels are assigned to altar while the tree is being built.
    /// </summary>
    static Node Header(Achievements altar) => new Node
    {
        new Sprite("offerings/altar").Wide(SideScreen.ContentWidth).Anchored(Anchor.Bottom, 0, 8),
        new Glow(Palette.Fire.WithAlpha(0.35f), 300).At(-260, 40).Pulsing(0.6f, 1, 0.9f),
        new Glow(Palette.Fire.WithAlpha(0.35f), 300).At(260, 40).Pulsing(0.6f, 1, 1.3f),
        new Row(spacing: 14)
        {
            new Sprite("icons/star").Sized(76).Breathing(0.05f, 2.4f),
            (altar.starCount = new Label(Type.Counter)),
        }.Named("Stars").At(0, 104),
        new Row(spacing: 14)
        {
            new Caption("altar_secrets_found", Type.Small),
            (altar.secretsDiscovered = new Label(Type.Number.In(Palette.Bone).Sized(34))),
        }.At(0, -92),
        EssenceFeedback(altar),
    }.High(330);

    /// <summary>
    /// The note starts faded to 0 and its clip ends at 0, so it shows only while the clip plays: it
    /// rises from -60 to 10 over 1.6 seconds, then fades for 0.5, about 2.1 in all.
    /// </summary>
    static Node EssenceFeedback(Achievements altar)
    {
        altar.specialRewardText = new Label(Type.Number.Sized(48).In(Palette.Bone));
        var note = new Row(padding: new Padding(36, 20)) { Kit.Amount("icons/essence", altar.specialRewardText) }.Backed(Kit.Plate()).Faded(0);
        altar.specialRewardFeedback = new ClipPlayer(new Clip("EssencePaid").Sound("essence")
            .Fade(note, 0, 1, 0.2f).Move(note, new(0, -60), new(0, 10), 1.6f).Then().Fade(note, 1, 0, 0.5f));
        return note.With(altar.specialRewardFeedback);
    }

    static Dialog Announcement() => new Dialog(Achievements.FeedbackDialog, "achievement_title")
        .Picture(new Node
        {
            new Glow(Palette.Fire.WithAlpha(0.5f), 420).Pulsing(0.6f, 1, 2),
            new Sprite("offerings/dish").Wide(260).At(0, -66),
            new Sprite("icons/star").Sized(140).At(0, 44).Bobbing(new(0, 7), 2.2f),
        }.High(230))
        .Body(new Caption("achievement_hint", Type.Flavour))
        .Answers(new DialogButton("achievement_accept", Skin.Buy).Named("ok"));
}

/*
 * Adds the two ascension dialogs, both with the same pair of answers, and stores the labels and
 * the bar of the first in the Ascension object, which needs them to show its figures. The warning
 * has a title and no body, so it fills no fields.
 */
namespace Tithe.Game.Scenes;

/// <summary>The question before an ascension, and the warning that may follow it.</summary>
public static class AscensionDialogs
{
    /// <summary>Seconds in which a double click cannot end the world.</summary>
    const float SecondThoughts = 1;

    public static void Add(MainFrame main, Ascension machine)
    {
        main.Add(Ask(machine, new Dialog(Ascension.QuestionDialog, "ascension_title").Body(
            new Sprite("icons/ether").High(130).Breathing(0.04f, 2.4f),
            machine.questionText = new Label(Type.Body),
            machine.etherInfoText0 = new Label(Type.Note),
            AstralOutlook(machine))));
        main.Add(Ask(machine, new Dialog(Ascension.WarningDialog, "ascension_warning_title")));
    }

    /// <summary>
    /// Both dialogs confirm through the same TryAscend, so that method has to tell a first yes from
    /// one given to the warning. Refusing carries no action of its own.
    /// </summary>
    static Dialog Ask(Ascension machine, Dialog dialog) =>
        dialog.Answers(new DialogButton("ascension_not_yet", Skin.Plain), new DialogButton("ascension_ascend", Skin.Ether, machine.TryAscend).HeldFor(SecondThoughts));

    static Node AstralOutlook(Ascension machine) => new Column(spacing: 8, new Padding(34, 26))
    {
        (machine.currentLevelSummoning = new Label(Type.Note.Sized(32))),
        (machine.etherInfoText2 = new Label(Type.Body.Sized(34).In(Palette.Ether))),
        new Row
        {
            (machine.barReachedNumber = new Label(Type.Number.Sized(30).Left().In(Palette.Bone))).Growing(),
            (machine.barGoalNumber = new Label(Type.Number.Sized(30).Right().In(Palette.Bone))).Growing(),
        },
        Kit.Bar(Palette.Ether, out machine.barForeground),
        Kit.Amount("icons/soul", machine.barInfo = new Label(Type.Note.In(Palette.Bone))),
    }.Backed(Kit.Well());
}

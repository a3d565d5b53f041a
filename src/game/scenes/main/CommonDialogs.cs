/*
 * Registers the error, generic and quit dialogs, looking up the GainCalculator only when the
 * player confirms quitting.
 */
namespace Tithe.Game.Scenes;

/// <summary>The dialogs that belong to no one feature.</summary>
public static class CommonDialogs
{
    public static void Add(MainFrame main)
    {
        main.Add(new Dialog("Error Standard", "dialog_title_error").Ok());
        main.Add(new Dialog("Generic", "dialog_title_generic").Ok());
        main.Add(new Dialog(UI.QuitDialog, "dialog_title_quit", "dialog_quit_question").YesNo(onYes: () => GainCalculator.gains.QuitGame()));
    }
}

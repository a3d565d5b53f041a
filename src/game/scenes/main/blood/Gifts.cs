/*
 * Sets up two gift dialogs, which play a sound on Ok, and gives a DropsAdjuster its console label.
 */
namespace Tithe.Game.Scenes;

/// <summary>The announcements of an operator's gifts, and the developer's console for them.</summary>
static class Gifts
{
    public static void Add(MainFrame main)
    {
        var console = new Label(Type.Note.Left().Sized(28).Shadowed()).Named("Gift Console").Wide(760).Anchored(Anchor.Left, 140, -120);
        main.Hud.Add(console);
        // The label joins the HUD in either case; testVersion, read once here, only sets
        // displayGiftConsole.
        main.Managers.Add(new DropsAdjuster { giftInfoText = console, displayGiftConsole = GameControl.control.testVersion });
        main.Add(Announcement("Gift", "icons/blood", 140));
        main.Add(Announcement("Token Gift", Items.TimeJump.Art, 260));
    }

    static Dialog Announcement(string name, string art, float height) => new Dialog(name).Picture(new Sprite(art).High(height)).Ok(() => Audio.Play("reward"));
}

/*
 * Builds one dialog under a shade and refills it whenever Notices raises Changed, where null
 * leaves it hidden. Both buttons call the same Dismiss, so only the visible caption tells a notice
 * that quits from one that lets the player go on.
 */
namespace Tithe.Game.Scenes;

/// <summary>Shows the <see cref="Notices"/>, over any scene.</summary>
public static class NoticeBox
{
    public static Node Build()
    {
        var notices = new Notices();
        var goOn = new TextButton("notice_continue", Skin.Buy, notices.Dismiss).Wide(480);
        var quit = new TextButton("notice_quit", Skin.Blood, notices.Dismiss).Wide(480);
        var dialog = new Dialog("Notice").Picture(new Sprite("launch/seal-broken").Wide(170)).Answers(goOn, quit);
        var shade = new Shade("Notice Shade") { new Page { dialog } }.With(OnTop.Answered());

        notices.Changed += notice =>
        {
            // Hidden in between, so that each notice eases in as a new one.
            shade.Hide();
            if (notice is null)
                return;

            // A notice needs two texts: key "x" gives the body and "x_title" the heading.
            dialog.Title.Text = Localize.Get(notice.Key + "_title");
            dialog.Text0.Text = Localize.Get(notice.Key, Services.Current.DataFolder.In(Palette.Muted));
            (goOn.Active, quit.Active) = (!notice.Quits, notice.Quits);
            // Repeated for each notice, so that nodes added since the last one don't cover it.
            notices.Node.BringToFront();
            shade.Show();
        };
        return new Node("Notices") { shade }.Filling().With(notices);
    }
}

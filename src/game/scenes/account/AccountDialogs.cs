/*
 * Builds the dialogs once and hands the controls that must be reached later back to the
 * components, through fields such as approveButton, confirmInput and requestWindow. Add therefore
 * has to run before anything reads those fields, as AccountSection does when it places the
 * deletion window. What may change between two showings is set by WhenShown and not at building.
 */
using static Tithe.Game.CloudMessages;
using static Tithe.Game.Scenes.AccountParts;

namespace Tithe.Game.Scenes;

/// <summary>The main scene's questions about language, deletion and reviews, and the patch notes.</summary>
static class AccountDialogs
{
    public static void Add(MainFrame main, LanguageChoice language, DeleteAccount deletion, ReviewTrigger review)
    {
        // The approve button gets no action here, only its place in language.approveButton.
        main.Add(new Dialog(LanguageChoice.DialogName).Picture(Emblem("account/scroll"))
            .Answers(new DialogButton("language_keep", Skin.Plain), language.approveButton = new DialogButton("language_approve", Skin.Buy)));

        AddDeletion(main, deletion);
        main.Add(ReviewQuestion(review));
        main.Add(PatchNotes(VersionType.Alpha, "patch_title_alpha"));
        main.Add(PatchNotes(VersionType.Beta, "patch_title_beta"));
        main.Add(PatchNotes(VersionType.Production, "patch_title_production"));
    }

    static void AddDeletion(MainFrame main, DeleteAccount deletion)
    {
        // The field is shared with deletion through confirmInput. It is emptied on hiding, so that
        // a word typed once does not stand ready at the next opening.
        var word = deletion.confirmInput = Kit.Field("delete_word");
        // This window is only stored, not added to main: the caller puts it among the overlays,
        // over the settings.
        deletion.requestWindow = new Popup(new Dialog("Delete Account", "delete_title", "delete_text")
            .Picture(Emblem("account/struck"))
            .Body(new Caption("delete_type_word", Type.Body), word.With(new WhenShown(word.Focus, hidden: () => word.Text = "")))
            .Answers(
                new DialogButton("auth_back", Skin.Plain),
                deletion.confirmDeleteButton = new TextButton("delete_request", Skin.Blood, () => deletion.SendDeleteStateChange(true))));

        main.Add(new Dialog(DeleteAccount.ConfirmDialog).Picture(Emblem("account/ledger")).Ok());
        main.Add(new Dialog(DeleteAccount.SecondChanceDialog, "delete_second_title", "delete_second_text")
            .Picture(Emblem("account/struck"))
            .Answers(
                new DialogButton("delete_second_keep", Skin.Plain),
                new DialogButton("delete_withdraw", Skin.Buy, () => deletion.SendDeleteStateChange(false))));
    }

    static Dialog ReviewQuestion(ReviewTrigger review)
    {
        // Switched on again at each showing, so an earlier choice does not carry over to the next
        // time the question is asked.
        var remind = Kit.Choice("review_remind").Wide(480);
        remind.Changed += review.RatePreferences;
        return new Dialog("Review Us", "review_title", "review_text")
            .Picture(Emblem("account/praise"))
            .Body(remind.With(new WhenShown(() => remind.IsOn = true)))
            .Answers(new DialogButton("review_not_now", Skin.Plain, review.ShowMeLater), new DialogButton("yes", Skin.Buy, review.GoRate));
    }

    static Dialog PatchNotes(VersionType versionType, string titleKey)
    {
        // The notes are fetched when the dialog is shown, so they follow the language of that
        // moment. GetLocalizedPatchNotes takes no version, so versionType decides nothing but the
        // dialog's name.
        var (notes, hide) = (new Label(Type.Body.Left().Sized(34)), Kit.Choice("patch_hide").Wide(520));
        hide.Changed += SwitchPatchNotesPreferences;
        return new Dialog(PatchDialogName(versionType), titleKey)
            .Picture(Emblem("account/scroll", 170))
            .Body(Kit.Scrolling(new Column(padding: 26) { notes }).High(520).Backed(Kit.Well()), hide)
            .Ok()
            .With(new WhenShown(() => notes.Text = GetLocalizedPatchNotes()));
    }
}

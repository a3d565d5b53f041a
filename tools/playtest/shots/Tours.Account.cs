/*
 * Pictures the sign-in, account and notice screens. Each tour starts a game of its own with the
 * same service settings, steers it by clicks, typed text and answered dialogs, and hands it to the
 * album at each state worth a picture. The steps build on one another: each counts on the window
 * that the one before has left open, so moving or dropping one changes what the later ones meet.
 */
using Tithe.Platform;

namespace Tithe.Playtest;

public static partial class Tours
{
    /// <summary>
    /// Laid over the album's setup using with, so the language and window asked for are kept.
    /// </summary>
    static readonly Settings EveryService = new() { standIns = true, storePageLink = "https://example.org/store", privacyLink = "https://example.org/privacy" };

    public static void SignIn(Album album)
    {
        using var game = Playthrough.NewPlayer(album.Setup with { Settings = EveryService });
        // Set before the terms are accepted, so the service is already failing when the tour
        // clicks its button and pictures the error.
        game.Outages.Fail("games.signin");
        game.AcceptTerms();
        album.Take(game, "sign-in");
        game.Click("auth_with_games");
        album.Take(game, "sign-in-games-error");
        game.Click("auth_more_options");

        // This window is opened directly through LoginWindows and not by a click, so the tour
        // itself waits a moment before the picture.
        var windows = Live.Get<LoginWindows>();
        windows.Open(windows.continueWithSocialShade);
        game.Wait(0.5f);
        album.Take(game, "sign-in-social-silence");
        game.Answer("Social Silence", "auth_back");

        game.Click("auth_with_email");
        game.SubmitEmail("auth_sign_in", "abdul@example.org", "strange aeons");
        album.Take(game, "sign-in-error");
        game.Answer("Sign-in Error");
        album.Take(game, "sign-in-email");

        game.Click("auth_forgot");
        game.Type("auth_email_label", "abdul@example.org");
        album.Take(game, "sign-in-reset");
        game.Click("auth_reset_send");
        album.Take(game, "sign-in-reset-refused");
    }

    public static void Account(Album album)
    {
        // The game is built but not yet launched, which leaves room to set the outage first.
        // RemoteNotices uses the same gap to prepare its files.
        using var game = new Playthrough(album.Setup with { Settings = EveryService }, Stages.Fresh);

        // Otherwise the games service links itself, and there is no guest to be seen.
        game.Outages.Fail("games.signin");
        game.Launch().WaitUntilPlaying().OpenAccount();
        album.Take(game, "account-guest");
        // The account is linked twice, first with the social service and then by email, so that
        // the link window can be pictured with one link already made.
        game.Click("account_link");
        game.Click("auth_with_social");
        album.Take(game, "account-link-made");
        game.Answer("Linked");
        game.Click("account_link");
        album.Take(game, "account-link");
        game.Click("auth_link_with_email");
        album.Take(game, "account-link-email");
        game.SubmitEmail("auth_link_confirm", "abdul@example.org", "strange aeons");
        game.Answer("Linked");
        album.Take(game, "account-linked");

        game.Click("delete_account");
        album.Take(game, "account-delete");
        game.Type("delete_word", "delete");
        game.Click("delete_request", thenWait: 1);
        album.Take(game, "account-delete-recorded");
        game.Answer(DeleteAccount.ConfirmDialog);

        // The dialog must offer a language other than the current one: an English run is offered
        // German, a German or Spanish run English. Answering with keep leaves the rest of the tour
        // in the album's language.
        Live.Get<LanguageChoice>().DisplayChangeLangDialog(Localize.CurrentLanguage == "en" ? "de" : "en");
        game.Wait(0.5f);
        album.Take(game, "account-language");
        game.Answer(LanguageChoice.DialogName, "language_keep");

        // Opened by name and closed from code, each before the next, so neither needs its usual
        // occasion or an answer.
        foreach (var (dialog, shot) in new[] { (DeleteAccount.SecondChanceDialog, "account-second-chance"), ("Review Us", "review") })
        {
            UI.ui.DisplaySimpleDialog(dialog);
            game.Wait(0.5f);
            album.Take(game, shot);
            UI.ui.CloseActiveDialog();
        }
    }

    public static void RemoteNotices(Album album)
    {
        using var game = new Playthrough(album.Setup with { Settings = EveryService }, Stages.Fresh.With(hub => hub.allAllTimeSouls = 2e6));
        // In this raw literal the doubled backslash is JSON for a single one, so the parsed text
        // holds a backslash and an n, not a line break.
        game.WriteRemoteConfig("""{ "patchNotes_en": "The ravens have been spoken to.\\nThe sea is a little deeper." }""");
        File.Delete(Path.Combine(game.DataFolder, Preferences.FileName));
        // A plain wait, as the plea comes up before play begins; WaitUntilPlaying follows only
        // once the plea is answered by staying a guest.
        game.Launch().Wait(2);
        album.Take(game, "link-plea");
        game.Click("insist_stay");
        game.WaitUntilPlaying().DismissDialogs();
        UI.ui.DisplaySimpleDialog(CloudMessages.PatchDialogName(CloudMessages.VersionType.Production));
        game.Wait(0.5f);
        album.Take(game, "patch-notes");
        game.DismissDialogs();

        var messages = CloudMessages.messages;
        // Each notice is hidden before the next is shown, so no two share a picture. The file name
        // comes from the notice's name, in lower case with hyphens for spaces.
        foreach (var notice in new[] { messages.suggestUpdateMessage, messages.forceUpdateMessage, messages.maintenanceMessage, messages.networkError })
        {
            notice.Show();
            game.Wait(0.5f);
            album.Take(game, "notice-" + notice.Name.ToLowerInvariant().Replace(' ', '-'));
            notice.Hide();
        }
    }
}

using static Tithe.Game.Scenes.AccountParts;

namespace Tithe.Game.Scenes;

/// <summary>The part of the settings that is about the player: language, account, friends, links and deletion.</summary>
public static class AccountSection
{
    /// <summary>Adds the section's components and windows to the scene, and returns the section for the settings to hold.</summary>
    public static Node Build(MainFrame main)
    {
        var (account, language, deletion, review) = (new CheckLinkAccount(), new LanguageChoice(), new DeleteAccount(), new ReviewTrigger());
        var windows = LinkPanels.Build();
        main.Managers.With(windows, account, language, deletion, review);
        AccountDialogs.Add(main, language, deletion, review);

        // Added last, so that they open over the settings.
        Node[] over = [windows.linkDialog, windows.emailLinkWindow, deletion.requestWindow, windows.linkInfoObject, windows.errorBox];
        main.Wire(() => Array.ForEach(over, window => main.AddOverlay(window)));

        // The player comes back to the id from each of them, and from the queue's dialogs, such as the language question.
        var id = PlayerId(out account.fuzzyIdText, out var copied);
        foreach (var window in over.Append(main.Dialogs.mainShade))
            window.Add(new WhenShown(hidden: copied.Forget));

        return new Column(spacing: 22)
        {
            (language.languageSelectParent = new Column(spacing: 8) { Kit.Heading("account_language"), Languages(language) }),
            Kit.Heading("account_heading"),
            (account.link_go = Standing("account/guest", "account_guest")),
            (account.linked_go = new Column(spacing: 12) { Standing("account/ledger", "account_linked"), Badges(account) }),
            (account.linkButton = Bar("account_link", Skin.Buy, windows.OpenLinkDialog)),
            new Caption("account_player_id", Type.Small.Left()),
            id,
            (account.linkInfo = new Label(Type.Note)),
            Friends().ShownIf(Services.Current.SocialNetwork.IsAvailable),
            (review.settingsReviewObject = Way("review_rate", "account/praise", review.GoRate)),
            OpenUrl.Offered().Select(link => Bar(link.Key, Skin.Plain, link.GoToUrl)),
            (deletion.deleteButton = Bar("delete_account", Skin.Plain, deletion.requestWindow.Show)),
            (deletion.undeleteButton = Bar("delete_withdraw", Skin.Buy, () => deletion.SendDeleteStateChange(false)).Hidden()),
        }.Named("Account Section").With(new WhenShown(hidden: deletion.requestWindow.Hide));
    }

    static Node Standing(string art, string key) =>
        new Row(spacing: 26) { new Sprite(art).Sized(130), new Caption(key, Type.Body.Left().Sized(34)).Growing() };

    static Node Badges(CheckLinkAccount account)
    {
        // Each is shown once the account is found to have its provider.
        static Node Badge(string art, string key) =>
            new Column(spacing: 4) { new Portrait(art, 110), new Caption(key, Type.Note) }.Named(key).Wide(220).Hidden();

        return new Row(align: Align.Start)
        {
            (account.email_button = Badge("account/letter", "account_badge_email")),
            (account.play_button = Badge("account/games", "auth_with_games")),
            (account.social_button = Badge("account/social", "auth_with_social")),
            (account.vendor_button = Badge("account/chain", "account_badge_other")),
        };
    }

    static Node Languages(LanguageChoice language)
    {
        var row = new Row(spacing: 20);
        foreach (var code in new[] { "en", "de", "es" })
        {
            var (key, mark) = (LanguageChoice.NameKey(code), new Sprite("ui/gem"));
            var option = new Button(Skin.Switch, () => language.DisplayChangeLangDialog(code))
            {
                new Row(spacing: 22) { new Sprite("ui/radio") { mark }, new Label(Type.Body.Left().Sized(34), ListEntry(key)).Growing() }.Filling(),
            };
            row.Add(option.Named(key).High(84).Growing());
            language.entries[code] = (option, mark);
        }

        return row;
    }

    /// <summary>Spanish writes the name of a language in lower case inside a sentence, but an entry of a list begins with a capital.</summary>
    static string ListEntry(string key)
    {
        var name = Localize.Get(key);
        return char.ToUpperInvariant(name[0]) + name[1..];
    }

    static Node Friends()
    {
        var invitation = new FriendInvitation { bd = new BloodDropAnimation() };
        var logOut = Bar("account_social_logout", Skin.Plain, () => SocialFunctions.social.SocialLogout());
        return new Column(spacing: 22)
        {
            new Button(Skin.Row, invitation.Invite)
            {
                new Row(spacing: 28, new Padding(26, 8))
                {
                    new Sprite("account/social").Sized(116),
                    (invitation.caption = new Label(Type.Name.Left()).Growing()),
                    (invitation.rewardDrop = Kit.Amount("icons/blood", invitation.rewardAmount = new Label(Type.Number.In(Palette.Bone))).With(invitation.bd)),
                }.Filling(),
            }.Named("Invite Friends").High(148).With(invitation),
            logOut,
        }.With(new Ticker(() => logOut.Active = Services.Current.SocialNetwork.IsLoggedIn));
    }
}

/*
 * Drives whole playthroughs of the game through its account window and checks what linking,
 * copying, choosing a language, asking for deletion and inviting friends leave behind. Each
 * playthrough test starts a Playthrough, finds buttons by name, clicks them, and then compares the
 * hub, the save, the cloud, the logs or the host. Failures are planted through Outages, and those
 * that concern the launch must be planted before it. Many tests end with a restart or a second
 * device, so that what they check has to come from storage rather than from memory. Two short
 * tests call FuzzyGuard directly and need no game.
 */
using Microsoft.Data.Sqlite;
using Tithe.Platform;
using Tithe.Tests.StateTests;
using static Tithe.Tests.OnlineTests.Online;

namespace Tithe.Tests.OnlineTests;

public sealed class AccountTests
{
    const string Deletions = "Users_Considering_Deletion";

    [Fact]
    public void ByDefaultOnlyWhatIsReallyThereIsOfferedAndThePlayerIdCanBeCopied()
    {
        using var game = Playthrough.At(Stages.Fresh, new Setup { Settings = new Settings { redditLink = "https://example.org/forum" } });
        game.OpenAccount();
        // The lists are compared in order, so an additional, missing or moved button fails the
        // test as well.
        Assert.Equal(["account_link", "account_copy", "link_reddit", "delete_account"], ButtonsIn(game, "Account Section"));

        game.Click("account_copy");
        Assert.Equal(game.Hub.fuzzyId, game.Host.Clipboard);
        game.Click("link_reddit");
        Assert.Equal(["https://example.org/forum"], game.Host.OpenedUrls);
        game.Click("account_link");
        Assert.Equal(["auth_link_with_email", "auth_back"], ButtonsIn(game, "Link Account"));
    }

    /// <summary>
    /// The email is linked twice with the same address and password. The second time can only
    /// succeed because the account that held them went with the database, which is also why the
    /// player is a guest again in between.
    /// </summary>
    [Fact]
    public void ALostDatabaseKeepsTheSaveAndLetsThePlayerLinkAgain()
    {
        using var game = Playthrough.At(Launches.WithSouls(1000));
        LinkEmail();
        game.Quit();
        // The game has quit before its database is overwritten. Plain text lacks the header that
        // SQLite expects, so the next launch finds a file that it cannot open as a database.
        File.WriteAllText(game.PathOf(Settings.OwnDatabase), "Ph'nglui mglw'nafh");

        game.Launch().ReadNotice("notice_account_lost", quits: false);
        game.WaitUntilPlaying();

        Assert.Equal((1000, 1000, true), (game.Hub.souls, game.CloudSouls(), game.Hub.anonymousUser));
        // The unreadable file is set aside under a numbered name rather than deleted.
        Assert.True(File.Exists(game.PathOf(Settings.OwnDatabase + ".damaged-1")));
        LinkEmail();

        void LinkEmail()
        {
            game.OpenAccount();
            game.Click("account_link");
            game.Click("auth_link_with_email");
            game.SubmitEmail("auth_link_confirm", Email, Password);
            game.Answer("Linked");
        }
    }

    /// <summary>
    /// Pins the id derived from one fixed user id. A change to the derivation would give existing
    /// players another id than the one they may have copied.
    /// </summary>
    [Fact]
    public void PlayerIdsNeverChange() => Assert.Equal("143fiMFo24qLoC", FuzzyGuard.PlayerId("aZ09-userId"));

    /// <summary>
    /// The rows agree with the absolute value modulo 900, plus 100: 901 leaves 1 and gives 101, and
    /// int.MaxValue leaves 847 and gives 947. int.MinValue has no positive counterpart in 32 bits
    /// and stays negative, so its remainder is -848 and the result -748. Math.Abs would throw on it
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(-901, 101)]
    [InlineData(int.MaxValue, 947)]
    [InlineData(int.MinValue + 1, 947)]
    [InlineData(int.MinValue, -748)]
    public void APlayerNumberIsTheDigestsAbsoluteValueAsTwosComplementHasIt(int digest, int number) =>
        Assert.Equal(number, FuzzyGuard.ThreeDigits(digest));

    [Fact]
    public void ARichGuestIsAskedToLinkAndAskedAgainAfterBackingOut()
    {
        using var game = new Playthrough(stage: Launches.WithSouls(1_000_001));
        // The constructor has not launched anything yet, so the file can be removed here and the
        // launch finds no stored preferences.
        File.Delete(game.PathOf(Preferences.FileName));
        game.Launch().Answer("Link Plea", "account_link");
        game.Answer("Link Account", "auth_back");
        game.Answer("Link Plea", "account_link");
        game.Click("auth_link_with_email");
        game.SubmitEmail("auth_link_confirm", Email, Password);

        // The wait shows that the launch stays in its own scene until the Linked dialog is
        // answered.
        game.Wait(3);
        Assert.Equal(SceneNames.Launch, SceneManager.ActiveName);
        game.Answer("Linked");
        game.WaitUntilPlaying();
        game.Restart(killed: true);
        Assert.Equal(["password"], game.Hub.linkedProviders);
    }

    /// <summary>
    /// The first row fails the games service itself and must leave the crash log empty; the second
    /// fails the linking step after the social login and must be logged.
    /// </summary>
    [Theory]
    [InlineData("auth_with_games", "games.signin", "error_play_signin", "games", false)]
    [InlineData("auth_with_social", "signin.link", "auth_error_connection_notstable", "social", true)]
    public void AProviderIsLinkedAfterAFailureAndLeadsBackToTheAccount(string way, string call, string error, string provider, bool reported)
    {
        using var game = new Playthrough(StandIns, Launches.WithSouls(500));
        // The games service would otherwise link itself during the launch, and the player would no
        // longer be the guest that this test needs. The log is read from the launch on, so in the
        // first row this early failure must go unreported too.
        game.Play(_ => game.Outages.Fail("games.signin")).OpenAccount();
        game.Outages.Fail(call);
        game.Click("account_link");
        game.Click(way);
        game.ReadError(error);
        Assert.True(game.Hub.anonymousUser);
        Assert.Equal(reported, game.ReadLog("crashes").Length > 0);

        game.Outages.Restore();
        // The same row is clicked without reopening the window, so the error must have left it
        // open and usable.
        game.Click(way);
        game.Answer("Linked");
        Assert.Equal([provider], game.ReadSave().linkedProviders);
        // The first game has to be down before the second starts on its database. The second has a
        // fresh data folder, so the 500 souls can only come from that database.
        game.Kill();

        using var second = game.SecondDevice(standIns: true);
        second.AcceptTerms();
        second.Click(way);
        second.Answer("Restore Question", "launch_choose");
        Assert.Equal(500, second.WaitUntilPlaying().Hub.souls);
    }

    /// <summary>
    /// A refusal reads "something_wrong" here, where the default language has "error_play_signin",
    /// and a plain failure is logged. A cancellation shows the same text but leaves the log empty.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void InOtherLanguagesARefusedGamesServiceLinkIsReportedUnlessThePlayerBrokeItOff(bool cancelled, bool reported)
    {
        using var game = new Playthrough(StandIns with { Language = "de" }, Launches.WithSouls(500));
        // Set before the launch and never restored, the outage meets both the launch's own attempt
        // and the later click.
        game.Play(_ =>
        {
            if (cancelled)
                game.Outages.Cancel("games.signin");
            else
                game.Outages.Fail("games.signin");
        }).OpenAccount();
        game.Click("account_link");
        game.Click("auth_with_games");
        game.ReadError("something_wrong");
        Assert.Equal(reported, game.ReadLog("crashes").Length > 0);
    }

    [Fact]
    public void ALinkedSocialNetworkOrOtherSignInIsSaidSoInGreenOnARowThatCannotBeChosenAgain()
    {
        using var game = Playthrough.At(Stages.Fresh, StandIns);
        game.OpenAccount();
        game.Click("account_link");
        Assert.False(game.Shows("Link Account/auth_connected_google"), "Nothing links the other sign-in here.");
        game.Click("auth_with_social");
        game.Answer("Linked");
        game.Click("account_link");
        AssertSaysLinked("auth_with_social", "auth_connected_social");

        // An account that came with the other sign-in, from wherever it was linked: this build cannot link it, so it is written
        // into the accounts file, and the launch learns of it from the account's own sign-ins.
        game.Quit();
        // Without pooling, disposing the connection really closes the file. A pooled one could
        // keep it open while the game launches on it.
        using (var accounts = new SqliteConnection($"Data Source={game.PathOf(Settings.OwnDatabase)};Pooling=False"))
        {
            accounts.Open();
            using var insert = accounts.CreateCommand();
            // The subquery takes the id of the account already in the file, so the new sign-in
            // belongs to the player who linked the social network above.
            insert.CommandText = "INSERT INTO identities VALUES ('google', 'elsewhere', (SELECT id FROM accounts), '')";
            Assert.Equal(1, insert.ExecuteNonQuery());
        }

        game.Launch().WaitUntilPlaying();
        Assert.True(game.Hub.googleConnection);
        game.OpenAccount();
        game.Click("account_link");
        AssertSaysLinked("auth_with_social", "auth_connected_social");
        AssertSaysLinked("auth_connected_google", "auth_connected_google");

        // Single demands exactly one label with text in the row, so empty labels are passed over,
        // and a second text beside the green one would throw.
        void AssertSaysLinked(string row, string key)
        {
            var button = (Button)game.Find($"Link Account/{row}");
            var label = button.SelfAndDescendants().OfType<Label>().Single(label => label.Text.Length > 0);
            Assert.Equal((Localize.Get(key), new Color(0, 1, 0), false), (label.Text, label.Color, button.Interactable));
        }
    }

    [Fact]
    public void TheGamesServiceLinksItselfAndUnlinkingDoesNotMakeAGuestAgain()
    {
        using var game = Playthrough.At(Stages.Fresh, StandIns);
        game.Wait(2);
        // Nothing was clicked: the launch alone links the games service when it answers.
        Assert.Equal(["games"], Account.user.ProviderIds);
        Assert.True(CheckLinkAccount.check!.play_button.Active);

        Account.UnlinkAllProviders();
        game.Wait(0.1f);
        Assert.Empty(Account.providers);
        // Being a guest is not worked out from an empty provider list: once cleared, the flag
        // stays cleared.
        Assert.False(game.Hub.anonymousUser);
        Assert.True(CheckLinkAccount.check!.play_button.Active, "A badge is only switched off with its scene.");
    }

    [Fact]
    public void ALanguageIsChosenAfterAQuestionAndSpokenFromTheNextStart()
    {
        using var game = Playthrough.At(Stages.Fresh, new Setup { Language = "de" });
        game.OpenAccount();
        Assert.False(game.Shows("spanish"));
        game.Click("german");
        // German is already spoken, so choosing it asks nothing.
        Assert.False(game.Shows(LanguageChoice.DialogName));

        game.Click("english");
        game.Answer(LanguageChoice.DialogName, "language_approve");
        // Approval only stores the choice. The running game keeps its language, and after the
        // restart the stored choice must win over the German of the Setup.
        Assert.Equal("de", Localize.CurrentLanguage);
        game.Restart(killed: true);
        game.OpenAccount();
        Assert.True(Localize.CurrentLanguage == "en" && game.Shows("german"));
    }

    [Fact]
    public void ADeletionNeedsTheWordIsAnnouncedAtTheNextStartAndCanBeWithdrawn()
    {
        using var game = Playthrough.At(Stages.Fresh, new Setup { Language = "de" });
        game.OpenAccount();
        game.Click("delete_account");
        game.Type("delete_word", "lösch");
        Assert.False(((Button)game.Find("delete_request")).Interactable);

        // One failing transaction must keep the confirmation away. Typing adds to the field, so
        // "lösch" and "en" make up the whole German word, and only then can the request be
        // clicked.
        game.Outages.Fail("database.transaction", times: 1);
        game.Type("delete_word", "en");
        game.Click("delete_request", thenWait: 1);
        Assert.False(game.Shows(DeleteAccount.ConfirmDialog));

        // The English word also gets the request through in a German game.
        game.Type("delete_word", "delete");
        game.Click("delete_request");
        game.Answer(DeleteAccount.ConfirmDialog);
        var record = game.ReadCloud(Deletions);
        Assert.Equal((true, 0), (record.Child("wantsDeletion").AsBool, record.Child("changedMindX").AsLong));
        Assert.StartsWith("15.06.2026", record.Child("deletionDate").AsText);

        // The date is made unreadable on purpose: the next start must still offer the second
        // chance, and withdrawing must still remove the whole record.
        game.WriteCloud(Deletions, """{ "wantsDeletion": true, "deletionDate": "when the stars are right" }""");
        game.Restart();
        game.Answer(DeleteAccount.SecondChanceDialog, "delete_withdraw");
        game.Answer(DeleteAccount.ConfirmDialog);
        Assert.False(game.ReadCloud(Deletions).Exists);
    }

    /// <summary>
    /// The threshold lies between 9 and 10 friends. The first invitation fails and the next two
    /// succeed, so 15 drops after two successes show that the reward is paid once, while analytics
    /// counts both successes and not the failure.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 15)]
    public void InvitingEnoughFriendsPaysOnce(int friends, int reward)
    {
        using var game = Playthrough.At(Stages.Fresh, new Setup { Settings = new Settings { standIns = true, standInFriends = friends } });
        game.OpenAccount();
        game.Outages.Fail("social.invite", times: 1);
        game.Click("Invite Friends");
        game.ReadError("something_wrong");
        game.Click("Invite Friends", thenWait: 4);
        game.Click("Invite Friends");

        game.Restart(killed: true);
        Assert.Equal(reward, game.Hub.GetDrops());
        Assert.Equal(2, game.Logged("analytics").Count(line => line == $"SocialInvite InviteCount={friends}"));
    }

    /// <summary>
    /// Yields the names in the order of the tree and leaves out buttons that are inactive
    /// themselves or under an inactive parent.
    /// </summary>
    static IEnumerable<string> ButtonsIn(Playthrough game, string name) =>
        game.Find(name).SelfAndDescendants().OfType<Button>().Where(button => button.ActiveInHierarchy).Select(button => button.Name);
}

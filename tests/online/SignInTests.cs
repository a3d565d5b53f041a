/*
 * Plays signing in from the first launch on, by email, as a guest, through the games service or
 * through the social network, including the ways in which each can fail. Outages makes a named
 * call fail and records the calls made, while a stalled Worker holds answers back so that a test
 * can act in between. A typical test provokes an error, reads it, tries again and waits until the
 * game is playing. The last one feeds an exception straight to the error window.
 */
using System.Text;
using Tithe.Platform;
using Tithe.Tests.StateTests;
using static Tithe.Tests.OnlineTests.Online;

namespace Tithe.Tests.OnlineTests;

public sealed class SignInTests
{
    [Fact]
    public void AGuestLinksAnEmailAndCarriesOnFromASecondFolder()
    {
        using var first = Playthrough.NewPlayer(new Setup { Settings = new Settings { displayLoginConsole = true } });
        first.SignInAsGuest();
        first.Hub.SetSouls(4321);
        var playerId = first.Hub.fuzzyId;
        first.OpenAccount();
        first.Click("account_link");
        first.Click("auth_link_with_email");
        // The address is typed with spaces around it, and the second device later signs in with
        // the bare one, so it must have been trimmed.
        first.SubmitEmail("auth_link_confirm", $" {Email} ", "short");
        first.ReadError("auth_error_weak_password");
        // Typing adds to what the fields hold. The empty address leaves the first one in place,
        // and the password grows from "short" to "shorter no more".
        first.SubmitEmail("auth_link_confirm", "", "er no more");
        first.Answer("Linked");
        Assert.True(first.Shows("account_badge_email") && !first.Shows("account_link") && !first.Hub.anonymousUser);
        first.Kill();

        using var second = first.SecondDevice();
        second.AcceptTerms();
        second.Click("auth_with_email");
        second.SubmitEmail("auth_sign_in", Email, "shorter no");
        second.ReadError("auth_error_wrong_password");
        Assert.False(Account.userSignedIn);
        // Weak and wrong passwords are the player's mistakes and must not be logged as crashes on
        // either device.
        Assert.Equal("", first.ReadLog("crashes") + second.ReadLog("crashes"));
        second.SubmitEmail("auth_sign_in", "", " more");
        second.Answer("Restore Question", "launch_choose");
        second.WaitUntilPlaying();

        Assert.Equal((4321, playerId), (second.Hub.souls, second.Hub.fuzzyId));
        second.Quit();
        // Both games are down by now, so their files can be read in full.
        foreach (var file in new[] { first, second }.SelectMany(game => Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)))
        {
            // Latin-1 turns each byte into one character, so binary files can be searched too. The
            // fragment below is the mistyped password and also the beginning of the right one, so
            // one search finds either. The address may stand only in the database.
            var content = Encoding.Latin1.GetString(File.ReadAllBytes(file));
            Assert.DoesNotContain("shorter no", content);
            Assert.True(Path.GetFileName(file) == "cloud.db" || !content.Contains(Email), file);
        }
    }

    [Fact]
    public void AnImpatientPlayerCreatesOneAccountAndIsRememberedWithoutAClick()
    {
        using var game = Playthrough.NewPlayer();
        game.AcceptTerms();
        Assert.False(game.Shows("auth_with_games") || game.Shows("auth_with_social"));
        game.Click("auth_with_email");
        // While the worker stalls, the first request stays unanswered and the second click falls
        // into that gap. It must not start another creation, which the single recorded call
        // confirms.
        game.Worker.Stalled = true;
        game.SubmitEmail("auth_create", Email, Password);
        game.Click("auth_create");
        game.Worker.Stalled = false;
        game.WaitUntilPlaying();
        var id = Account.user.UserId;

        // The restart is followed by no click, so the same user id must come from the remembered
        // sign-in.
        game.Restart();

        Assert.Single(game.Outages.Calls, "signin.create");
        Assert.Equal((id, GameControl.UserType.PlayingUser), (Account.user.UserId, game.Hub.userType));
        Assert.Contains("login Provider=Password", game.Logged("analytics"));
    }

    /// <summary>
    /// Even a well-formed address gets no promise, only the answer that there is no mail service.
    /// The reset window stays open behind the feedback, so the player can correct the address.
    /// </summary>
    [Theory]
    [InlineData("  ", "auth_email_empty")]
    [InlineData("abdul@nowhere", "auth_email_invalid")]
    [InlineData(Email, "auth_error_no_mail_service")]
    public void APasswordResetNeverClaimsToHaveSentMail(string typed, string answer)
    {
        using var game = Playthrough.NewPlayer();
        game.AcceptTerms();
        game.Click("auth_with_email");
        game.Click("auth_forgot");
        game.Type("auth_email_label", typed);
        game.Click("auth_reset_send");

        Assert.True(game.ShowsText(Localize.Get(answer)));
        game.Answer("Reset Feedback");
        Assert.True(game.Shows("Password Reset"));
    }

    /// <summary>
    /// The social login can fail at the network or later, when its result is used to enter the
    /// account, and each has its own text. A cancellation reads differently again and is not logged
    /// as a crash.
    /// </summary>
    [Theory]
    [InlineData("auth_guest", "signin.guest", false, "something_wrong")]
    [InlineData("auth_guest", "signin.guest", true, "auth_cancel")]
    [InlineData("auth_with_social", "social.login", false, "something_wrong")]
    [InlineData("auth_with_social", "social.login", true, "auth_cancel")]
    [InlineData("auth_with_social", "signin.enter", false, "auth_error_connection_notstable")]
    [InlineData("auth_with_games", "games.code", false, "auth_error_play_unreachable")]
    public void AFailedSignInIsExplainedAndCanBeTriedAgain(string way, string call, bool cancelled, string error)
    {
        using var game = Playthrough.NewPlayer(StandIns);
        // The call fails once, so the second click on the same button can succeed. Null leaves the
        // choice of exception to Outages.
        game.Outages.Fail(call, times: 1, cancelled ? new OperationCanceledException() : null);
        game.AcceptTerms();
        game.Click(way);
        game.ReadError(error);

        game.Click(way, thenWait: 0);
        game.WaitUntilPlaying();
        Assert.Equal(way == "auth_guest", !game.Logged("analytics").Any(line => line is "login Provider=Social" or "login Provider=GamesService"));
        Assert.Equal(!cancelled, game.ReadLog("crashes").Length > 0);
    }

    [Theory]
    [InlineData("games.signin")]
    [InlineData("signin.enter")]
    public void AFailedGamesServiceSignInFromTheTermsLeadsToTheOrdinaryLogin(string call)
    {
        using var game = Playthrough.NewPlayer(StandIns);
        // The outage is never lifted, so the retry fails as well. The guest login at the end works
        // because it goes through another call.
        game.Outages.Fail(call);
        game.Answer("Terms", "terms_login_play");
        // After the failed attempt the terms still have to be accepted in the ordinary way.
        game.AcceptTerms();
        if (call == "games.signin")
        {
            game.Click("auth_retry");
            Assert.True(game.ShowsText(Localize.Get("error_play_options")));
            game.Click("auth_more_options");
        }
        else
            game.ReadError("auth_error_connection_notstable");

        game.Click("auth_guest", thenWait: 0);
        game.WaitUntilPlaying();
    }

    /// <summary>
    /// The limit lies between 19 and 21 on the game's clock. The dialog does not abandon the login:
    /// once the worker runs again, the late answer starts the game without a further click, and the
    /// account is entered once.
    /// </summary>
    [Fact]
    public void ASocialLoginThatIsNeverAnsweredIsGivenUpAndALateAnswerStillCounts()
    {
        using var game = Playthrough.NewPlayer(StandIns);
        game.AcceptTerms();
        game.Worker.Stalled = true;
        game.Click("auth_with_social");
        game.Loop.Resume();
        game.Wait(19);
        Assert.False(game.Shows("Social Silence"));
        game.Wait(2);
        Assert.True(game.Shows("Social Silence"));

        game.Worker.Stalled = false;
        game.WaitUntilPlaying();
        Assert.Single(game.Outages.Calls, "signin.enter social");
    }

    [Theory]
    [InlineData("database.connect")]
    [InlineData("signin.restore")]
    public void WhileTheBackendIsAwayThePlayerIsToldAndNeverTakenForAStranger(string call)
    {
        using var game = new Playthrough(stage: Launches.WithSouls(77));
        game.Outages.Fail(call);
        game.Launch().Wait(10);
        // A lost connection must not look like a missing account. The terms would treat a player
        // who has 77 souls as a new one.
        Assert.True(game.Shows("Network Error/notice_quit") && !game.Shows("Terms"));

        game.Outages.Restore();
        // Nothing is clicked after the services return, so the launch has to keep trying by
        // itself.
        game.WaitUntilPlaying();
        Assert.False(game.Shows("Network Error"));
        Assert.Equal(77, game.Hub.souls);
    }

    [Fact]
    public void OnlyRawServiceMessagesAreCutToTheirParentheses()
    {
        using var game = Playthrough.At(Stages.Fresh);
        // The nested exceptions are flattened into one line each. The first has a known code and
        // gets its translated text; the second carries a raw message, of which only the first
        // parentheses survive, so "(Twice.)" is dropped.
        Account.FeedErrorMessage(new AggregateException(
            new AuthException(AuthError.UserMismatch),
            new AggregateException(new AuthException(AuthError.Failure, "Errors occurred. (The well is dry.) (Twice.)"))));

        Assert.Equal($"{Localize.Get("auth_error_token_invalid")}\nThe well is dry.", Live.Get<LinkWindows>().errorText.Text);
        Assert.Contains("The well is dry.", game.ReadLog("crashes"));
    }
}

using Tithe.Game.Scenes;
using Tithe.Platform;

namespace Tithe.Tests.SceneTests;

/// <summary>A player who quotes an id must be able to read all of it.</summary>
public sealed class CopiedTextTests
{
    // The widest of a million random player ids, set in the game's type: it does not fit the settings' box on one line even at the smallest size.
    const string WideId = "983m1mD6UawIui23CWQmmmVWW0pWwdK";

    /// <summary>A test build also has a sign-out button beside the id on the sign-in screen.</summary>
    public static MatrixTheoryData<string, int, bool> Layouts => new(["en", "de", "es"], [540, 768], [false, true]);

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_wide_player_id_shows_whole_wherever_it_can_be_copied_and_is_copied_as_it_is(string language, int width, bool testBuild)
    {
        var window = new WindowSize(width, width == 540 ? 960 : 1024);
        using var game = Playthrough.NewPlayer(new Setup { Language = language, Window = window, Settings = new() { testVersion = testBuild } });
        Live.Get<LoginWindows>().ShowUser(new User("someone", "", "", []));
        AssertShownWhole(game, "the sign-in footer");

        game.SignInAsGuest();
        game.OpenAccount();
        AssertShownWhole(game, "the settings");
        game.Click("Account Section/account_copy");
        Assert.Equal(WideId, game.Host.Clipboard);
    }

    const string SettingsCopy = "Account Section/account_copy";

    /// <summary>"Copied" answers the click that copied; a screen opened anew reads "Copy" again.</summary>
    [Fact]
    public void A_copy_button_reads_copy_again_whenever_its_screen_is_opened_anew()
    {
        using var game = Playthrough.At(Stages.Fresh, new Setup { Settings = new() { testVersion = true } });
        game.OpenAccount();
        (string How, Action Leave, Action ComeBack)[] ways =
        [
            ("its close button", game.Close, () => game.Click("Settings Button")),
            ("Escape", () => game.Press(Key.Escape), () => game.Click("Settings Button")),
            ("another tab", () => game.Click("settings_tab_play"), () => game.Click("settings_tab_account")),
        ];
        foreach (var (how, leave, comeBack) in ways)
        {
            CopyThen(game, SettingsCopy, leave);
            comeBack();
            Assert.True(ReadsCopy(game, SettingsCopy), $"The settings left by {how} and opened again still say {CaptionOf(game, SettingsCopy)}");
        }

        // A returning player in a test build can sign out at the foot of the sign-in screen and come in again as someone else.
        game.Quit();
        game.Launch().WaitUntil(() => game.Shows("account_copy"));
        CopyThen(game, "account_copy", () => game.Click("auth_sign_out", thenWait: 0));
        game.AcceptTerms();
        Assert.False(game.Shows("account_copy"));
        game.Click("Login/auth_guest", thenWait: 0);
        game.WaitUntil(() => game.Shows("account_copy"));
        Assert.True(ReadsCopy(game, "account_copy"), $"The sign-in screen's id, shown again, still says {CaptionOf(game, "account_copy")}");
    }

    /// <summary>A player who went to paste the id, in another program or through a window over the settings, comes back to "Copy".</summary>
    [Fact]
    public void A_copy_button_reads_copy_again_when_the_player_comes_back_to_it_without_leaving_its_screen()
    {
        // A German player is offered English too, and asked before the game changes language.
        using var game = Playthrough.At(Stages.Fresh, new Setup { Language = "de", Settings = new() { testVersion = true } });
        game.OpenAccount();
        (string From, Action GoAndComeBack)[] ways =
        [
            ("another program", () => game.Minimise(TimeSpan.FromSeconds(5))),
            ("the deletion window", () =>
            {
                game.Click("delete_account");
                game.Answer("Delete Account", "auth_back");
            }),
            ("the language question", () =>
            {
                game.Click("english");
                game.Answer(LanguageChoice.DialogName, "language_keep");
            }),
            ("a sign-in error", () =>
            {
                game.Click("account_link");
                game.Click("auth_link_with_email");
                game.Click("auth_link_confirm");
                game.Answer("Sign-in Error");
                game.Click("Link Email/auth_back");
                game.Click("Link Account/auth_back");
            }),
            ("a link made by e-mail", () =>
            {
                game.Click("account_link");
                game.Click("auth_link_with_email");
                game.SubmitEmail("auth_link_confirm", OnlineTests.Online.Email, OnlineTests.Online.Password);
                game.Answer("Linked");
            }),
        ];
        var stale = new List<string>();
        foreach (var (from, goAndComeBack) in ways)
        {
            CopyThen(game, SettingsCopy, goAndComeBack);
            Assert.True(game.Shows("Account Section"), from);
            if (!ReadsCopy(game, SettingsCopy))
                stale.Add($"back from {from}, the settings say {CaptionOf(game, SettingsCopy)}");
        }

        game.Quit();
        game.Launch().WaitUntil(() => game.Shows("account_copy"));
        // The footer goes with the sign-in screen, so the absence is a short one.
        CopyThen(game, "account_copy", () =>
        {
            game.Loop.Suspend();
            game.Loop.Resume();
            game.Step();
        });
        if (!ReadsCopy(game, "account_copy"))
            stale.Add($"back from another program, the sign-in screen says {CaptionOf(game, "account_copy")}");
        Assert.True(stale.Count == 0, string.Join("; ", stale));
    }

    static void CopyThen(Playthrough game, string button, Action leave)
    {
        game.Click(button, thenWait: 0);
        Assert.Equal(Localize.Get("account_copied"), CaptionOf(game, button));
        leave();
    }

    static bool ReadsCopy(Playthrough game, string button) => CaptionOf(game, button) == Localize.Get("account_copy");

    static string CaptionOf(Playthrough game, string button) => ((TextButton)game.Find(button)).Caption.Text;

    static void AssertShownWhole(Playthrough game, string where)
    {
        var fields = game.Loop.Root.SelfAndDescendants().OfType<Label>().Where(label => label.Name == AccountParts.CopiedText && label.ActiveInHierarchy).ToList();
        Assert.NotEmpty(fields);
        fields.ForEach(field => field.Text = WideId);
        game.Step();
        Assert.All(fields, field => Assert.False(field.Overflows, $"{WideId} is cut in {where}, in a box {field.Extent.X} wide"));
    }
}

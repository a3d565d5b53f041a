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

    static void AssertShownWhole(Playthrough game, string where)
    {
        var fields = game.Loop.Root.SelfAndDescendants().OfType<Label>().Where(label => label.Name == AccountParts.CopiedText && label.ActiveInHierarchy).ToList();
        Assert.NotEmpty(fields);
        fields.ForEach(field => field.Text = WideId);
        game.Step();
        Assert.All(fields, field => Assert.False(field.Overflows, $"{WideId} is cut in {where}, in a box {field.Extent.X} wide"));
    }
}

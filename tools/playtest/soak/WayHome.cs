using Tithe.Game.Scenes;

namespace Tithe.Playtest;

/// <summary>A player who wants to get back to the statue, by clicking alone: no keys, no swipes, and no restart.</summary>
static class WayHome
{
    const int Patience = 150;

    /// <summary>How often each way out is tried before any other control is.</summary>
    const int HeadStart = 3;

    static readonly string[] WaysOut =
    [
        "Close", "ok", "no", "terms_accept", "auth_guest", "auth_back", "gods_back", "gods_continue", "gods_begin",
        "trans_continue", "sigil_leave", "notice_continue", "bloodshop_back", "basket_back", "adornment_back", TutorialScene.SkipButton,
    ];

    public static void Walk(Playthrough game)
    {
        game.Release();
        var tried = new Controls();
        for (var clicks = 0; !TapsStatue(game); clicks++)
        {
            if (clicks == Patience || game.Loop.QuitRequested)
                throw new PlaytestException($"No way back to the statue from \"{SceneManager.ActiveName}\". Tried: {string.Join(", ", tried.Used.Take(12))}");

            var candidates = Controls.Shown(game).Where(control => control is not Button { Interactable: false } && !Quits(control));
            if (tried.Use(candidates.OrderBy(control => tried.UsesOf(control) - (LeadsOut(control) ? HeadStart : 0))) is { } pick)
                game.ClickAt(pick.Place);
            game.Wait(0.6f);
        }
    }

    public static bool LeadsOut(Node control) => WaysOut.Contains(control.Name);

    static bool Quits(Node control) => control.Name.EndsWith("_quit", StringComparison.Ordinal) || (control.Name == "yes" && control.ToString().Contains(UI.QuitDialog));

    static bool TapsStatue(Playthrough game)
    {
        if (Live.Find<ClickButtonWorld>() is not { } statue || Playthrough.AimAt(statue.Node) is not { } place)
            return false;

        // A tap that falls into one step with a raven's peck is paid as the peck, so one try is not enough.
        var before = game.Hub.lifetimeClicks;
        for (var taps = 0; taps < 2 && game.Hub.lifetimeClicks == before && Input.Raycast(place) == statue.Node; taps++)
            game.ClickAt(place, thenWait: Time.Delta);
        return game.Hub.lifetimeClicks > before;
    }
}

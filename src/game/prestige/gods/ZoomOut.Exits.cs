namespace Tithe.Game;

// The ways out of a god view. Only the first that starts is taken.
public sealed partial class ZoomOut
{
    const float MusicFadeIn = 0.005f;

    /// <summary>How the question after a wormhole names the gods who were given nothing, in every language.</summary>
    public static readonly IReadOnlyList<string> NeglectedNames = ["Shub-Niggurath", "Yog Sothoth", "Azathoth", "Nyarlathotep", "Leviathan"];

    static readonly Color Neglected = Color.Hex(0xFFE000);

    public Node hud = null!, normalQuitQuestion = null!, wormholeQuitQuestion = null!;
    public Label neglectedGods = null!;
    public AudioSource music = null!;

    /// <summary>An exit has started.</summary>
    public bool leaving;

    float musicFade = MusicFadeIn;

    /// <param name="musicFadeOut">By how much the music falls in each step from now on.</param>
    /// <returns>False when another exit has started, or the view is not the overview.</returns>
    public bool BeginExit(float musicFadeOut)
    {
        if (leaving || zoomIn is not null)
            return false;

        (leaving, musicFade) = (true, -musicFadeOut);
        SceneManager.Active!.Touchable = false;
        hud.FadeTo(0, FadeSeconds);
        return true;
    }

    /// <summary>The continue button. After a wormhole, its question names the gods who have been given nothing.</summary>
    public void CheckCompleteAscension()
    {
        if (!Hub.wormholeUsed)
        {
            normalQuitQuestion.Show();
            return;
        }

        var neglected = Enumerable.Range(0, Gods.VoidFinished ? Gods.Count : Gods.InTheVoid)
            .Where(each => !Blessings.ByGod[each].Any(blessing => blessing.Owned))
            .Select(each => NeglectedNames[each].In(Neglected)).ToList();
        neglectedGods.Text = Localize.Get("no_blessings_from_gods") + string.Join("\n", neglected);
        neglectedGods.Active = neglected.Count > 0;
        wormholeQuitQuestion.Show();
    }

    public void CompleteAscension()
    {
        if (BeginExit(musicFadeOut: 0.005f))
            StartRoutine(Hub.QuitAscension());
    }

    protected override void LateStep() => music.Volume = Math.Clamp(music.Volume + musicFade, 0, 1);
}

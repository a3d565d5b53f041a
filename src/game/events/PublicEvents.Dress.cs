/*
 * Puts a season or moon on show and takes it down again. Begin calls one of the DressFor methods,
 * which shows the nodes listed under the event's name and, for Halloween and the moons, turns the
 * scene to night. AnnounceOnce opens the notice afterwards, when its texts are in place. Undress
 * hides the pieces of all events alike, so it needs no record of which one ran.
 */
using System.Globalization;

namespace Tithe.Game;

// How each event looks, and the notice that announces it.
public sealed partial class PublicEvents
{
    public const string InfoDialog = "Event Info", InfoPreference = "showEventInfo", MainMusic = "music-main";

    static readonly Color RavenLight = Color.Hex(0xBEBEBE), RavenDark = Color.Hex(0x737373), PodDark = Color.Grey(0.6f);

    public Daylight daylight = null!;
    public MoveSun moveSun = null!;
    public AudioSource mainTrack = null!;
    public Node ravens = null!, dyParts = null!;

    /// <summary>By event: its decorations in the world, and its picture in the notice.</summary>
    public readonly Dictionary<string, List<Node>> dress = new() { [Easter] = [], [Halloween] = [], [NewMoon] = [], [FullMoon] = [] };

    public Label eventTitleText = null!, eventMessageText = null!, halloweenRewardText = null!, halloweenGoalText = null!;

    /// <param name="isOn">The player does not want to see the notice again.</param>
    public void SwitchPreferences(bool isOn) => Preferences.SetInt(InfoPreference, isOn ? 0 : 1);

    public string GetLocalizedEventTitle() => Localize.Pick(Remote.eventTitle, Remote.eventTitle_de, Remote.eventTitle_es);

    /// <summary>
    /// The remote text carries line breaks as a backslash and an n, which become real ones here.
    /// </summary>
    public string GetLocalizedEventMessage() => Localize.Pick(Remote.eventMessage, Remote.eventMessage_de, Remote.eventMessage_es).Replace(@"\n", "\n");

    public void AdaptFlameDependentColors()
    {
        // Flames count only in the dark, which is either an event's night or a sun that is off.
        if (!nightEventActive && !moveSun.sunOff)
            (ravens.Tint, dyParts.Tint) = (Color.White, Color.White);
        else if (FlameMechanics.flames.flamesOn)
            ravens.Tint = RavenLight;
        else
            (ravens.Tint, dyParts.Tint) = (RavenDark, PodDark);
    }

    public void ShowEventInfo() => After(0, () => UI.ui.DisplaySimpleDialog(InfoDialog));

    /// <summary>
    /// 1.25 gives 25, 1 gives 0 and 1.075 gives 7.5, with a point as the decimal sign in any
    /// language.
    /// </summary>
    static string Percent(float multiplier) => (multiplier * 100 - 100).ToString("0.##", CultureInfo.InvariantCulture);

    void AnnounceOnce()
    {
        // An unset preference counts as 1, so the notice appears unless the player has declined
        // it.
        if (Preferences.GetInt(InfoPreference, 1) != 1 || Hub.eventInfoShown || Remote.publicEvent == None)
            return;

        Hub.eventInfoShown = true;
        ShowEventInfo();
    }

    void DressForEaster()
    {
        Wear(Easter);
        ActivateAlmanacEntry(Easter);
    }

    void DressForHalloween()
    {
        WearAtNight(Halloween, Daylight.Night.Halloween);
        ActivateAlmanacEntry(Halloween);
        ShopManager.shop.ShowPumpkinProduct();
        (halloweenRewardText.Text, halloweenGoalText.Text) = ($"×{Remote.eventReward}", $"×{Remote.eventGoal}");
        PlayMusic("music-halloween");
    }

    void DressForMoon(string moon)
    {
        var (night, title, message) = moon == NewMoon
            ? (Daylight.Night.NewMoon, "event_title_new_moon", "event_new_moon_message")
            : (Daylight.Night.FullMoon, "event_title_full_moon", "event_full_moon_message");
        WearAtNight(moon, night);
        // Replaces the remote title that ExecuteEvent has just set.
        eventTitleText.Text = Localize.Get(title);
        var (gathering, extra) = Remote.MoonBonuses;
        eventMessageText.Text = Localize.Get(message, Percent(gathering), Percent(extra));
    }

    void WearAtNight(string eventName, Daylight.Night night)
    {
        // Set first, because AdaptFlameDependentColors reads it at the end.
        nightEventActive = true;
        Wear(eventName);
        daylight.Fall(night, seconds: 0);
        AdaptFlameDependentColors();
    }

    /// <summary>
    /// A name without an entry in dress throws, so a new event needs its list there first.
    /// </summary>
    void Wear(string eventName) => dress[eventName].ForEach(piece => piece.Show());

    void Undress()
    {
        UI.ui.WithdrawDialog(InfoDialog);
        foreach (var piece in dress.Values.SelectMany(pieces => pieces).Append(almanac))
            piece.Hide();
        ShopManager.shop.WithdrawPumpkinProduct();
        PlayMusic(MainMusic);
    }

    void PlayMusic(string tune)
    {
        // A tune that is already the clip goes on without starting over.
        if (mainTrack.Clip == tune)
            return;

        mainTrack.Clip = tune;
        mainTrack.Play();
    }
}

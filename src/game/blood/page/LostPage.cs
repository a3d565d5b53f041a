using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>The page on the table: reading it pays souls, breaks the mind and lays a curse.</summary>
public sealed partial class LostPage : Component
{
    const float ReadingSeconds = 4.5f, TestBuildHaste = 500;
    const float FullMadness = 11000;

    public static LostPage page => Live.Get<LostPage>();

    public UseScreen screen = null!;
    public ClipPlayer readLostPageAnim = null!;
    public Button readButton = null!, closeButton = null!;
    public Label statusText = null!;

    bool reading;

    public static bool MindIsBroken => UpgradeLines.Madness.Owns(0) && UpgradeLines.Madness.Owns(1) && UpgradeLines.Madness.Owns(2);

    public Node lostPageUseShade => screen.Node;

    static GameControl Hub => GameControl.control;
    static float lostPageCooldown => Hastened(LostPageTuning.Cooldown);

    public void OpenLostPageUseScreen()
    {
        ShowStatus();
        screen.Open();
        Audio.Play("page");
    }

    /// <summary>Does nothing in the middle of a reading.</summary>
    public void CloseLostPage()
    {
        if (!reading)
            screen.Close();
    }

    /// <param name="curse">The number of the curse to try first; a negative one leaves it to chance.</param>
    public void ReadLostPage(int curse)
    {
        if (!MindIsBroken)
        {
            Refusal.Show("lostpage_mind_not_broken");
            return;
        }

        (reading, closeButton.Interactable, readButton.Interactable) = (true, false, false);
        Hub.lostPageTimer = 1;
        var reward = Localize.Get("lostpage_souls", NumberDisplay.Short(GainLostPageBonuses()));
        var punishment = GainRandomCurse(curse, forceMinion: -1);
        Hub.Save();
        readLostPageAnim.Play("LostPageRead2");

        After(ReadingSeconds, () =>
        {
            UI.ui.DisplayDialog("Lost Page", reward, punishment);
            (reading, closeButton.Interactable) = (false, true);
        });
    }

    protected override void Start() => ActivateCurse();

    protected override void Step()
    {
        if (Hub.lostPageCurseType != Curses.None && (Hub.curseTimer += Time.Delta) > DurationOf(Hub.lostPageCurseType))
            StopCurse();
        if (Hub.lostPageTimer > 0 && (Hub.lostPageTimer += Time.Delta) > lostPageCooldown)
            Hub.lostPageTimer = 0;
        if (lostPageUseShade.Active && !reading)
            ShowStatus();
    }

    static float Hastened(float seconds) => Hub.testVersion ? seconds / TestBuildHaste : seconds;

    /// <returns>The souls paid.</returns>
    static double GainLostPageBonuses()
    {
        var souls = GainCalculator.gains.spsTotal_sansMod * LostPageTuning.IncomePaid * Minion.flameMultiplier;
        Hub.AddSouls(souls);

        var (meter, gained) = (MadnessTracking.meter, FullMadness - Hub.madness);
        Hub.madness = FullMadness + 1;
        meter.CollectMadness(gained);
        meter.AddToDeliriumBlessingUnlocks(gained);
        meter.GetMadnessPhase();
        return souls;
    }

    void ShowStatus()
    {
        readButton.Interactable = Hub.lostPageTimer <= 0;
        statusText.Text = Hub.lostPageCurseType is var curse and not Curses.None ? Describe(curse, "active", DurationOf(curse) - Hub.curseTimer)
            : Hub.lostPageTimer > 0 ? Localize.Get("lostpage_cooldown", Shrine.ShowTime(lostPageCooldown - Hub.lostPageTimer))
            : Localize.Get("beware_this_is_a_long_lost_page_from_the_curs");
    }
}

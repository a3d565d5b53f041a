/*
 * Draws the madness meter: its fill, colours, texts, lock and the mad screen. ShowPhase runs at
 * the end of PhaseRoutine, when phase and multipliers are settled, and only reads them.
 * ShowMadWorld runs just on the change, from HoldMad and CureMadness, and passes it on through
 * MadnessChanged.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

public sealed partial class MadnessTracking
{
    public const string FadeInClip = "MadFadeIn", FadeOutClip = "MadFadeOut";

    /// <summary>
    /// Indexed by the number of the phase, as FillColors is: a new phase needs an entry in both, at
    /// the same place.
    /// </summary>
    static readonly string[] PhaseKeys =
        ["madness_delirium_healthy", "madness_delirium_unhealthy", "madness_delirium_fever", "madness_delirium_psychotic", "madness_delirium_free"];

    static readonly Color[] FillColors = [Color.White, new(0, 1, 0), new(1, 0.92156863f, 0.015686275f), new(1, 0.7058824f, 0), new(0.7647059f, 0, 0)];
    static readonly Color LostPageCalm = new(0, 1, 1, 0.5882353f), LostPageStirred = new(0, 1, 1);

    public readonly List<Label> meterTexts = [], madnessCollectedTexts = [];
    public Node madnessUI = null!, plainDress = null!, lostPageDress = null!, barlock = null!, phase4Glow = null!;
    public Sprite foreground = null!, phaseIndicatorLostPage = null!;
    public Label phaseText = null!, levelInfoText = null!, xenoText = null!, tapBonusText = null!, phaseNumberText = null!, journalEntry = null!;
    public ClipPlayer madScreen = null!;
    public BubbleScript bubble = null!;

    /// <summary>Raised with true on going mad and with false on the cure, for the scenery: red rain, a statue without shadows.</summary>
    public event Action<bool>? MadnessChanged;

    /// <summary>Hangs the lock at the top of the last phase that is bought.</summary>
    public void AdaptLock()
    {
        // The lock sits where SettleSanePhase stops the meter, one above the threshold of the
        // first phase not bought. With thresholds of 499 and, at the top, 999, that is 500 / 1000,
        // halfway up. It goes away once level 2 is owned.
        barlock.Active = !UpgradeLines.Madness.Owns(2);
        barlock.Anchor = Anchor.Point(0.5f, (phaseThresholds[UpgradeLines.Madness.Owns(1) ? 2 : 1] + 1) / FullScale);
    }

    void UpdateMadnessCollectedText()
    {
        foreach (var label in madnessCollectedTexts)
            label.Text = $"{Localize.Get("delirium_collected_timeline")} {(long)MathF.Round(Hub.madnessCollected)}";
    }

    void DressAsLostPage()
    {
        (plainDress.Active, lostPageDress.Active) = (false, true);
        journalEntry.Text = $"{Localize.Get("madness_journal")}\n{Localize.Get("madness_lost_page")}";
    }

    void ShowMadWorld(bool mad)
    {
        phase4Glow.Active = mad;
        madScreen.Play(mad ? FadeInClip : FadeOutClip);
        bubble.AdaptBubbleColor(mad);
        MadnessChanged?.Invoke(mad);
    }

    void ShowPhase()
    {
        var (phase, lostPage) = ((int)currentPhase, Items.LostPage.Owned);
        foreground.FillAmount = Hub.madness / FullScale;
        // Madness overrides the Lost Page look: a mad player sees the phase colour with or without
        // the item.
        foreground.Color = !lostPage || playerMad ? FillColors[phase] : phase == 0 ? LostPageCalm : LostPageStirred;
        phaseIndicatorLostPage.Art = phase == 0 ? null : $"madness/phase-{phase}";
        bubble.ReassessTop();
        bubble.Enabled = lostPage && Hub.madness >= MadnessTuning.BubblingFrom;

        phaseText.Text = phaseNumberText.Text = $"{phase}";
        tapBonusText.Text = Percent.Text(Percent.Gain(Minion.madnessMultiplier));
        levelInfoText.Text = DescribePhase();
        foreach (var label in meterTexts)
            label.Text = $"{(int)MathF.Round(Hub.madness)}/{(int)FullScale}";
        // The assignment is intended: it shows or hides the label, and its result decides whether
        // the text is built.
        if (xenoText.Active = EggWhispers)
            xenoText.Text = Localize.Get("madness_xeno_desc", Percent.Added(Percent.Gain(EggMultiplier)));
    }

    string DescribePhase()
    {
        var (taps, income) = (Minion.madnessMultiplier, Minion.madnessDebuff);
        var text = Localize.Get(PhaseKeys[(int)currentPhase], (int)currentPhase) + "\n"
            + Localize.Get(taps > 1 ? "madness_soultap_bonus_color" : "madness_soultap_bonus", Percent.Gain(taps));
        // The income line is dropped when there is no gain or loss to show. The so-called debuff
        // can turn into a buff, because rootDebuffAddition is added to it: 0.8 + 0.3 would give
        // 1.1.
        return Percent.Gain(income) == 0 ? text : $"{text}\n{Localize.Get(income < 1 ? "madness_sps_debuff" : "madness_sps_buff", Percent.Gain(income))}";
    }
}

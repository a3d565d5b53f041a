/*
 * Copies figures from the GameControl hub and from GainCalculator into labels. Start decides once
 * which optional rows are visible; Step then rewrites the texts each time it runs, as long as the
 * node overlaps the screen. Nothing is written back, so a skipped step loses nothing.
 */
namespace Tithe.Game;

/// <summary>The figures of the statistics page, kept up to date for as long as it is shown.</summary>
public sealed class Statistics : Component
{
    public Label souls = null!, spsText = null!, ascensionSouls = null!, allTimeSouls = null!, allMinionCount = null!;
    public Label clickValueText = null!, lifeTimeClicksText = null!, lifeTimeClickGain = null!, dropsFoundEntry = null!;
    public Label offlineTimeLimitText = null!, offlineTimeMultiplierText = null!;
    public Label totalRunTimeText = null!, timelineText = null!, universeText = null!;

    static GameControl Hub => GameControl.control;

    /// <summary>
    /// Shows only the two largest units: 25 hours 30 minutes has a whole day in it and gives 1 day
    /// 1 hour. Below a day, Math.Max turns a negative span into 0 hours 0 minutes.
    /// </summary>
    public static string Span(TimeSpan span) => span.Days < 1
        ? Localize.Get("time_hours_minutes", Math.Max(0, span.Hours), Math.Max(0, span.Minutes))
        : Localize.Get("time_days_hours", span.Days, span.Hours);

    protected override void Start()
    {
        dropsFoundEntry.Parent!.Active = Blessings.BloodedSouls.Owned || Blessings.ElderSouls.Owned;
        timelineText.Parent!.Active = Hub.timelineDurationTriggered;
        universeText.Parent!.Active = Hub.timesTranscended > 0 && Hub.universeDurationTriggered;
    }

    protected override void Step()
    {
        // The side screen stays shown while it waits beside the main one.
        if (!Node.ScreenBounds.Overlaps(Screen.Bounds))
            return;

        var gains = GainCalculator.gains;
        souls.Text = NumberDisplay.Short(Hub.souls);
        spsText.Text = NumberDisplay.Short(gains.spsTotal);
        ascensionSouls.Text = NumberDisplay.Short(Hub.ascensionSouls);
        allTimeSouls.Text = NumberDisplay.Short(Hub.allTimeSouls);
        allMinionCount.Text = NumberDisplay.Plain(gains.totalMinions);

        clickValueText.Text = NumberDisplay.Short(gains.clickValue_nosurge);
        lifeTimeClicksText.Text = NumberDisplay.display.ConvertInteger(Hub.lifetimeClicks);
        lifeTimeClickGain.Text = NumberDisplay.Short(Hub.lifetimeGainClicking);
        dropsFoundEntry.Text = $"{Hub.dropsFoundToday}/{gains.bloodDailyLimit}";

        // Dividing by 36, rounding and dividing by 100 turns seconds into hours with two decimals:
        // 5400 gives 150, then 1.5.
        offlineTimeLimitText.Text = $"{NumberDisplay.Plain((float)Math.Round(gains.maxAllowedTime / 36) / 100)} h";
        offlineTimeMultiplierText.Text = Percent.Text(Percent.Of(gains.maxAllowedMultiplier * gains.kephraMultiplier * gains.eggOfflineMultiplier));

        totalRunTimeText.Text = Span(Hub.totalRunTime);
        timelineText.Text = Span(Hub.timelineTime);
        universeText.Text = Span(Hub.universeTime);
    }
}

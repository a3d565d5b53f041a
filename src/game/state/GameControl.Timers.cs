namespace Tithe.Game;

// What the hub does in every step.
public sealed partial class GameControl
{
    const float SaveInterval = 8;
    const float UploadInterval = 600;

    /// <summary>Takes a free time jump, if there is one.</summary>
    public bool SpendTimeJumpToken()
    {
        if (timeJumpTokens <= 0)
            return false;

        timeJumpTokens--;
        return true;
    }

    /// <summary>Judges the speed of the timeline that has just ended, once.</summary>
    public void CheckTimeAchievement()
    {
        if (timelineTime_checked)
            return;

        Achievements.achievements.CheckAchievement(Secret.AnxiousFanatic);
        timelineTime_checked = true;
    }

    protected override void Step()
    {
        StartOwedFocusPass();

        // A float's 1/60 is a little long, which would put the session ahead of the clock over the days. The session's
        // clock runs from the reading of the server's, also while the start is still under way.
        serverTimeAge += 1.0 / Time.StepsPerSecond;
        sessionTimer += 1.0 / Time.StepsPerSecond;
        if (!gameIsRunning)
            return;

        AdvanceShrineFire();
        AdvanceWhistleCooldown();
        activeSessionTimer += Time.Delta;
        saveTimer += Time.Delta;
        cloudSaveTimer += Time.Delta;

        if (saveTimer > SaveInterval && Live.Find<GainCalculator>() is not null)
            SaveOnTime();
        if (cloudSaveTimer > UploadInterval && EconomyIsLive)
            UploadOnTime();
    }

    void AdvanceShrineFire()
    {
        if (fireState is not (Shrine.FireState.Conjuring or Shrine.FireState.OnCooldown))
            return;

        conjurationTimer += Time.Delta;
        if (!InPrestigeScene && Live.Find<Shrine>() is { } shrine
            && conjurationTimer > (fireState == Shrine.FireState.Conjuring ? shrine.conjurationDuration : shrine.cooldown))
            shrine.ChangeFireState();
    }

    void AdvanceWhistleCooldown()
    {
        if (whistleTimer > 0 || whistleCooldownTimer <= 0)
            return;

        whistleCooldownTimer += Time.Delta;
        if (whistleCooldownTimer > whistleCooldownLength)
            whistleCooldownTimer = 0;
    }

    void SaveOnTime()
    {
        // The nightmares' bonus depends on the night.
        if (Blessings.DementedNightmares.Owned && EconomyIsLive)
        {
            GainCalculator.gains.minions[Rows.Nightmare].AdaptMinionState();
            GainCalculator.gains.SumSPS();
        }

        AdvanceLastSeen();
        if (testVersion && EconomyIsLive)
            GainCalculator.gains.UpdateNightTimeTest();
        saveTimer = 0;
        Save();
    }

    void UploadOnTime()
    {
        cloudSaveTimer = 0;
        Live.Find<PublicEvents>()?.CheckEventEnd();

        var backend = BackendInitialize.init;
        if (backend.publicEvent == "Halloween" && (testVersion ? backend.event_test : backend.event_Android) == "none")
            backend.publicEvent = "none";

        if (MayUpload)
            SaveToCloud();
    }
}

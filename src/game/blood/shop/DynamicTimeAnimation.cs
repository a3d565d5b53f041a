using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>The clock of a time jump. It starts at the local time, and a longer jump turns it faster, not for longer.</summary>
public sealed class DynamicTimeAnimation(GameplayItem timeLapse) : Component
{
    const float DegreesPerHour = 30;

    /// <summary>At rest the hour hand points to three and the minute hand to six.</summary>
    public Node shortArm = null!, longArm = null!;

    float turnPerFrame, totalRotation, targetRotation;

    protected override void OnEnable()
    {
        var hours = BackendInitialize.init.EffectiveTimeJumpHours;
        (turnPerFrame, totalRotation, targetRotation) = (-BloodTuning.ClockSpeed * hours / 24, 0, -DegreesPerHour * hours);

        var now = Time.LocalNow;
        shortArm.Rotation = 90 - (now.Hour % 12 + now.Minute / 60f) * DegreesPerHour;
        longArm.Rotation = -180 - now.Minute / 60f * 360;
        Audio.Play("time-warp");
    }

    protected override void Step()
    {
        shortArm.Rotation += turnPerFrame;
        longArm.Rotation += 12 * turnPerFrame;
        totalRotation += turnPerFrame;
        if (totalRotation < targetRotation)
            timeLapse.TimeLapseEnd();
    }
}

/*
 * Speeds up a test build and prints its live values on a label. OnCreate calls HurryForTesters as
 * its last step when Hub.testVersion is set. The method scales fields in place, so it must run
 * once per set of objects: a second call would burn gas 2,500 times as fast instead of 50.
 */
namespace Tithe.Game;

// A test build lives through hours in minutes, and says what it is doing.
public sealed partial class GainCalculator
{
    public Label testInfo = null!;

    public void UpdateNightTimeTest()
    {
        var remote = BackendInitialize.init;
        testInfo.Text = string.Join('\n',
        [
            $"Nighttime: {Hub.nightTime}",
            $"{TimeSpan.FromSeconds(Math.Round(Hub.offlineTime))} long offline.",
            FormattableString.Invariant($"Event chance: {remote.eventSpecialChance}\nEvent bonus: {remote.eventBonus}\nEvent Goal: {remote.eventGoal}"),
            .. Hub.providerNames,
        ]);
    }

    void HurryForTesters()
    {
        testInfo.Show();
        UpdateNightTimeTest();
        (SigilManager.instance.sigilOffTimeMin, SigilManager.instance.sigilOffTimeMax) = (4, 5);
        flames.gasConsumption *= 50;
        bloodDropChance *= 100;

        var shrine = Shrine.shrine;
        shrine.conjurationDuration /= 500;
        shrine.cooldown /= 500;
        for (int type = 0; type < shrine.durations.Length; type++)
            shrine.durations[type] /= 200;
    }
}

/*
 * Runs the monkey, kill, damage and full-disk soaks at a small scale against one silent log, then
 * asks that log for findings and for the amount of work done.
 */
namespace Tithe.Tests.SoakTests;

/// <summary>A short run of each part of <c>playtest soak</c>.</summary>
public class SoakTests
{
    readonly SoakLog log = new(TextWriter.Null);

    [Fact]
    public void The_monkey_breaks_nothing()
    {
        MonkeySoak.Run(log, actions: 4000, firstSeed: 0);

        AssertClean("actions", 4000);
    }

    [Fact]
    public void A_killed_game_loads_again_with_little_lost()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual display needs X.");

        KillSoak.Run(log, kills: 2, seed: 1);

        AssertClean("kills", 2);
    }

    [Fact]
    public void Damaged_files_cost_no_progress()
    {
        // Picks the damages to try by name. A name that no longer matches lowers the total, and
        // the test fails.
        string[] damages = ["cut off", "[null] everywhere", "{0} reads {7}", "unixTime1 reads unixTime?", "100000 everywhere"];

        DamageSoak.Run(log, seed: 1, (_, damage) => damages.Contains(damage));

        AssertClean("damaged files", damages.Length);
    }

    [Fact]
    public void A_full_disk_is_announced_and_leaves_the_save_alone()
    {
        Assert.SkipUnless(FullDiskSoak.IsPossible, "A tiny disk cannot be mounted here.");

        FullDiskSoak.Run(log);

        AssertClean("full disks", 2);
    }

    /// <summary>
    /// Findings become the failure message. The minimum keeps a soak that did nothing from passing.
    /// </summary>
    void AssertClean(string what, int atLeast)
    {
        Assert.True(log.Findings.Count == 0, string.Join('\n', log.Findings));
        Assert.InRange(log.Total(what), atLeast, int.MaxValue);
    }
}

/*
 * Writes 300 crash lines of some 10,000 characters, about 3 MB in all, and checks that the files
 * stay within 1.1 MB while the newest line survives.
 */
using Tithe.Platform.Local;

namespace Tithe.Tests.PlatformTests;

public sealed class LocalLogTests
{
    [Fact]
    public void Logs_keep_the_newest_lines_within_a_bound()
    {
        using var cloud = new LocalCloud();
        var device = cloud.Open();
        for (var i = 0; i < 300; i++)
            device.CrashReports.Log($"{i} {new string('x', 10_000)}");

        Assert.InRange(cloud.Files.Sum(file => new FileInfo(file).Length), 1, 1_100_000);
        Assert.Contains("] 299 x", File.ReadAllText(LocalPlatform.LogPath(device.DataFolder, "crashes")));
    }
}

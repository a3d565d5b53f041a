namespace Tithe.Tests.ShippedTests;

/// <summary>The Linux build as a player unpacks it, with an empty data folder, on a display of its own.</summary>
sealed class UnpackedOnLinux : IDisposable
{
    readonly ScratchFolder unpacked, data;

    public UnpackedOnLinux()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && File.Exists("/usr/bin/wmctrl"), "Needs Linux with Xvfb and wmctrl, which ./test installs.");
        Shipped = Shipped.For("linux-x64");
        unpacked = new ScratchFolder();
        data = new ScratchFolder();
        Shipped.Unpack(unpacked.Path);
        Desktop = new VirtualDesktop();
    }

    public Shipped Shipped { get; }

    /// <summary>The folder that the archive unpacks into, with the program in it.</summary>
    public string Folder => Path.Combine(unpacked.Path, "Tithe");

    public string Program => Path.Combine(Folder, "tithe");

    public string Data => data.Path;

    public VirtualDesktop Desktop { get; }

    public void Dispose()
    {
        Desktop.Dispose();
        data.Dispose();
        unpacked.Dispose();
    }
}

using System.Runtime.InteropServices;

namespace Tithe.Desktop;

/// <summary>Rasterising and synthesising need much memory for a moment. This hands it back to the system afterwards.</summary>
static partial class Housekeeping
{
    const int MmapThresholdOption = -3, ArenaLimitOption = -8;
    const long WorthCollecting = 24 << 20;

    static long allocatedAtLastSweep;

    /// <summary>Left alone, glibc keeps every large block that any thread has ever freed.</summary>
    public static void Prepare()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;

        _ = mallopt(MmapThresholdOption, 128 << 10);
        _ = mallopt(ArenaLimitOption, 2);
    }

    /// <summary>Costs a frame or two, so it is for moments when nobody is playing.</summary>
    public static void Sweep()
    {
        if (GC.GetTotalAllocatedBytes() - allocatedAtLastSweep < WorthCollecting)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        allocatedAtLastSweep = GC.GetTotalAllocatedBytes();
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int option, int value);
}

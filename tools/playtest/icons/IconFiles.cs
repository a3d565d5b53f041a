using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Tithe.Playtest;

/// <summary>The icon in each system's container, every size painted from the same drawing.</summary>
public static class IconFiles
{
    public static readonly int[] WindowsSides = [16, 32, 48, 256];
    public static readonly int[] LinuxSides = [16, 32, 48, 64, 128, 256, 512];

    /// <summary>The Mac's kinds of PNG entry, each with its side in pixels.</summary>
    public static readonly (string Kind, int Side)[] MacEntries =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public static byte[] Png(int side)
    {
        using var pixels = Desktop.GameIcon.Paint(side, Setup.ShippedAssets);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A Windows icon whose images are PNGs, as the system has read them since Vista.</summary>
    public static byte[] Ico(IReadOnlyList<(int Side, byte[] Png)> images)
    {
        const int header = 6, entry = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        var offset = header + (entry * images.Count);
        foreach (var (side, png) in images)
        {
            // A side of 256 does not fit in the byte, and is written as 0.
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in images)
            writer.Write(png);
        return file.ToArray();
    }

    /// <summary>A Mac icon: a big-endian length before each entry and before the whole.</summary>
    public static byte[] Icns(IReadOnlyList<(string Kind, byte[] Png)> entries)
    {
        var file = new byte[8 + entries.Sum(entry => 8 + entry.Png.Length)];
        var at = Head(file, 0, "icns", file.Length);
        foreach (var (kind, png) in entries)
        {
            at = Head(file, at, kind, 8 + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }

        return file;

        static int Head(byte[] file, int at, string kind, int length)
        {
            Encoding.ASCII.GetBytes(kind).CopyTo(file, at);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
            return at + 8;
        }
    }

    /// <summary>Writes tithe.ico, tithe.icns and a folder of PNGs for the Linux desktop's icon theme.</summary>
    public static void WriteAll(string folder)
    {
        var pngs = WindowsSides.Concat(LinuxSides).Concat(MacEntries.Select(entry => entry.Side)).Distinct().ToDictionary(side => side, Png);
        Directory.CreateDirectory(Path.Combine(folder, "png"));
        File.WriteAllBytes(Path.Combine(folder, "tithe.ico"), Ico([.. WindowsSides.Select(side => (side, pngs[side]))]));
        File.WriteAllBytes(Path.Combine(folder, "tithe.icns"), Icns([.. MacEntries.Select(entry => (entry.Kind, pngs[entry.Side]))]));
        foreach (var side in LinuxSides)
            File.WriteAllBytes(Path.Combine(folder, "png", $"{side}.png"), pngs[side]);
    }
}

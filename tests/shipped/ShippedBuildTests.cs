using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Tithe.Tests.ShippedTests;

/// <summary>What a player unpacks on each system. The archives are made by ./publish, which the full test run calls first.</summary>
public sealed class ShippedBuildTests
{
    /// <summary>
    /// Windows' own numbers for kinds of resource. Each image is a resource by itself, and a group
    /// lists the images that make up one icon.
    /// </summary>
    const int IconResource = 3, IconGroupResource = 14, VersionResource = 16;

    [Fact]
    public void The_Windows_program_has_no_console_and_carries_the_icon_at_every_size_and_its_name_and_version()
    {
        var shipped = Shipped.For("win-x64");
        using var program = new PEReader(new MemoryStream(shipped.Read("Tithe/tithe.exe")));

        Assert.Equal(Subsystem.WindowsGui, program.PEHeaders.PEHeader!.Subsystem);
        var resources = Resources(program);
        // The group is found by its type alone, so the number it is stored under does not matter.
        var group = resources[(IconGroupResource, resources.Keys.First(key => key.Type == IconGroupResource).Id)];
        // A group has a 6-byte header with the count of images at offset 4, then 14 bytes for each
        // image, so the third begins at 6 + 14 * 2 = 34. An entry's first byte is its width, and
        // the two bytes at offset 12 are the number of the icon resource that holds the image.
        var icons = Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4))).Select(i => group[(6 + (14 * i))..]).Select(entry =>
        {
            using var image = SKBitmap.Decode(resources[(IconResource, BinaryPrimitives.ReadUInt16LittleEndian(entry.AsSpan(12)))]);
            // One byte cannot hold 256, so the format writes that width as 0.
            return (Listed: entry[0] == 0 ? 256 : entry[0], image.Width, image.Height);
        });
        // The listed width and the decoded width and height must each equal the side, in the same
        // order as WindowsSides.
        Assert.Equal(IconFiles.WindowsSides.Select(side => (side, side, side)), icons);

        // The whole block is decoded as UTF-16, its binary headers included, as this test only
        // looks for each key together with its value.
        var version = Encoding.Unicode.GetString(resources.Single(resource => resource.Key.Type == VersionResource).Value);
        Assert.All(["ProductName\0Tithe\0", $"ProductVersion\0{Shipped.Version}\0", "FileDescription\0Tithe\0", "Comments\0An occult idle game.\0", $"LegalCopyright\0{Shipped.Copyright}\0"],
            text => Assert.Contains(text, version));
        shipped.AssertHasLicences("Tithe");
    }

    [Fact]
    public void The_Linux_build_brings_a_menu_entry_with_its_icons_and_a_program_that_it_names()
    {
        var shipped = Shipped.For("linux-x64");
        var keys = shipped.MenuEntry();

        Assert.Equal(("Application", "Tithe", "false"), (keys["Type"], keys["Name"], keys["Terminal"]));
        // Split first, so that only a whole category counts and not a longer word with Game in it.
        Assert.Contains("Game", keys["Categories"].Split(';'));
        // HasFlag with two bits joined needs both, so the owner and other users must be able to
        // run it. An Exec that names no file in the archive throws here.
        Assert.True(shipped.Files[$"Tithe/{keys["Exec"]}"].Mode.HasFlag(UnixFileMode.UserExecute | UnixFileMode.OtherExecute));
        Assert.All(IconFiles.LinuxSides, side =>
        {
            using var icon = SKBitmap.Decode(shipped.Read($"Tithe/icons/hicolor/{side}x{side}/apps/{keys["Icon"]}.png"));
            Assert.Equal((side, side), (icon.Width, icon.Height));
        });
        Assert.Contains("Tithe/assets/Localization/en.json", shipped.Files.Keys);
        shipped.AssertHasLicences("Tithe");
    }

    [Theory]
    [InlineData("osx-arm64")]
    [InlineData("osx-x64")]
    public void The_Mac_bundle_describes_itself_and_holds_the_program_and_icon_that_it_names(string runtime)
    {
        var shipped = Shipped.For(runtime);
        var contents = Shipped.MacContents;
        // A property list's dict holds keys and values as alternating siblings, so chunks of two
        // pair each key with its value. The next assertion catches a list that has slipped out of
        // step.
        var entries = XDocument.Parse(Encoding.UTF8.GetString(shipped.Read($"{contents}/Info.plist"))).Root!.Element("dict")!.Elements().Chunk(2).ToList();
        Assert.All(entries, pair => Assert.Equal("key", pair[0].Name.LocalName));
        var values = entries.ToDictionary(pair => pair[0].Value, pair => pair[1]);
        // A true or an array has no text of its own to compare, so its element's name stands in:
        // <true/> reads as "true" and a list as "array".
        var keys = values.ToDictionary(pair => pair.Key, pair => pair.Value.Name == "string" ? pair.Value.Value : pair.Value.Name.LocalName);

        Assert.Equal(("APPL", "Tithe", Shipped.Version, "true", "public.app-category.games"),
            (keys["CFBundlePackageType"], keys["CFBundleName"], keys["CFBundleShortVersionString"], keys["NSHighResolutionCapable"], keys["LSApplicationCategoryType"]));
        Assert.Matches(@"^[a-z]+(\.[A-Za-z]+)+$", keys["CFBundleIdentifier"]);
        Assert.Matches(@"^\d+\.\d+$", keys["LSMinimumSystemVersion"]);
        Assert.True(shipped.Files[$"{contents}/MacOS/{keys["CFBundleExecutable"]}"].Mode.HasFlag(UnixFileMode.UserExecute | UnixFileMode.OtherExecute));

        // The same line as the Windows program's, and every language that the game brings, with the one it falls back to first.
        Assert.Equal(Shipped.Copyright, keys["NSHumanReadableCopyright"]);
        var languages = shipped.Files.Keys.Select(path => Regex.Match(path, $"^{Regex.Escape(contents)}/MacOS/assets/Localization/([a-z]+)\\.json$"))
            .Where(match => match.Success).Select(match => match.Groups[1].Value).Order(StringComparer.Ordinal).ToList();
        Assert.Equal((Localize.English, "array"), (keys["CFBundleDevelopmentRegion"], keys["CFBundleLocalizations"]));
        Assert.Contains(Localize.English, languages);
        // The array's items are taken from values, as keys holds only the word "array" for it.
        // Both lists are sorted, so this compares which languages are there and not their order.
        Assert.Equal(languages, values["CFBundleLocalizations"].Elements("string").Select(language => language.Value).Order(StringComparer.Ordinal));

        // The game finds its assets and native libraries beside its program.
        Assert.All(["assets/Localization/en.json", "libSDL3.dylib", "libSkiaSharp.dylib"], file => Assert.Contains($"{contents}/MacOS/{file}", shipped.Files.Keys));
        AssertIsIcns(shipped.Read($"{contents}/Resources/{keys["CFBundleIconFile"]}"));
        shipped.AssertHasLicences($"{contents}/Resources");
    }

    /// <summary>Every entry's length leads to the next, and each is a PNG of the side that its kind stands for.</summary>
    static void AssertIsIcns(byte[] icns)
    {
        // The file opens with its four-letter mark and its total length, big-endian, and the
        // entries start after these 8 bytes.
        Assert.Equal(("icns", icns.Length), (Encoding.ASCII.GetString(icns, 0, 4), BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4))));
        List<(string, int)> entries = [];
        // An entry's length counts its own 8-byte header: one at 8 with length 108 has its image
        // in bytes 16 to 115, and the next starts at 116. A length under 8 makes the slice below
        // throw, so a zero cannot keep the loop in place.
        for (var at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
        {
            using var image = SKBitmap.Decode(icns.AsSpan(at + 8, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)) - 8));
            Assert.Equal(image.Width, image.Height);
            entries.Add((Encoding.ASCII.GetString(icns, at, 4), image.Width));
        }

        Assert.Equal(IconFiles.MacEntries.Select(entry => (entry.Kind, entry.Side)), entries);
    }

    /// <summary>A program's resources by type and number, whatever their language.</summary>
    internal static Dictionary<(int Type, int Id), byte[]> Resources(PEReader program)
    {
        var table = program.PEHeaders.PEHeader!.ResourceTableDirectory;
        // Cut to start at the resource table, as the offsets inside its directories count from
        // there. It is an array because the local function below cannot capture a span.
        var section = program.GetSectionData(table.RelativeVirtualAddress).GetContent(0, table.Size).AsSpan().ToArray();
        var found = new Dictionary<(int, int), byte[]>();
        // The tree has three levels: type, then number, then language.
        foreach (var (type, ids) in Directory(0))
        {
            foreach (var (id, languages) in Directory(ids))
            {
                // Only the first language is kept, so a resource in several gives one entry.
                var leaf = Directory(languages)[0].At;
                // A leaf gives its data's address from the start of the loaded program, not of the
                // table. With the table at 0x5000, an address of 0x5120 is offset 0x120 in
                // section.
                var (address, size) = (BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(leaf)), BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(leaf + 4)));
                found[(type, id)] = section[(address - table.RelativeVirtualAddress)..][..size];
            }
        }

        return found;

        List<(int Id, int At)> Directory(int at)
        {
            // A directory counts its named entries at offset 12 and its numbered ones at 14. Both
            // kinds follow its 16-byte header, 8 bytes each.
            var count = BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(at + 12)) + BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(at + 14));
            // The top bit of an offset only marks a further directory, so it is masked off:
            // 0x80000030 leads to 0x30. The identifier is left as it is.
            return [.. Enumerable.Range(0, count).Select(i => at + 16 + (8 * i)).Select(entry =>
                (BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(entry)), BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(entry + 4)) & 0x7FFFFFFF))];
        }
    }
}

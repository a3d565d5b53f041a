/*
 * Takes the manifest and the version resource out of tithe.exe in the win-x64 archive and checks
 * what they declare. Both tests go through ProgramResource, which opens the archive anew on each
 * call and finds the resource with ShippedBuildTests.Resources. The manifest is then read as XML,
 * while VersionStrings turns the nested blocks of the version resource into a dictionary of
 * fields.
 */
using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Xml.Linq;

namespace Tithe.Tests.ShippedTests;

/// <summary>What Windows reads from the program before it runs it: the manifest, and the fields that its file properties show.</summary>
public sealed class WindowsProgramTests
{
    const int VersionResource = 16, ManifestResource = 24;

    static readonly XNamespace Assembly = "urn:schemas-microsoft-com:asm.v1", Compatibility = "urn:schemas-microsoft-com:compatibility.v1";

    [Fact]
    public void The_Windows_program_declares_per_monitor_DPI_awareness_the_systems_it_supports_and_the_controls_of_its_message_boxes()
    {
        // Decoding keeps a byte order mark as a character, and the XML parser would refuse it
        // before the root element.
        var manifest = XDocument.Parse(Encoding.UTF8.GetString(ProgramResource(ManifestResource)).TrimStart('\uFEFF')).Root!;
        // Settings are matched by local name, whatever namespace they are in. Single fails if one
        // is missing or is given twice.
        string Setting(string name) => manifest.Descendants().Single(element => element.Name.LocalName == name).Value;

        var identity = manifest.Element(Assembly + "assemblyIdentity")!;
        // A manifest's version has four numbers, so a version 1.2.3 is expected as 1.2.3.0.
        Assert.Equal(("Tithe", $"{Shipped.Version}.0"), ((string?)identity.Attribute("name"), (string?)identity.Attribute("version")));
        Assert.Equal(("true/pm", "PerMonitorV2, PerMonitor"), (Setting("dpiAware"), Setting("dpiAwareness")));
        Assert.Equal("asInvoker", (string?)manifest.Descendants().Single(element => element.Name.LocalName == "requestedExecutionLevel").Attribute("level"));

        // Windows 10 and 11, 8.1, 8 and 7.
        string[] systems = ["{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}", "{1f676c76-80e1-4239-95bb-83d0f6d0da78}", "{4a2f28e3-53b9-4441-ba9c-d69d4a4a6e38}", "{35138b9a-5d96-4fbd-8e2d-a2440225f93a}"];
        Assert.Equal(systems, manifest.Descendants(Compatibility + "supportedOS").Select(system => (string?)system.Attribute("Id")));

        var dependency = manifest.Descendants(Assembly + "dependentAssembly").Select(assembly => assembly.Element(Assembly + "assemblyIdentity")!);
        Assert.Contains(("Microsoft.Windows.Common-Controls", "6.0.0.0"), dependency.Select(used => ((string?)used.Attribute("name"), (string?)used.Attribute("version"))));
    }

    [Fact]
    public void The_Windows_programs_version_fields_name_it_tithe_exe_and_carry_the_copyright()
    {
        var fields = VersionStrings(ProgramResource(VersionResource));

        Assert.Equal(("Tithe", "Tithe", "tithe.exe", "tithe.exe", Shipped.Version, $"{Shipped.Version}.0"),
            (fields["ProductName"], fields["FileDescription"], fields["OriginalFilename"], fields["InternalName"], fields["ProductVersion"], fields["FileVersion"]));
        Assert.Matches(@"^Copyright © 20\d\d \S", fields["LegalCopyright"]);
        Assert.EndsWith(fields["CompanyName"], fields["LegalCopyright"]);
    }

    static byte[] ProgramResource(int type)
    {
        using var program = new PEReader(new MemoryStream(Shipped.For("win-x64").Read("Tithe/tithe.exe")));
        return ShippedBuildTests.Resources(program).Single(resource => resource.Key.Type == type).Value;
    }

    /// <summary>The texts of a version resource, a tree of blocks that each give their length, their key and their value.</summary>
    static Dictionary<string, string> VersionStrings(byte[] resource)
    {
        const int TextBlock = 1;
        var found = new Dictionary<string, string>();
        ReadBlocks(0, resource.Length);
        return found;

        void ReadBlocks(int at, int end)
        {
            // Walks the blocks that lie side by side up to end, and calls itself for those nested
            // in each.
            while (at < end)
            {
                var (length, valueLength, type) = (Word(at), Word(at + 2), Word(at + 4));
                // A length of zero would leave at where it is and the loop would not end.
                Assert.True(length > 0, $"The block at {at} of the version resource is empty.");
                var keyEnd = at + 6;
                while (Word(keyEnd) != 0)
                    keyEnd += 2;
                var key = Encoding.Unicode.GetString(resource, at + 6, keyEnd - at - 6);

                // A text's value is measured in characters, with its terminating zero; any other in bytes.
                var valueAt = Aligned(keyEnd + 2);
                var valueBytes = type == TextBlock ? valueLength * 2 : valueLength;
                // Blocks that only hold others have no value and are passed over, as are empty
                // texts, so looking up an empty field throws.
                if (type == TextBlock && valueLength > 0)
                    found[key] = Encoding.Unicode.GetString(resource, valueAt, valueBytes).TrimEnd('\0');
                // Children fill what is left of the block after its value. ProductName with the
                // value Tithe, placed at 0, has its key end at 28, its value at 32 and 6 * 2 = 12
                // bytes of it, so a block of length 44 leaves nothing to read.
                ReadBlocks(Aligned(valueAt + valueBytes), at + length);
                at = Aligned(at + length);
            }
        }

        int Word(int at) => BinaryPrimitives.ReadUInt16LittleEndian(resource.AsSpan(at));
        // Rounds up to a multiple of four, where keys' values and following blocks start: 30
        // becomes 32, and 32 stays.
        static int Aligned(int at) => (at + 3) & ~3;
    }
}

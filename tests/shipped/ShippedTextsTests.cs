using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tithe.Tests.ShippedTests;

/// <summary>What a player reads on unpacking an archive: the readme at the top, and every licence with its holders.</summary>
public sealed class ShippedTextsTests
{
    public static readonly TheoryData<string> Runtimes = ["linux-x64", "win-x64", "osx-arm64", "osx-x64"];

    /// <summary>What only the readmes for one system say, in any language, so that each is told from the others.</summary>
    static readonly Dictionary<string, string[]> OwnWords = new()
    {
        ["win"] = ["tithe.exe", @"%APPDATA%\Tithe", @"logs\console.log"],
        ["osx"] = ["xattr -dr com.apple.quarantine Tithe.app", "~/Library/Application Support/Tithe", "Contents/Resources"],
        ["linux"] = ["./tithe", "glibc 2.34", "libicu72", "~/.config/Tithe", $"tar -xzf tithe-{Shipped.Version}-linux-x64.tar.gz -C ~/.local/opt", "rm -rf ~/.local/opt/Tithe", "desktop-file-validate"],
    };

    /// <summary>How one readme names the controls, and the dialogs and menus of each system, as that system says them in the
    /// readme's language.</summary>
    sealed record Wording(string[] Controls, Dictionary<string, string[]> SystemNames);

    static readonly Dictionary<string, Wording> Wordings = new()
    {
        [PlayerReadmes.English] = new(["Left click", "Drag", "Wheel", "Space", "Escape"], new()
        {
            ["win"] = ["Extract All", "\"More info\", then \"Run anyway\""],
            ["osx"] = ["Control-click Tithe.app, choose Open", "Open Anyway in System Settings, under Privacy & Security", "Show Package Contents"],
            ["linux"] = [],
        }),
        ["LIESMICH.txt"] = new(["Linksklick", "Ziehen", "Mausrad", "Leertaste", "Escape"], new()
        {
            ["win"] = ["„Alle extrahieren...“", "„Weitere Informationen“", "„Trotzdem ausführen“", "„Ziel“", "Eingabeaufforderung"],
            ["osx"] = ["bei gedrückter Control-Taste", "„Systemeinstellungen > Datenschutz & Sicherheit“ auf „Dennoch öffnen“", "„Paketinhalt zeigen“"],
            ["linux"] = [],
        }),
        ["LEAME.txt"] = new(["Clic izquierdo", "Arrastrar", "Rueda", "Espacio", "Escape"], new()
        {
            ["win"] = ["«Extraer todo...»", "«Más información»", "«Ejecutar de todas formas»", "«Destino»", "Símbolo del sistema"],
            ["osx"] = ["con la tecla Control pulsada", "«Abrir igualmente» en «Ajustes del Sistema > Privacidad y seguridad»", "«Mostrar contenido del paquete»"],
            ["linux"] = [],
        }),
    };

    [Theory]
    [MemberData(nameof(Runtimes))]
    public void The_top_of_the_archive_holds_the_readme_in_each_language_for_players_on_that_system(string runtime)
    {
        var shipped = Shipped.For(runtime);
        var system = runtime[..runtime.IndexOf('-')];
        Assert.Equal(["Tithe"], shipped.Files.Keys.Select(path => path.Split('/')[0]).Distinct());

        // A player sees nothing inside the Mac bundle, and nothing but the readmes beside it.
        if (system == "osx")
        {
            Assert.Equal(PlayerReadmes.Names.Append("Tithe.app").Order(StringComparer.Ordinal),
                shipped.Files.Keys.Select(path => path.Split('/')[1]).Distinct().Order(StringComparer.Ordinal));
        }

        Assert.All(PlayerReadmes.Names, name =>
        {
            // Windows' Notepads read a text without a byte order mark in the system's code page, which garbles every accent.
            var bytes = shipped.Read($"Tithe/{name}");
            var mark = Encoding.UTF8.Preamble.ToArray();
            Assert.Equal(system == "win", bytes.AsSpan().StartsWith(mark));
            var readme = Encoding.UTF8.GetString(bytes, system == "win" ? mark.Length : 0, bytes.Length - (system == "win" ? mark.Length : 0));
            var wording = Wordings[name];
            Assert.StartsWith($"Tithe {Shipped.Version}", readme, StringComparison.Ordinal);

            // Read as it flows, whichever line a phrase breaks across.
            var flowing = Regex.Replace(readme, @"\s+", " ");
            Assert.All([.. PlayerReadmes.Headings(PlayerReadmes.Source(name)).Skip(1), .. wording.Controls, "--window WxH", "--data DIR", "THIRD-PARTY.md"],
                words => Assert.Contains(words, flowing, StringComparison.Ordinal));
            Assert.All([.. OwnWords[system], .. wording.SystemNames[system]], words => Assert.Contains(words, flowing, StringComparison.Ordinal));
            Assert.All(OwnWords.Keys.Where(other => other != system).SelectMany(other => OwnWords[other].Concat(wording.SystemNames[other])),
                words => Assert.DoesNotContain(words, flowing, StringComparison.Ordinal));
            Assert.DoesNotMatch(new Regex("^@|VERSION", RegexOptions.Multiline), readme);

            // Windows gets its own line ends, every one of them.
            Assert.Equal(system == "win", readme.Contains("\r\n", StringComparison.Ordinal));
            if (system == "win")
                Assert.DoesNotMatch(new Regex("[^\r]\n"), readme);
        });
    }

    [Theory]
    [MemberData(nameof(Runtimes))]
    public void Every_row_of_the_third_party_list_has_its_licence_in_full_with_its_holder_in_the_archive(string runtime)
    {
        var shipped = Shipped.For(runtime);
        var folder = LicenceFolder(runtime);
        var tables = ThirdPartyList.Tables(Encoding.UTF8.GetString(shipped.Read($"{folder}/THIRD-PARTY.md")));

        // The packages, the native libraries inside them, and the fonts.
        Assert.Equal(["Package", "Library", "Font"], tables.Select(table => table.Kind));
        Assert.All(tables.SelectMany(table => table.Rows), row =>
        {
            var named = new Regex($"^{Regex.Escape($"{folder}/{row.Text}").Replace(@"\*", "[^/]+")}$");
            var texts = shipped.Files.Keys.Where(path => named.IsMatch(path)).ToList();
            Assert.True(texts.Count > 0, $"{row.Name}: there is no {row.Text} in {shipped.Path}.");
            Assert.All(texts, path =>
            {
                var text = Encoding.UTF8.GetString(shipped.Read(path));
                Assert.True(LicenceTexts.Flatten(text).Contains(LicenceTexts.Flatten(row.Copyright), StringComparison.Ordinal), $"{row.Name}: {path} lacks \"{row.Copyright}\".");
                Assert.True(LicenceTexts.HoldsWhole(text, row.Licence), $"{row.Name}: {path} lacks the whole {row.Licence} text.");
            });
        });
    }

    [Theory]
    [MemberData(nameof(Runtimes))]
    public void The_third_party_list_has_a_row_for_every_package_in_the_program_at_its_version(string runtime)
    {
        var shipped = Shipped.For(runtime);
        var rows = ThirdPartyList.Tables(Encoding.UTF8.GetString(shipped.Read($"{LicenceFolder(runtime)}/THIRD-PARTY.md"))).SelectMany(table => table.Rows).ToList();
        var program = IsMac(runtime) ? $"{Shipped.MacContents}/MacOS" : "Tithe";
        using var dependencies = JsonDocument.Parse(shipped.Read($"{program}/tithe.deps.json"));

        // The runtime comes as a pack for one runtime, named after it.
        var packages = dependencies.RootElement.GetProperty("libraries").EnumerateObject()
            .Where(library => library.Value.GetProperty("type").GetString() is "package" or "runtimepack")
            .Select(library => library.Name.Split('/')).Select(name => (Package: name[0].Replace("runtimepack.", "").Replace($".{runtime}", ""), Version: name[1])).ToList();
        Assert.Contains(packages, package => package.Package == "Microsoft.NETCore.App.Runtime");
        Assert.All(packages, package => Assert.True(rows.Any(row => row.Covers(package.Package, package.Version)), $"THIRD-PARTY.md has no row for {package.Package} {package.Version}."));
    }

    static bool IsMac(string runtime) => runtime.StartsWith("osx", StringComparison.Ordinal);

    /// <summary>Beside the program, or in the Mac bundle's resources.</summary>
    static string LicenceFolder(string runtime) => IsMac(runtime) ? $"{Shipped.MacContents}/Resources" : "Tithe";
}

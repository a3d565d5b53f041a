using Tithe.Platform;
using Tithe.Platform.Local;

namespace Tithe.Playtest;

/// <summary>Damages one file at a time. The game must play on with the same progress, or say what is wrong and leave the save alone.</summary>
public static class DamageSoak
{
    const int ActionsAfterwards = 150;

    static readonly DateTimeOffset[] Events = [Calendar.Easter, Calendar.Halloween, Calendar.FullMoon];

    /// <param name="wanted">Chooses among the cases, by their file and the name of the damage.</param>
    public static void Run(SoakLog log, int seed, Func<string, string, bool>? wanted = null)
    {
        var random = new Random(seed);
        foreach (var (file, damage) in DamagedFiles.All(random).Where(trial => wanted?.Invoke(trial.File, trial.Damage.Name) ?? true))
        {
            // What the overlay says matters only while its event runs.
            foreach (var date in file == LocalPlatform.OverlayFileName ? Events : [Setup.UsualStart])
                log.Attempt(() => $"{file}, {damage.Name}, on {date:d MMMM}", () => log.Count("damaged files", Try(file, damage, date, random)));
        }
    }

    /// <summary>The message that the game holds the player up with, if any.</summary>
    public static string? Complaint() =>
        Live.Find<Notices>()?.Current?.Key ?? (Live.Find<CloudMessages>() is { networkError.ActiveInHierarchy: true } ? "notice_network_text" : null);

    static string Try(string file, Damage damage, DateTimeOffset date, Random random)
    {
        using var folder = new ScratchFolder();
        using var game = Install(folder.Path, date);
        var savePath = Path.Combine(folder.Path, SaveFiles.Current);
        var before = File.ReadAllBytes(savePath);
        damage.Inflict(Path.Combine(folder.Path, file));
        if (DamagedFiles.InFrontOf(file) is { } front)
            File.WriteAllText(Path.Combine(folder.Path, front), "");

        game.Launch().Wait(10);

        // Only an address that leads to no file at all may keep the player from playing.
        if (Complaint() is "notice_network_text" && (file == Settings.FileName || Directory.Exists(Path.Combine(folder.Path, Settings.OwnDatabase))))
        {
            game.Quit();
            return File.ReadAllBytes(savePath).SequenceEqual(before) ? "with a message" : throw new PlaytestException("The save was changed.");
        }

        // The second start shows that the first has saved nothing harmful.
        CheckProgress(game, before);
        game.Quit();
        CheckProgress(game.Launch(), before);
        PlayOn(game, random);
        return "with a safe default";
    }

    /// <summary>A German player's folder after a first run, in which every file that the game reads is present and sound.</summary>
    static Playthrough Install(string folder, DateTimeOffset date)
    {
        var assets = Directory.CreateDirectory(Path.Combine(folder, DamagedFiles.Installation)).FullName;
        foreach (var part in new DirectoryInfo(Setup.ShippedAssets).EnumerateDirectories().Where(part => part.Name != TextTables.Folder))
            Directory.CreateSymbolicLink(Path.Combine(assets, part.Name), part.FullName);
        foreach (var (language, home) in new[] { ("en", assets), ("de", assets), ("de", folder) })
        {
            Directory.CreateDirectory(Path.Combine(home, TextTables.Folder));
            File.Copy(TextTables.PathIn(Setup.ShippedAssets, language), TextTables.PathIn(home, language));
        }

        Stages.Relics.With(hub => hub.SaveToCloud()).WriteTo(folder, date);
        File.WriteAllText(Path.Combine(folder, LocalPlatform.OverlayFileName), """{ "timeJumpPromo": true, "timeJumpHours": 48 }""");
        return new Playthrough(new Setup
        {
            DataFolder = folder,
            AssetFolder = assets,
            Start = date,
            Language = "de",
            Settings = new Settings { externalLocalization = true },
        });
    }

    static void CheckProgress(Playthrough game, byte[] save)
    {
        WayHome.Walk(game);
        var (hub, before) = (game.Hub, NrbfReader.Decode<PlayerData>(save));
        if (hub.storedUserId != before.storedUserId || hub.souls < before.souls || hub.GetDrops() < before.drops)
            throw new PlaytestException($"The progress is gone: {hub.souls} souls of {before.souls} are left.");
    }

    static void PlayOn(Playthrough game, Random random)
    {
        var monkey = new Monkey(game, random, new Controls());
        for (var action = 0; action < ActionsAfterwards; action++)
        {
            monkey.Act();
            Soundness.CheckBalances(game.Hub);
        }

        Soundness.CheckNumbers(game);
    }
}

using Tithe.Platform;

namespace Tithe.Game;

/// <summary>The save's files in the data folder, and their rotation. Operations throw <see cref="IOException"/>.</summary>
public sealed class SaveFiles(IFileStore store)
{
    public const string Current = "SaveGame2.dat";
    public const string Backup = "SaveGame2_backup.dat";
    public const string Temporary = "SaveGame2_temp.dat";
    public const string Legacy = "SaveGame.dat";
    public const string LegacyBackup = "SaveGame_backup.dat";

    /// <summary>Some fifty times a real save.</summary>
    const int MaxBytes = 1 << 20;

    /// <summary>A backup alone is not a save: a remote wipe leaves it behind.</summary>
    public bool HasSave => store.Exists(Current) || store.Exists(Legacy);

    /// <summary>The file to load: the one of earlier builds only while there is no current one.</summary>
    public string InUse => store.Exists(Current) ? Current : Legacy;

    public static string BackupOf(string name) => name == Current ? Backup : LegacyBackup;

    public bool Exists(string name) => store.Exists(name);

    public void Delete(string name) => store.Delete(name);

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public PlayerData Read(string name) => NrbfReader.Decode<PlayerData>(store.Read(name, MaxBytes));

    /// <summary>Whatever fails, the current file is wholly the old record or wholly the new one.</summary>
    public void Write(PlayerData record)
    {
        store.Write(Temporary, NrbfWriter.Encode(record));
        if (store.Exists(Current))
            store.Replace(Temporary, Current, Backup);
        else
            store.Move(Temporary, Current);

        store.Delete(Legacy);
        store.Delete(LegacyBackup);
    }

    /// <summary>Moves a file out of the game's way without destroying it, as in "SaveGame2.dat.damaged-1".</summary>
    public void SetAside(string name, string reason)
    {
        if (store.Exists(name))
            store.Move(name, Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.{reason}-{n}").First(aside => !store.Exists(aside)));
    }

    public void SetAllAside(string reason)
    {
        foreach (var name in new[] { Backup, LegacyBackup, Current, Legacy })
            SetAside(name, reason);
    }
}

using System.Collections;

namespace Tithe.Game;

/// <summary>
/// Brings a decoded record of any earlier layout, however incomplete, to the current one. It works on the record alone,
/// so a record that turns out to be unusable has touched neither the hub nor the disk.
/// </summary>
public static partial class SaveMigration
{
    /// <summary>When one of these is absent, the hub keeps what it has.</summary>
    static readonly HashSet<string> optional =
    [
        nameof(PlayerData.revealStates), nameof(PlayerData.cosmeticTease), nameof(PlayerData.communityGiftsReceived),
        nameof(PlayerData.rareEggs), nameof(PlayerData.blessingUnlocks_4),
    ];

    /// <exception cref="InvalidDataException">No game could have written this record.</exception>
    public static PlayerData Migrate(PlayerData record)
    {
        RejectImpossible(record);
        var newGame = new GameControl().Capture();
        record.storedUserId ??= record.userID;
        FillAbsent(record, newGame);

        // The old layouts are recognised by their lengths, so these come before anything is padded.
        MigrateAdornments(record);
        MigrateBonusLines(record);
        MigrateMinions(record);
        MigrateMinionLines(record);
        MigrateEnabledLines(record);

        PadToCurrentSizes(record, newGame);
        foreach (var line in record.minionUpgrades.Zip(SaveLayout.MinionLineLevels).Skip(1))
            line.First.IncreaseMemory(line.Second);
        MigrateLeviathanRows(record);
        return record;
    }

    static void RejectImpossible(PlayerData record)
    {
        GameControl.JsonDateTime[] dates =
        [
            record.lastLogin_json, record.lastLogin_dynamic_json, record.firstLoginDate_json,
            record.timelineStartDate_json, record.universeStartDate_json,
        ];
        var lastDate = new GameControl.JsonDateTime(DateTime.MaxValue.AddYears(-1));
        if (!double.IsFinite(record.allTimeSouls) || dates.Any(date => date.value < 0 || date.value > lastDate.value))
            throw new InvalidDataException("The record holds an impossible total or date.");
    }

    static void FillAbsent(PlayerData record, PlayerData newGame)
    {
        foreach (var member in SavedTypes.Members(typeof(PlayerData)))
        {
            if (member.GetValue(record) is null && !optional.Contains(member.Name))
                member.SetValue(record, SavedTypes.Copy(member.GetValue(newGame)));
            if (member.GetValue(record) is IList items)
                FillHoles(items);
        }
    }

    // An array is addressed by index, so a hole gets an empty record. A list just loses it.
    static void FillHoles(IList items)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i] is UpgradesMemory line)
                line.acquiredState ??= [];
            else if (items[i] is null && items is Array)
                items[i] = Activator.CreateInstance(items.GetType().GetElementType()!);
            else if (items[i] is null)
                items.RemoveAt(i);
        }
    }

    /// <summary>Lengthens whatever is shorter than a new game's. Gained entries are empty.</summary>
    static void PadToCurrentSizes(object record, object newGame)
    {
        foreach (var member in SavedTypes.Members(record.GetType()))
        {
            if (member.GetValue(record) is not IList saved || member.GetValue(newGame) is not IList current)
                continue;

            var element = SavedTypes.ElementOf(member.FieldType)!;
            var padded = SavedTypes.Sequence(member.FieldType, Math.Max(saved.Count, current.Count),
                i => i < saved.Count ? saved[i] : Activator.CreateInstance(element));
            member.SetValue(record, padded);

            if (element == typeof(UpgradesMemory))
            {
                for (var i = 0; i < current.Count; i++)
                    PadToCurrentSizes(padded[i]!, current[i]!);
            }
        }
    }
}

using System.Reflection;

namespace Tithe.Game;

// Between the hub's fields and the save record.
public sealed partial class GameControl
{
    /// <summary>Each member of the record that mirrors a field of the hub, with that field.</summary>
    static readonly (FieldInfo Member, FieldInfo Field)[] mirrored =
    [
        .. from member in SavedTypes.Members(typeof(PlayerData))
           where !member.IsDefined(typeof(PlayerData.RetiredAttribute)) && member.FieldType != typeof(JsonDateTime)
           select (member, typeof(GameControl).GetField(member.Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
               ?? throw new MissingFieldException(nameof(GameControl), member.Name)),
    ];

    /// <summary>These members are merged with what the hub has, or not restored at all.</summary>
    static readonly HashSet<string> notOverwritten =
    [
        nameof(userID), nameof(linkedProviders), nameof(eventCounterReset),
        nameof(notificationIdentifierOfflineGain), nameof(notificationIdentifierFetish),
    ];

    /// <summary>A record of the hub as it is now. Later play does not change it.</summary>
    public PlayerData Capture()
    {
        var record = new PlayerData
        {
            lastLogin_json = ToJson(lastLogin),
            lastLogin_dynamic_json = ToJson(lastLogin_dynamic),
            firstLoginDate_json = ToJson(firstLoginDate),
            timelineStartDate_json = ToJson(timelineStartDate),
            universeStartDate_json = ToJson(universeStartDate),
        };
        foreach (var (member, field) in mirrored)
            member.SetValue(record, SavedTypes.Copy(field.GetValue(this)));
        return record;

        JsonDateTime ToJson(DateTime date) => new(date == DateTime.MinValue ? sessionStartTime : date);
    }

    /// <summary>Takes over a record that has been through <see cref="SaveMigration"/>.</summary>
    public void Restore(PlayerData record, bool fromCloud)
    {
        foreach (var (member, field) in mirrored)
        {
            if (Overwrites(record, member))
                field.SetValue(this, SavedTypes.Copy(member.GetValue(record)));
        }

        sessionCount++;
        linkedProviders = [.. linkedProviders.Union(record.linkedProviders)];
        LoadEventCounterReset(record.eventCounterReset);
        RestoreDates(record, fromCloud);

        // Notifications that are scheduled on this device keep their ids.
        if (!fromCloud || notificationIdentifierOfflineGain == 0)
            notificationIdentifierOfflineGain = record.notificationIdentifierOfflineGain;
        if (!fromCloud || notificationIdentifierFetish == 0)
            notificationIdentifierFetish = record.notificationIdentifierFetish;

        ascensionUpgrades = BlessingLists();
        lateGameBlessingUnlocks = BlessingUnlockLists();
    }

    /// <summary>Overwrites the leading flags with the saved ones, and keeps any beyond them.</summary>
    public void LoadEventCounterReset(bool[] saved) => eventCounterReset = [.. saved, .. eventCounterReset.Skip(saved.Length)];

    static bool Overwrites(PlayerData record, FieldInfo member)
    {
        // The five lists of locks belong together: all are restored, or none.
        if (member.FieldType == typeof(List<AscensionUpgrade.LateBlessingUnlock>))
            return record.blessingUnlocks_4 is not null;
        return member.GetValue(record) is not null && !notOverwritten.Contains(member.Name);
    }

    void RestoreDates(PlayerData record, bool fromCloud)
    {
        lastLogin = Date(record.lastLogin_json, record.lastLogin);
        lastLogin_dynamic = Date(record.lastLogin_dynamic_json, record.lastLogin_dynamic);
        firstLoginDate = Date(record.firstLoginDate_json, record.firstLoginDate);
        timelineStartDate = Date(record.timelineStartDate_json, record.timelineStartDate);
        universeStartDate = Date(record.universeStartDate_json, record.universeStartDate);

        // Older records have only the plain dates, and those never reached the cloud.
        DateTime Date(JsonDateTime json, DateTime plain) =>
            record.lastLogin_json.value != 0 ? json.ToDateTime() : fromCloud ? serverTime : plain;
    }
}

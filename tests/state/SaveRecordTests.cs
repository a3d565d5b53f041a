/*
 * Checks that a save record survives each way it travels: the binary file through NrbfWriter and
 * NrbfReader, the hub through Restore and Capture, and JSON through SaveJson. Distinctive fills a
 * record by reflection, and Dump turns records into text so that they can be compared by content.
 * The remaining tests push older, cut or altered bytes through the loading path, where a file may
 * load or be refused with InvalidDataException, but no other exception may escape.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Text.Json;
using Tithe.Game;

namespace Tithe.Tests.StateTests;

public sealed class SaveRecordTests
{
    static readonly FieldInfo[] Members = typeof(PlayerData).GetFields();
    /// <summary>
    /// The serializer skips fields unless told otherwise. Without this, records would dump as empty
    /// objects and comparisons would pass whatever they held.
    /// </summary>
    static readonly JsonSerializerOptions AllFields = new() { IncludeFields = true };

    [Fact]
    public void EverySavedMemberComesBackFromTheFile()
    {
        var saved = Distinctive();
        var bytes = NrbfWriter.Encode(saved);

        // The platform's own decoder reads the bytes first, so a mistake that writer and reader
        // share still shows.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        Assert.Equal(Members.Select(member => member.Name), root.MemberNames);
        Assert.Equal(saved.souls, root.GetDouble("souls"));
        Assert.Equal(saved.lastReviewPromptTime, root.GetDateTime("lastReviewPromptTime"));
        Assert.Equal(Dump(saved), Dump(NrbfReader.Decode<PlayerData>(bytes)));
    }

    [Fact]
    public void EverySavedMemberPassesThroughTheHub()
    {
        var saved = Distinctive();
        var hub = new GameControl();

        hub.Restore(saved, fromCloud: false);
        var captured = hub.Capture();

        var changed = Members.Where(member => !member.IsDefined(typeof(PlayerData.RetiredAttribute)))
            .Where(member => Dump(member.GetValue(saved)) != Dump(member.GetValue(captured)));
        Assert.Equal(["sessionCount", "userID"], changed.Select(member => member.Name));
        Assert.Equal(saved.sessionCount + 1, hub.sessionCount);
        // The row must be one object under both names, or an upgrade bought through one would be
        // missing from the other.
        Assert.Same(hub.ascensionUpgrades_4, hub.ascensionUpgrades[4]);
        Assert.Same(hub.blessingUnlocks_4, hub.lateGameBlessingUnlocks[4]);

        var asSaved = Dump(captured);
        // Changing the hub after the capture shows whether the two share arrays or eggs; the dump
        // taken before must still match.
        hub.minionUpgrades[0].acquiredState[0] ^= true;
        hub.spawnedEggs[0].souls++;
        Assert.Equal(asSaved, Dump(captured));
    }

    [Fact]
    public void OnlyPlainDatesStayBehindWhenTheRecordTravelsAsJson()
    {
        var saved = Distinctive();

        var arrived = SaveJson.Decode(SaveJson.Encode(saved));

        var lost = Members.Where(member => Dump(member.GetValue(saved)) != Dump(member.GetValue(arrived)));
        Assert.Equal(Members.Where(member => member.FieldType == typeof(DateTime) || member.Name == "ascensionUpgrades"), lost);
    }

    [Fact]
    public void ASecondLoadDoublesNothingAndKeepsWhatBelongsToTheDevice()
    {
        var saved = Distinctive();
        var hub = new GameControl { eventCounterReset = [false, false, false, true] };
        hub.Restore(saved, fromCloud: false);
        hub.linkedProviders.Add("games");
        (hub.notificationIdentifierFetish, hub.notificationIdentifierOfflineGain) = (7, 0);

        hub.Restore(saved, fromCloud: true);

        Assert.Equal(saved.spawnedEggs.Count, hub.spawnedEggs.Count);
        Assert.Equal([.. saved.linkedProviders, "games"], hub.linkedProviders);
        // The save brings two entries, both true, and they replace the first two; the hub's last
        // two, false and true, stay.
        Assert.Equal([true, true, false, true], hub.eventCounterReset);
        // A nonzero identifier on the device wins over the saved one, while a 0 is filled from the
        // save.
        Assert.Equal((7, saved.notificationIdentifierOfflineGain), (hub.notificationIdentifierFetish, hub.notificationIdentifierOfflineGain));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOldRecordTakesItsDatesFromItsPlainMembersUnlessItCameFromTheCloud(bool fromCloud)
    {
        var saved = Distinctive();
        // Clearing this one member is enough to make both dates checked below come from elsewhere.
        saved.lastLogin_json = default;
        var hub = new GameControl { serverTime = new DateTime(2031, 5, 6) };

        hub.Restore(saved, fromCloud);

        // Plain dates are lost in JSON, so a cloud record has none to offer and the server's time
        // stands in.
        Assert.Equal(fromCloud ? hub.serverTime : saved.firstLoginDate, hub.firstLoginDate);
        Assert.Equal(fromCloud ? hub.serverTime : saved.lastLogin_dynamic, hub.lastLogin_dynamic);
    }

    [Fact]
    public void MembersAreMatchedByName()
    {
        var older = new OlderBuild.PlayerData { souls = 12, withdrawn = [1, 2], userID = "elder" };

        var record = SaveMigration.Migrate(NrbfReader.Decode<PlayerData>(NrbfWriter.Encode(older)));

        Assert.Equal((12, "elder", SaveLayout.Minions), (record.souls, record.storedUserId, record.minions.Length));
    }

    [Fact]
    public void DamagedFilesAreRefusedOrReadWithoutCrashOrRunawayAllocation()
    {
        var sound = NrbfWriter.Encode(new GameControl { spawnedEggs = [new()], linkedProviders = ["password"] }.Capture());
        var random = new Random(1);

        for (var length = 0; length < sound.Length; length += 7)
            Assert.False(Loads(sound[..length]), $"A file cut to {length} bytes was accepted.");

        for (var attempt = 0; attempt < 3000; attempt++)
        {
            var bytes = sound.ToArray();
            for (var flips = random.Next(1, 4); flips > 0; flips--)
                bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
            // The answer is ignored because a flipped bit can leave a valid file, say with another
            // number in it. Loads itself fails the test on a crash or on excessive allocation.
            Loads(bytes);
        }
    }

    [Fact]
    public void AnArrayThatClaimsBillionsOfEntriesIsRefused()
    {
        const byte ArrayOfTexts = 17, RunOfNulls = 14, End = 11;
        var bytes = NrbfWriter.Encode(new OlderBuild.PlayerData { linkedProviders = [] });
        // linkedProviders is the last member, so the last byte of this value is taken as the start
        // of its array record. A four-byte identifier follows, which puts the length at offset 5.
        var array = bytes.AsSpan().LastIndexOf(ArrayOfTexts);
        var billions = BitConverter.GetBytes(2_000_000_000);

        Assert.True(Loads(bytes));
        // Length and run of nulls name the same two billion, so the file agrees with itself, and a
        // reader that believed it would try to allocate the whole array.
        Assert.False(Loads([.. bytes[..(array + 5)], .. billions, RunOfNulls, .. billions, End]));
    }

    static bool Loads(byte[] bytes)
    {
        // Counted per thread, so tests running in parallel do not disturb the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            new GameControl().Restore(SaveMigration.Migrate(NrbfReader.Decode<PlayerData>(bytes)), fromCloud: false);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
        finally
        {
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000_000);
        }
    }

    internal static string Dump(object? value) => JsonSerializer.Serialize(value, AllFields);

    /// <summary>A record in which no member has its default, and no two numbers are alike.</summary>
    static PlayerData Distinctive()
    {
        var next = 0;
        return (PlayerData)Make(typeof(PlayerData));

        object Make(Type type)
        {
            if (type == typeof(bool))
                return true;
            if (type == typeof(string))
                return $"tëxt {++next}";
            if (type == typeof(DateTime))
                return DateTime.UnixEpoch.AddDays(++next);
            if (type.IsEnum)
                return Enum.ToObject(type, 2);
            // The quarter shows up a double that was passed through an integer; for integer types
            // ChangeType rounds it away, so 7.25 becomes 7.
            if (type.IsPrimitive)
                return Convert.ChangeType(++next + 0.25, type);
            return type.IsAssignableTo(typeof(IList)) ? MakeSequence(type) : MakeRecord(type);
        }

        object MakeSequence(Type type)
        {
            var items = Array.CreateInstance(type.GetElementType() ?? type.GenericTypeArguments[0], 2);
            for (var i = 0; i < items.Length; i++)
                items.SetValue(Make(items.GetType().GetElementType()!), i);
            // The brackets pass the array as the constructor's single argument; an array of
            // references would otherwise be spread out as separate arguments.
            return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
        }

        object MakeRecord(Type type)
        {
            var record = Activator.CreateInstance(type)!;
            foreach (var member in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                member.SetValue(record, Make(member.FieldType));
            return record;
        }
    }

    static class OlderBuild
    {
        public sealed class PlayerData
        {
            public int[]? withdrawn;
            public string? userID;
            public double souls;
            public List<string>? linkedProviders;
        }
    }
}

/*
 * Checks the local database from devices that share one database, so that what one device writes
 * is read back through another. The tests reach it through Root, which opens a named device and
 * hands out a reference at the top of the tree; asking for the same name again restarts that
 * device. Each test gets its own cloud, because xUnit builds a new instance per test and disposes
 * it afterwards.
 */
using System.Text.Json.Nodes;
using Tithe.Platform;

namespace Tithe.Tests.PlatformTests;

public sealed class LocalDatabaseTests : IDisposable
{
    readonly LocalCloud cloud = new();

    public void Dispose() => cloud.Dispose();

    [Fact]
    public async Task A_write_replaces_its_node_only_and_is_seen_by_other_devices()
    {
        // The quote would end a string literal early if the key ever reached SQL unescaped.
        const string awkward = "x'); DROP TABLE nodes; --/y";
        var users = Root("first").Child("users");
        await users.Child("a").SetRawJson("""{"souls":1e300,"old":true}""");
        await users.Child(awkward).Child("time").SetServerTimestamp();
        // The second write leaves out "old", which tells a replacement from a merge. Its ticks lie
        // far above 2^53, so a detour through a double would round the final 1 away.
        await users.Child("a").SetRawJson("""{"souls":2e300,"ticks":133000000000000001}""");

        var seen = await Root("second").Child("users").Get();
        Assert.Equal(2e300, seen.Child("a").Child("souls").AsDouble);
        Assert.Equal(133000000000000001, seen.Child("a").Child("ticks").AsLong);
        Assert.False(seen.Child("a").Child("old").Exists);
        Assert.Equal(cloud.Now.ToUnixTimeMilliseconds(), seen.Child(awkward).Child("time").AsLong);

        await users.Child("a").Set(null);
        await users.Child(awkward).Child("time").Set(null);
        // A node without children does not exist, so removing both users removes "users" itself.
        Assert.False((await users.Get()).Exists);
    }

    [Fact]
    public async Task Transactions_of_two_devices_lose_no_update()
    {
        DatabaseReference[] counters = [Root("first").Child("count"), Root("second").Child("count")];
        await Task.WhenAll(counters.Select(counter => Task.Run(async () =>
        {
            // The count is missing at first and taken as 0. Two devices adding 1 ten times each
            // must reach 20; a stale read written back would leave less.
            for (var i = 0; i < 10; i++)
                await counter.RunTransaction(count => Transaction.Commit(((long?)count ?? 0) + 1));
        })));

        Assert.Equal(20, (await counters[0].Get()).AsLong);
    }

    [Fact]
    public async Task Aborted_and_failed_writes_change_nothing()
    {
        var gift = Root("first").Child("gift");
        await gift.Set(new JsonObject { ["amount"] = 5 });

        Assert.False(await gift.RunTransaction(record =>
        {
            // The record is changed in place before the abort, so the stored 5 must not share that
            // change.
            record!["amount"] = 0;
            return Transaction.Abort;
        }));
        await Assert.ThrowsAnyAsync<Exception>(() => gift.SetRawJson("{broken"));
        cloud.Outages.Fail("database.set gift", times: 1);
        await Assert.ThrowsAsync<IOException>(() => gift.Set(1));

        Assert.Equal(5, (await gift.Child("amount").Get()).AsLong);
    }

    [Fact]
    public async Task A_listener_hears_the_first_value_and_each_change_until_disposed()
    {
        var device = cloud.Open();
        var elsewhere = Root("second").Child("flag");
        List<bool?> heard = [];
        var listener = new DatabaseReference(device.Database, "flag").Listen(flag => heard.Add(flag.AsBool));

        // The flag is set before the first poll, so the null in the result was heard from the time
        // of listening. The second poll finds no change and adds nothing.
        await elsewhere.Set(true);
        device.Poll();
        device.Poll();
        listener.Dispose();
        await elsewhere.Set(false);
        device.Poll();

        Assert.Equal([null, true], heard);
    }

    DatabaseReference Root(string device) => new(cloud.Open(device).Database);
}

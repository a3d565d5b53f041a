/*
 * Checks that gifts left in the backend database are paid once, both community gifts and personal
 * ones stored under the user's id. The tests write a record, restart the game so that it looks for
 * gifts, and compare the hub with what the database holds afterwards. Root and Personal go through
 * the backend and user singletons, so a game has to be started before they are used.
 */
using System.Text.Json.Nodes;
using Tithe.Platform;

namespace Tithe.Tests.BloodTests;

public class GiftTests
{
    static DatabaseReference Root => BackendInitialize.init.reference;
    static DatabaseReference Personal => Root.Child("Gifts").Child(AuthenticateUser.authenticate.user.UserId);

    /// <summary>
    /// A row changes one field of a record that would otherwise be paid. The version bound is
    /// inclusive: build 50 passes at 50 and fails at 49. An id may be text, but testRun has to be
    /// false, and null does not count as false.
    /// </summary>
    [Theory]
    [InlineData("giftId", "\"spring\"", true)]
    [InlineData("active2", "false", false)]
    [InlineData("maxInitialVersionAllowed", "49", false)]
    [InlineData("testRun", "true", false)]
    [InlineData("testRun", "null", false)]
    [InlineData("amount", "\"many\"", false)]
    public void A_community_gift_is_paid_once_and_only_from_a_fit_record(string key, string value, bool paid)
    {
        using var game = Playthrough.At(Stages.Fresh.With(hub => hub.initialBuildNumber = 50));
        var record = JsonNode.Parse("""{ "active2": true, "maxInitialVersionAllowed": 50, "testRun": false, "giftId": 7, "amount": 4, "customMessage": false }""")!;
        record[key] = JsonNode.Parse(value);
        // Cloned after the change so that both gifts carry it, and cloned at all because a
        // JsonNode can have only one parent.
        var jump = record.DeepClone();
        (jump["giftId"], jump["giftReceivedCount"]) = (8, 10);
        Root.Child("CommunityGift").Set(new JsonObject { ["Gift"] = record, ["TimeJumpGift"] = jump });

        game.Restart();
        Assert.Equal(paid, game.Shows("Gift") || game.Shows("Token Gift"));
        game.Restart(killed: true);

        var counted = Read(game, Root.Child("CommunityGift"));
        // Two starts pay 4 drops and 4 tokens once, and raise the received count by one, from 10
        // to 11.
        Assert.Equal(paid ? (4, 4, 11) : (0, 0, 10), (game.Hub.GetDrops(), game.Hub.timeJumpTokens, counted.Child("TimeJumpGift").Child("giftReceivedCount").AsLong));
        // Leaving out the first letter finds the word with a capital or without.
        Assert.False(counted.Child("giftReceivedCount").Exists || UI.ui.mainShade.Active || game.ShowsText("ommunity"));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-3)]
    public void A_personal_gift_waits_out_a_failure_is_paid_on_one_device_only_and_shown_signed(int amount)
    {
        using var first = Playthrough.At(Stages.Fresh);
        Personal.Set(new JsonObject { ["giftAmount"] = amount, ["giftRecord"] = 10 });
        first.Outages.Fail("database.transaction", times: 1);
        first.Restart();
        Assert.Equal(0, first.Hub.GetDrops());
        first.Quit();

        using var second = new Playthrough(new Setup { Settings = new() { databaseAddress = Path.Combine(first.DataFolder, "cloud.db") } });
        // The save is copied once the first device has quit, without its cloud files, so the
        // second continues the same save but reaches the shared database through its address.
        foreach (var file in Directory.GetFiles(first.DataFolder).Where(file => !Path.GetFileName(file).StartsWith("cloud", StringComparison.Ordinal)))
            File.Copy(file, Path.Combine(second.DataFolder, Path.GetFileName(file)));
        second.Launch().WaitUntilPlaying();
        Assert.True(second.ShowsText(Localize.Get(amount > 0 ? "gift_credited" : "gift_deducted", Math.Abs(amount))));
        second.Restart(killed: true);
        Assert.Equal(amount, second.Hub.GetDrops());

        // A deduction below zero reads the same, signed, at the top of the screen and in the shop.
        second.OpenLeftScreen("bloodshop_tab_shop");
        var balances = Live.All<UpdateDropsText>().Where(balance => Playthrough.IsVisible(balance.Node)).Select(balance => ((Label)balance.Node).Text).Prepend(BloodCounter.counter.dropsText.Text);
        Assert.Equal([$"{amount}", $"{amount}"], balances);
        second.Kill();

        // The first device comes back too late: the amount is already 0 and the record stands at
        // 10 + 5 = 15, or 10 - 3 = 7.
        first.Launch().WaitUntilPlaying();
        var record = Read(first, Personal);
        Assert.Equal((0, 0, 10 + amount), (first.Hub.GetDrops(), record.Child("giftAmount").AsLong, record.Child("giftRecord").AsLong));
    }

    static DataSnapshot Read(Playthrough game, DatabaseReference place)
    {
        // The game runs on until the read is complete, and only then is Result taken.
        var read = place.Get();
        game.WaitUntil(() => read.IsCompleted);
        return read.Result;
    }
}

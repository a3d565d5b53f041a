/*
 * Fetches the two community gifts and pays those that this save may have. Each kind is described
 * by a GiftKind, and Check runs the same course for both: wait for the tutorial state and any
 * remote values, read the record, then let Receive test and pay it. Receive returns a word on the
 * outcome, which goes to the gift console.
 */
using System.Text.Json.Nodes;
using Tithe.Platform;

namespace Tithe.Game;

// Gifts to every player. Each is paid once per save, which remembers the ids that it has had.
public sealed partial class DropsAdjuster
{
    static DatabaseReference Community => Backend.reference.Child("CommunityGift");

    Routine CheckCommunityGift() => Check(new GiftKind(
        Name: "community gift", IdLabel: "id1", Dialog: "Gift", Community.Child("Gift"), CounterParent: Community,
        Pay: Hub.AddDrops,
        Wording: _ => Backend.manualGiftDialog
            ? (Localize.Pick(Backend.giftDialogTitle, Backend.giftDialogTitle_de, Backend.giftDialogTitle_es),
                Localize.Pick(Backend.giftDialogMessage, Backend.giftDialogMessage_de, Backend.giftDialogMessage_es))
            : ("", ""),
        TitleKey: "gift_credited_title", Message: amount => Localize.Get("gift_credited", amount)));

    /// <summary>
    /// A missing customMessage gives null, which makes the record incomplete; false gives empty
    /// texts, which choose our own wording.
    /// </summary>
    Routine CheckCommunityTimeJumpGift() => Check(new GiftKind(
        Name: "community time jump gift", IdLabel: "id", Dialog: "Token Gift", Community.Child("TimeJumpGift"), CounterParent: Community.Child("TimeJumpGift"),
        Pay: amount => Hub.timeJumpTokens += amount,
        Wording: record => record.Child("customMessage").AsBool switch
        {
            true => (Localize.Pick(Backend.giftDialogTitleTimeJump, Backend.giftDialogTitleTimeJump_de, Backend.giftDialogTitleTimeJump_es),
                Localize.Pick(Backend.giftDialogMessageTimeJump, Backend.giftDialogMessageTimeJump_de, Backend.giftDialogMessageTimeJump_es)),
            false => ("", ""),
            null => null,
        },
        TitleKey: "dialog_title_gift", Message: _ => Localize.Get("free_time_jump"), NeedsRemoteValues: true));

    Routine Check(GiftKind kind)
    {
        // Gives the tutorial state a frame to settle. A tutorial in progress ends the check until
        // the component starts again.
        if (Hub.tutorialState == Tutorial.TutorialState.Undetermined)
            yield return Wait.Frame;
        if (Hub.tutorialState == Tutorial.TutorialState.Started)
            yield break;

        // Passes at once for a kind that does not need remote values.
        yield return Wait.Until(() => Backend.valuesGotten || !kind.NeedsRemoteValues);
        var read = kind.Record.Get();
        yield return Wait.For(read);
        // A failed read marks nothing as received, so the gift can still be claimed at a later
        // start.
        if (!read.IsCompletedSuccessfully)
        {
            var failure = $"{kind.Subject} check task didn't run to completion. {read.Exception?.GetBaseException().Message ?? read.Status.ToString()}";
            Log.Warning(failure);
            DisplayGiftInfo(failure);
            yield break;
        }

        DisplayGiftInfo($"Got {kind.Name} task result");
        DisplayGiftInfo(read.Result.Exists ? $"{kind.Subject} snapshot not null" : $"No {kind.Name} found");
        if (read.Result.Exists)
            DisplayGiftInfo($"{kind.Subject} {Receive(kind, read.Result)}");
    }

    /// <returns>What came of it, for the console.</returns>
    string Receive(GiftKind kind, DataSnapshot record)
    {
        // A missing flag is null, not true, and so counts as inactive.
        if (record.Child("active2").AsBool != true)
            return "not active";

        var newestAllowed = record.Child("maxInitialVersionAllowed").AsLong;
        // The negated >= also refuses a missing limit, since comparing null gives false. With a
        // limit of 50, a save begun on build 50 passes and one begun on 51 does not. A test run
        // needs a test version.
        if (!(newestAllowed >= Hub.initialBuildNumber) || record.Child("testRun").AsBool is not { } testRun || (testRun && !Hub.testVersion))
            return $"version not correct => {newestAllowed}";

        // All parts are checked before anything is paid, so an unfit record changes nothing.
        if (GetString(record, "giftId") is not { } id || (int?)record.Child("amount").AsLong is not { } amount
            || kind.Wording(record) is not var (title, message))
            return "incomplete";

        DisplayGiftInfo($"{kind.Subject} {kind.IdLabel}: {id}");
        // Both kinds share this list, so an id used for one blocks the other; ids must differ
        // between them.
        if (Hub.communityGiftsReceived.Contains(id))
            return "already received";

        DisplayGiftInfo($"{kind.Subject} not yet received - giving...");
        // Payment and id go into the same save, before the dialog and the counter, so neither of
        // those decides whether the gift is remembered.
        kind.Pay(amount);
        Hub.communityGiftsReceived.Add(id);
        Hub.Save();
        // Title and message fall back separately, so an operator may supply just one.
        ActivateFeedback(title.Length > 0 ? title : Localize.Get(kind.TitleKey), message.Length > 0 ? message : kind.Message(amount), kind.Dialog);
        kind.CounterParent.Child("giftReceivedCount").RunTransaction(CountOneMore);
        return "given";
    }

    /// <summary>
    /// Works only from the count it is given, so it can be run again. A count that is not a number
    /// is written back unchanged.
    /// </summary>
    static Transaction CountOneMore(JsonNode? count) => Transaction.Commit(new DataSnapshot(count).AsLong is { } known ? known + 1 : count);

    /// <param name="Wording">The operator's own title and message, each empty for ours; null when the record is unfit.</param>
    sealed record GiftKind(
        string Name, string IdLabel, string Dialog, DatabaseReference Record, DatabaseReference CounterParent, Action<int> Pay,
        Func<DataSnapshot, (string Title, string Message)?> Wording, string TitleKey, Func<int, string> Message, bool NeedsRemoteValues = false)
    {
        public string Subject => char.ToUpperInvariant(Name[0]) + Name[1..];
    }
}

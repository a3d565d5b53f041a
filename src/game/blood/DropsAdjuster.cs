using System.Globalization;
using System.Text.Json.Nodes;
using Tithe.Platform;

namespace Tithe.Game;

/// <summary>Claims the gifts that an operator has written into the database, once for each start of the main scene.</summary>
public sealed partial class DropsAdjuster : Component
{
    public Label giftInfoText = null!;
    public bool displayGiftConsole;

    string giftInfo = "";

    static GameControl Hub => GameControl.control;
    static BackendInitialize Backend => BackendInitialize.init;

    /// <summary>The child as text, whether it was written as one or as a number.</summary>
    public static string? GetString(DataSnapshot snapshot, string key)
    {
        var child = snapshot.Child(key);
        return child.AsText ?? child.AsLong?.ToString(CultureInfo.InvariantCulture) ?? child.AsDouble?.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Start()
    {
        StartRoutine(CheckCommunityGift());
        StartRoutine(CheckCommunityTimeJumpGift());
        CheckIndividualGift();
    }

    void CheckIndividualGift()
    {
        if (Hub.tutorialState is not (Tutorial.TutorialState.Skipped or Tutorial.TutorialState.Completed))
            return;

        // Not a routine: once the database has given the gift away it must be paid, even if the scene has gone.
        var amount = 0L;
        Backend.reference.Child("Gifts").Child(AuthenticateUser.authenticate.user.UserId)
            .RunTransaction(record => Claim(record, out amount))
            .OnMainThread(claim =>
            {
                if (claim is { IsCompletedSuccessfully: true, Result: true } && amount != 0)
                    PayIndividualGift((int)amount);
            });
    }

    /// <summary>The database may run this several times, so it only computes.</summary>
    static Transaction Claim(JsonNode? value, out long amount)
    {
        var record = new DataSnapshot(value);
        amount = record.Child("giftAmount").AsLong ?? 0;
        if (!record.IsRecord)
            return Transaction.Commit(value);

        if (amount == 0)
        {
            Log.Info("Individualgift amount zero");
            return Transaction.Abort;
        }

        var claimed = value!.DeepClone();
        claimed["giftAmount"] = 0;
        claimed["giftRecord"] = (record.Child("giftRecord").AsLong ?? 0) + amount;
        return Transaction.Commit(claimed);
    }

    static void PayIndividualGift(int amount)
    {
        Hub.AddDrops(amount);
        Hub.Save();
        if (amount > 0)
            ActivateFeedback(Localize.Get("gift_credited_title"), Localize.Get("gift_credited", amount), "Gift");
        else
            ActivateFeedback(Localize.Get("gift_deducted_title"), Localize.Get("gift_deducted", -(long)amount), "Gift");
    }

    static void ActivateFeedback(string title, string message, string dialog)
    {
        if (Live.Find<DropsAdjuster>() is not null)
            UI.ui.DisplayDialog(dialog, message, "", "", title, 0);
    }

    void DisplayGiftInfo(string line)
    {
        if (displayGiftConsole)
            giftInfoText.Text = giftInfo += $"\n{line}";
    }
}

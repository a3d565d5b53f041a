/*
 * Keeps one database record per user that says whether deletion is wanted and from which date.
 * SendDeleteStateChange checks the keyword and starts Send, which writes or clears the record in a
 * transaction and then swaps the buttons. At each start StartCheck reads the record back and, if
 * the wish still stands, offers the way out.
 */
using System.Text.Json.Nodes;
using Tithe.Platform;

namespace Tithe.Game;

/// <summary>Records, and withdraws, the player's wish to have the account deleted. The game itself deletes nothing.</summary>
public sealed class DeleteAccount : Component
{
    public const string ConfirmDialog = "Delete Confirm", SecondChanceDialog = "Delete Second Chance";

    const float FeedbackSeconds = 0.3f;
    const int DaysOfGrace = 7;

    /// <summary>
    /// Every language's word is accepted whatever language the game is in. The input is trimmed and
    /// upper-cased first, so " delete " matches.
    /// </summary>
    static readonly string[] confirmKeywords = ["DELETE", "LÖSCHEN", "LOSCHEN", "LOESCHEN", "ELIMINAR", "APAGAR"];

    public Node deleteButton = null!, undeleteButton = null!, requestWindow = null!;
    public TextField confirmInput = null!;
    public Button confirmDeleteButton = null!;

    bool KeywordMatches => confirmKeywords.Contains(confirmInput.Text.Trim().ToUpperInvariant());

    /// <summary>
    /// The path is built on each use from the current user, so somebody must be signed in by then.
    /// </summary>
    static DatabaseReference Record =>
        BackendInitialize.init.reference.Child("Users_Considering_Deletion").Child(AuthenticateUser.authenticate.user.UserId);

    public void SendDeleteStateChange(bool delete)
    {
        // Only the request needs the keyword; withdrawing it does not. The field may be cleared
        // only after this test, which reads it.
        if (delete && !KeywordMatches)
            return;

        confirmInput.Text = "";
        StartRoutine(Send(delete));
    }

    protected override void Start()
    {
        // Taken from the list, so that the longest keyword always fits: at present 8 characters,
        // for LOESCHEN and ELIMINAR.
        confirmInput.CharacterLimit = confirmKeywords.Max(keyword => keyword.Length);
        confirmInput.Validator = typed => char.ToUpperInvariant(typed);
        confirmInput.Changed += _ => confirmDeleteButton.Interactable = KeywordMatches;
        confirmDeleteButton.Interactable = false;
        StartRoutine(StartCheck());
    }

    static JsonObject Requested(JsonNode? earlier, string date)
    {
        // An existing record is changed in place, which keeps its other fields. The count is 0 in
        // a new record and rises by one with each request made over an existing one; an unreadable
        // count becomes 1.
        var record = earlier as JsonObject ?? [];
        record["changedMindX"] = earlier is JsonObject ? (new DataSnapshot(earlier).Child("changedMindX").AsLong ?? 0) + 1 : 0;
        record["wantsDeletion"] = true;
        record["deletionDate"] = date;
        return record;
    }

    Routine StartCheck()
    {
        var read = Record.Get();
        yield return Wait.For(read);
        // A failed read is treated like no wish: the buttons stay as they are.
        if (!read.IsCompletedSuccessfully || read.Result.Child("wantsDeletion").AsBool != true)
            yield break;

        yield return Wait.Seconds(FeedbackSeconds);
        ShowButtons(wantsDeletion: true);
        UI.ui.DisplaySimpleDialog(SecondChanceDialog);
    }

    Routine Send(bool delete)
    {
        // Seven days after the last login, so 1 March gives 8 March. It is worked out before the
        // transaction, so that a repeated run would write the same date.
        var date = GameControl.control.lastLogin_dynamic.AddDays(DaysOfGrace).ToString("G", Application.SystemCulture);
        var change = Record.RunTransaction(earlier => Transaction.Commit(delete ? Requested(earlier, date) : null));
        yield return Wait.For(change);
        // The window stays open and the buttons keep their state, but the input is already empty,
        // so a request needs its keyword typed again.
        if (!change.IsCompletedSuccessfully)
        {
            Log.Warning("Delete state change FAILED");
            yield break;
        }

        yield return Wait.Seconds(FeedbackSeconds);
        requestWindow.Hide();
        ShowButtons(delete);
        UI.ui.DisplayDialog(ConfirmDialog,
            Localize.Get(delete ? "delete_confirm_message" : "delete_cancel_message"),
            title: Localize.Get(delete ? "delete_confirm_title" : "delete_cancel_title"));
    }

    void ShowButtons(bool wantsDeletion) => (deleteButton.Active, undeleteButton.Active) = (!wantsDeletion, wantsDeletion);
}

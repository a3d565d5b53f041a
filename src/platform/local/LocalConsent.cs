/*
 * Keeps the player's consent as one word in a file: Answer writes the name of the status, and
 * RequestUpdate reads it back in a later run.
 */
namespace Tithe.Platform.Local;

sealed class LocalConsent(string path, Switchboard calls) : IConsent
{
    public ConsentStatus Status { get; private set; }

    public Task RequestUpdate(string applicationKey) => calls.Run("consent.update", () =>
    {
        var stored = File.Exists(path) ? File.ReadAllText(path) : "";
        // A missing file, or text that is not exactly one of the two names, leaves the question
        // open.
        Status = stored switch
        {
            nameof(ConsentStatus.Obtained) => ConsentStatus.Obtained,
            nameof(ConsentStatus.Refused) => ConsentStatus.Refused,
            _ => ConsentStatus.Required,
        };
    });

    public Task Answer(bool consents) => calls.Run("consent.answer", () =>
    {
        // The answer holds for this run even if it cannot be stored.
        Status = consents ? ConsentStatus.Obtained : ConsentStatus.Refused;
        WholeFile.Write(path, Status.ToString());
    });
}

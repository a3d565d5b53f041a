/*
 * Asks the platform's referrer service for the install's origin, stores the answer in preferences,
 * and later copies it to the database. Resolve is a routine that polls the service until it
 * answers or the time runs out, then lets Apply interpret and store the result.
 * WriteToDatabaseIfNeeded does nothing until that has happened, so it can be called again whenever
 * its conditions may have changed. Separate flags mark the answer as resolved and as written.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tithe.Platform;

namespace Tithe.Game;

/// <summary>Finds out, once in an installation, where the player came from.</summary>
public static class InstallReferrer
{
    const string PrefResolved = "acqResolved", PrefAttempts = "acqAttempts", PrefDbWritten = "acqDbWritten";
    const string PrefSource = "acqSource", PrefCampaign = "acqCampaign", PrefRaw = "acqRaw", PrefDecrypted = "acqDecrypted";
    const int LaunchesToTry = 3;

    static IInstallReferrer Service => Services.Current.InstallReferrer;

    public static Routine Resolve(float timeoutSeconds)
    {
        if (Preferences.GetInt(PrefResolved) == 1)
            yield break;

        var attempt = Preferences.GetInt(PrefAttempts) + 1;
        // The count is stored just when analytics are allowed, so launches without that permission
        // don't use up the tries.
        if (Analytics.Allowed)
            Store(PrefAttempts, attempt);
        if (!Attempt.To("[Referrer] start", Service.Start))
            yield break;

        var deadline = Time.Now + timeoutSeconds;
        // Waits while the service is idle or working. Other states, including an unreadable one,
        // end the wait before the deadline.
        yield return Wait.While(() => Time.Now < deadline && ReadStatus() is ReferrerStatus.NotStarted or ReferrerStatus.Working);

        var status = ReadStatus();
        if (status == ReferrerStatus.Ready)
            Apply(Attempt.To("[Referrer] read", Service.GetReferrer, fallback: ""));
        else if (status == ReferrerStatus.NeverComing || attempt >= LaunchesToTry)
            Apply("");
    }

    public static void WriteToDatabaseIfNeeded()
    {
        if (Preferences.GetInt(PrefResolved) != 1 || Preferences.GetInt(PrefDbWritten) == 1
            || !Analytics.Allowed || !AuthenticateUser.authenticate.userSignedIn)
            return;

        var record = new JsonObject
        {
            ["source"] = Preferences.GetString(PrefSource),
            ["campaignId"] = Preferences.GetString(PrefCampaign),
            ["decrypted"] = Preferences.GetString(PrefDecrypted),
            ["raw"] = Preferences.GetString(PrefRaw),
            ["recordedAt"] = Time.UtcNow.ToString("o", CultureInfo.InvariantCulture),
        };
        BackendInitialize.init.reference.Child("Acquisition").Child(AuthenticateUser.authenticate.user.UserId).Set(record).OnMainThread(write =>
        {
            // Marked after the write has succeeded, so a failed one is tried again on the next
            // call.
            if (write.IsCompletedSuccessfully)
                Store(PrefDbWritten, 1);
        });
    }

    static ReferrerStatus ReadStatus() => Attempt.To("[Referrer] status", Service.GetStatus, ReferrerStatus.Unreadable);

    static string Decrypt(string keyHex, string nonceHex, string dataHex) =>
        Attempt.To("[Referrer] decrypt", () => Service.Decrypt(keyHex, nonceHex, dataHex), fallback: "");

    static void Apply(string rawReferrer)
    {
        // Leaves the origin unresolved, so a later launch can look it up once analytics are
        // allowed.
        if (!Analytics.Allowed)
            return;

        var origin = Attribution.Of(rawReferrer, Services.Current.Settings, Decrypt);
        Analytics.SetUserProperty("acq_source", origin.Source);
        if (origin.Campaign != "")
            Analytics.SetUserProperty("acq_campaign", origin.Campaign);

        Preferences.SetString(PrefSource, origin.Source);
        Preferences.SetString(PrefCampaign, origin.Campaign);
        Preferences.SetString(PrefRaw, rawReferrer);
        Preferences.SetString(PrefDecrypted, origin.Decrypted);
        // Set last, after the values it vouches for, because Resolve and the database write both
        // rely on this flag.
        Store(PrefResolved, 1);
    }

    static void Store(string preference, int value)
    {
        Preferences.SetInt(preference, value);
        // Flushes at once, so the flag and the strings set before it don't wait for a later save.
        Preferences.Flush();
    }
}

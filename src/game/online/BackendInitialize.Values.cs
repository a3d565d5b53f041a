/*
 * Copies the remote values into fields, so that the rest of the game reads plain members.
 * Bootstrap calls GetAllValues once its fetch has ended, even if that failed, and then looks
 * through the event dates. UpdateParameters later repeats ReadSwitches, and ReadEvent where events
 * run, but leaves the gift texts, patch notes and shop values as they were read at launch.
 */
using Tithe.Platform;

namespace Tithe.Game;

// The remote values. Each key's default stands where the key is read.
public sealed partial class BackendInitialize
{
    /// <summary>
    /// Serves as the default, as the lower limit of a promotion, and as the length when there is
    /// none.
    /// </summary>
    public const int UsualTimeJumpHours = 24;

    const int LongestTimeJumpHours = 240;

    public long desiredNumberAndroid, forcedNumberAndroid, forcedNumberTablet;

    /// <summary>1 during maintenance.</summary>
    public int maintenanceModeAndroid;

    /// <summary>
    /// False until the values are read, though a missing key then turns it on.
    /// </summary>
    public bool manualGiftDialog;
    public string giftDialogTitle = "", giftDialogTitle_de = "", giftDialogTitle_es = "";
    public string giftDialogMessage = "", giftDialogMessage_de = "", giftDialogMessage_es = "";
    public string giftDialogTitleTimeJump = "", giftDialogTitleTimeJump_de = "", giftDialogTitleTimeJump_es = "";
    public string giftDialogMessageTimeJump = "", giftDialogMessageTimeJump_de = "", giftDialogMessageTimeJump_es = "";

    public long alphaTestVersionNumber, betaTestVersionNumber, productionPatchNotesNumber;
    public string patchNotes_en = "", patchNotes_de = "", patchNotes_es = "";

    public bool timeJumpPromo;
    public int timeJumpHours = UsualTimeJumpHours;

    public bool statue1Active = true, skull1Active = true, skull2Active = true, obelisk1Active = true, chalice1Active = true;

    /// <summary>Which builds the adornment flags apply to: 0 all, 1 test builds, 2 the others.</summary>
    public int productActivationTestRun = ShopManager.TestBuildsOnly;

    /// <summary>
    /// With the promotion on, 48 stays 48, 12 is raised to 24 and 500 is cut to 240. With it off
    /// the result is 24, whatever timeJumpHours says.
    /// </summary>
    public int EffectiveTimeJumpHours => timeJumpPromo ? Math.Clamp(timeJumpHours, UsualTimeJumpHours, LongestTimeJumpHours) : UsualTimeJumpHours;

    static IRemoteConfig Config => Services.Current.RemoteConfig;

    public void GetAllValues()
    {
        ReadSwitches();
        ReadEvent();
        ReadGiftTexts();
        ReadPatchNotes();
        ReadShop();
        // Comes last, because UpdateParameters waits for this flag before it fetches again and
        // compares testEvent with its earlier value.
        valuesGotten = true;
    }

    /// <summary>Read again every day, as is the event.</summary>
    void ReadSwitches()
    {
        // A missing version key falls back to this build's own number, so the gates then see a
        // required version equal to the running one.
        desiredNumberAndroid = Long("desiredVersionAndroid", versionNumber);
        forcedNumberAndroid = Long("forcedVersionAndroid", versionNumber);
        forcedNumberTablet = Long("forcedVersionTablet", versionNumber);
        maintenanceModeAndroid = Int("maintenanceModeAndroid", 0);
        // Without a remote value, events run in test builds only.
        testEvent = Int("testEvent", PublicEvents.EventsInTestBuilds);
    }

    void ReadGiftTexts()
    {
        manualGiftDialog = Flag("manualGiftDialog", true);
        (giftDialogTitle, giftDialogTitle_de, giftDialogTitle_es) = Translated("giftDialogTitle");
        (giftDialogMessage, giftDialogMessage_de, giftDialogMessage_es) = Translated("giftDialogMessage");
        (giftDialogTitleTimeJump, giftDialogTitleTimeJump_de, giftDialogTitleTimeJump_es) = Translated("giftDialogTitleTimeJump");
        (giftDialogMessageTimeJump, giftDialogMessageTimeJump_de, giftDialogMessageTimeJump_es) = Translated("giftDialogMessageTimeJump");
    }

    void ReadPatchNotes()
    {
        // The remote text holds line breaks as a backslash followed by the letter n. Each such
        // pair becomes two real line breaks, which leaves a blank line between notes.
        static string Notes(string language) => Text($"patchNotes_{language}").Replace(@"\n", "\n\n");

        alphaTestVersionNumber = Long("alphaTestVersionNumber", 0);
        betaTestVersionNumber = Long("betaTestVersionNumber", 0);
        productionPatchNotesNumber = Long("productionPatchNotesNumber", 0);
        (patchNotes_en, patchNotes_de, patchNotes_es) = (Notes("en"), Notes("de"), Notes("es"));
    }

    void ReadShop()
    {
        timeJumpPromo = Flag("timeJumpPromo", false);
        timeJumpHours = Int("timeJumpHours", UsualTimeJumpHours);
        statue1Active = Flag("statue1_active", true);
        skull1Active = Flag("skull1_active", true);
        skull2Active = Flag("skull2_active", true);
        obelisk1Active = Flag("obelisk1_active", true);
        chalice1Active = Flag("chalice1_active", true);
        productActivationTestRun = Int("productActivationTestRun", ShopManager.TestBuildsOnly);
    }

    /// <summary>
    /// The fallback stands in only when AsLong gives null, so a remote 0 is kept as 0.
    /// </summary>
    static long Long(string key, long fallback) => Config[key].AsLong ?? fallback;

    static int Int(string key, int fallback) => (int)Long(key, fallback);

    static bool Flag(string key, bool fallback) => Config[key].AsBool ?? fallback;

    /// <summary>
    /// An empty remote text is not null and so replaces the fallback.
    /// </summary>
    static string Text(string key, string fallback = "") => Config[key].AsText ?? fallback;

    /// <summary>
    /// English is stored under the bare key, the others under key_de and key_es. Each language
    /// falls back on its own: a missing German text gives the German default, not the remote
    /// English one.
    /// </summary>
    static (string, string, string) Translated(string key, string english = "", string german = "", string spanish = "") =>
        (Text(key, english), Text(key + "_de", german), Text(key + "_es", spanish));
}

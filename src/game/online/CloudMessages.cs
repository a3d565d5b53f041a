/*
 * Greets the player at launch with whatever the remote values call for. OnCreate keeps a single
 * instance and prepares the reminders; Start then launches GreetLaunch, which waits for the remote
 * values and the main scene, reschedules the reminders, applies the gates and lastly offers patch
 * notes. The gates compare the running version with remote limits and open at most one window.
 * Which notes were already announced is kept in the hub, while the wish not to see them is a
 * preference.
 */
namespace Tithe.Game;

/// <summary>What reaches the player from outside the game: version gates, maintenance, patch notes and reminders.</summary>
public sealed partial class CloudMessages : Component
{
    const string PatchNotesPreference = "showPatchNotes";

    public enum VersionType { Alpha, Beta, Production }

    public static CloudMessages messages => Live.Get<CloudMessages>();

    public Node forceUpdateMessage = null!, suggestUpdateMessage = null!, maintenanceMessage = null!, networkError = null!;

    static BackendInitialize Remote => BackendInitialize.init;
    static GameControl Hub => GameControl.control;

    /// <summary>
    /// The suggested update is left out, because the player may carry on beneath it.
    /// </summary>
    public bool BlocksPlay => forceUpdateMessage.Active || maintenanceMessage.Active || networkError.Active;

    public static string PatchDialogName(VersionType versionType) => $"Patch Info {versionType}";

    public static string GetLocalizedPatchNotes() => Localize.Pick(Remote.patchNotes_en, Remote.patchNotes_de, Remote.patchNotes_es);

    /// <param name="isOn">The player does not want to see these notes again.</param>
    public static void SwitchPatchNotesPreferences(bool isOn) => Preferences.SetInt(PatchNotesPreference, isOn ? 0 : 1);

    public void ShowNetworkError() => networkError.Show();

    public void HideNetworkError() => networkError.Hide();

    /// <summary>Call it only while the main scene is there.</summary>
    public void ApplyGates(bool tablet)
    {
        // The first match wins, so maintenance hides any update message. With version 50, a
        // general limit of 40 and a tablet limit of 55, a phone passes and a tablet is blocked.
        var version = Remote.versionNumber;
        if (Remote.maintenanceModeAndroid == 1 && !Hub.testVersion)
            BlockPlay(maintenanceMessage);
        else if (version < Remote.forcedNumberAndroid || (tablet && version < Remote.forcedNumberTablet))
            BlockPlay(forceUpdateMessage);
        else if (version < Remote.desiredNumberAndroid)
            suggestUpdateMessage.Show();
    }

    protected override void OnCreate()
    {
        // PrepareNotifications cancels all reminders, so only the instance that stays may run it.
        if (PersistAsOnlyInstance())
            PrepareNotifications();
    }

    protected override void Start() => StartRoutine(GreetLaunch());

    static void BlockPlay(Node message)
    {
        message.Show();
        SwipeScreen.swipe.Enabled = false;
    }

    /// <summary>
    /// Alpha is tested first: if the alpha and production numbers both equal the running version,
    /// the alpha notes are chosen. Null means that no notes belong to this version.
    /// </summary>
    static VersionType? VersionWithNotes() =>
        Remote.alphaTestVersionNumber == Remote.versionNumber ? VersionType.Alpha
        : Remote.betaTestVersionNumber == Remote.versionNumber ? VersionType.Beta
        : Remote.productionPatchNotesNumber == Remote.versionNumber ? VersionType.Production
        : null;

    static void TryShowPatchNotesDialog(VersionType versionType)
    {
        // Leaving before the version is recorded keeps its notes new for the time after the first
        // ascension.
        if (Hub.timesAscendedTotal <= 0)
            return;

        var version = (int)Remote.versionNumber;
        if (!Hub.patchNotesShown.Contains(version))
        {
            // A version met for the first time switches the notes on again, so opting out lasts
            // only until the next one. This has to happen before the preference is read below.
            Hub.patchNotesShown.Add(version);
            Preferences.SetInt(PatchNotesPreference, 1);
        }

        if (Preferences.GetInt(PatchNotesPreference, 1) == 1)
            UI.ui.DisplaySimpleDialog(PatchDialogName(versionType));
    }

    Routine GreetLaunch()
    {
        // The gates read the remote values and switch off the main scene's swiping, so both must
        // be there first.
        yield return Wait.Until(() => Remote.valuesGotten && SceneManager.ActiveName == SceneNames.Main);
        RescheduleNotifications();
        ApplyGates(tablet: ResolutionAdapter.resolutionAdapter is { semiBroadMode: true } or { broadMode: true });
        if (VersionWithNotes() is { } versionType)
            TryShowPatchNotesDialog(versionType);
    }
}

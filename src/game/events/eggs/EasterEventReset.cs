/*
 * Guards the start of Easter: offering 0 refuses it, and an offering other than the last one reset
 * first clears the eggs and counters, then lets it start.
 */
namespace Tithe.Game;

/// <summary>Wipes last year's egg hunt when an Easter with a new offering begins.</summary>
public static class EasterEventReset
{
    static int Offering => BackendInitialize.init.eventOfferingIndex;

    public static bool CanStartCurrentEvent()
    {
        if (Offering != 0 && Offering != GameControl.control.lastResetEasterEventId)
            NullifyEasterProgress();
        return Offering != 0;
    }

    public static void NullifyEasterProgress()
    {
        var hub = GameControl.control;
        (hub.rareEggs, hub.spawnedEggs, hub.eggSpawnTimer) = (new bool[SaveLayout.RareEggs], [], 0);
        hub.commonEggs = hub.eggsFound = hub.eggBadLuckCounter = hub.eventCounter = 0;
        // Remembered so that the next call finds the offerings equal and keeps this year's eggs.
        hub.lastResetEasterEventId = Offering;
        hub.Save();
        PublicEvents.publicEvents.UpdateAlmanacEventCounter();
    }
}

using System.Globalization;

namespace Tithe.Game;

// Which public event is running, and with what values.
public sealed partial class BackendInitialize
{
    /// <summary>The dated windows have been looked through, so <see cref="publicEvent"/> is settled.</summary>
    public bool eventDatesScanned;

    /// <summary>"Easter", "Halloween", "newMoon", "fullMoon" or "none".</summary>
    public string publicEvent = "none";
    public string event_Android = "none", event_test = "";

    /// <summary>0 runs the event, 1 runs it in test builds only, 2 stops it.</summary>
    public int testEvent;

    public string eventTitle = "", eventTitle_de = "", eventTitle_es = "";
    public string eventMessage = "", eventMessage_de = "", eventMessage_es = "";
    public int eventGoal;
    public long eventReward;
    public float eventBonus;
    public float eventSpecialChance = 0.01f;
    public int eventOfferingIndex, eventOfferingIndex_test;
    public float eventModifier = 0.002f;
    public int eventCooldown = 3600;
    public int eventSoulsReward = 3000;

    /// <summary>The two multipliers of the running moon, by <see cref="MoonBonus"/>.</summary>
    public float[] currentEventBonuses = MoonBonus.None;

    public (float Gathering, float Extra) MoonBonuses =>
        (currentEventBonuses[MoonBonus.Gathering], currentEventBonuses[MoonBonus.Extra]);

    /// <summary>When the running dated window closes, in UTC.</summary>
    public DateTime endTimeUnix;

    /// <summary>A season is never replaced by a moon.</summary>
    bool IsSeason => publicEvent is PublicEvents.Halloween or PublicEvents.Easter;

    void ReadEvent()
    {
        event_Android = Text("event_Android", "none");
        event_test = Text("event_test");
        (eventTitle, eventTitle_de, eventTitle_es) = Translated("eventTitle", "Special Event", "Besonderes Event", "Evento Especial");
        (eventMessage, eventMessage_de, eventMessage_es) =
            Translated("eventMessage", "There is currently no event.", "Es gibt momentan kein Event.", "Actualmente no hay ningún evento.");
        eventReward = Long("eventReward", 10);
        eventBonus = Long("eventBonus", 15) / 100f;
        eventGoal = Int("eventGoal", 13);
        eventSpecialChance = Long("eventSpecialChance", 10) / 1000f;
        eventOfferingIndex = Int("offeringIndex", 0);
        eventOfferingIndex_test = Int("offeringIndex_test", 0);
        eventModifier = Long("eventModifier", 2) / 1000f;
        eventCooldown = Int("eventCooldown", 2500);
        eventSoulsReward = Int("eventSoulsReward", 3000);

        (publicEvent, currentEventBonuses) = (event_Android, MoonBonus.None);
        if (GameControl.control.testVersion)
            (publicEvent, eventOfferingIndex) = (event_test, eventOfferingIndex_test);
    }

    Routine FetchEventDates()
    {
        if (!IsSeason)
        {
            yield return Wait.Until(() => GameControl.control.serverTime != DateTime.MinValue);
            AdoptWindowAt(GameControl.control.serverTime);
        }

        eventDatesScanned = true;
    }

    /// <summary>The first window that holds the time wins. An unreadable date ends the search.</summary>
    void AdoptWindowAt(DateTime now)
    {
        for (int index = 0, count = Int("numberOfEvents", 0); index < count; index++)
        {
            var window = $"event_{index:00}";
            if (Date(window + "_start") is not { } start || Date(window + "_end") is not { } end)
                return;
            if (now < start || now > end)
                continue;

            endTimeUnix = end;
            publicEvent = Text(window + "_name");
            currentEventBonuses[MoonBonus.Gathering] = (float)(Config[publicEvent + "_eventBonus0"].AsDouble ?? 1);
            currentEventBonuses[MoonBonus.Extra] = (float)(Config[publicEvent + "_eventBonus1"].AsDouble ?? 1);
            eventTitle = Text(publicEvent + "_eventTitle");
            eventMessage = Text(publicEvent + "_eventMessage");
            return;
        }
    }

    static DateTime? Date(string key) =>
        DateTime.TryParseExact(Text(key), "yyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;
}

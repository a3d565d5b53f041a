/*
 * Builds the configuration for one day from fixed values, the moons that the almanac gives and the
 * two seasons of the year. On creates a new object for each call and passes it to AddMoons and
 * then AddSeason, which write their keys into it. The result depends on the day alone, as no state
 * is kept between calls.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tithe.Platform.Local;

/// <summary>What an operator would have entered in the remote configuration on a given day (UTC).</summary>
static class ShippedConfig
{
    const int MoonWindows = 4;

    static readonly Announcement NewMoon = new("newMoon",
        ["New Moon", "Neumond", "Luna nueva"],
        [
            "The sky has shut its eye. Your minions work unwatched.",
            "Der Himmel hat sein Auge geschlossen. Deine Diener schuften unbeobachtet.",
            "El cielo ha cerrado su ojo. Tus esbirros trabajan sin testigos.",
        ]);

    static readonly Announcement FullMoon = new("fullMoon",
        ["Full Moon", "Vollmond", "Luna llena"],
        [
            "The moon stares. Sigils burn brighter, and madness bites deeper.",
            "Der Mond starrt. Siegel brennen heller, und der Wahnsinn beißt tiefer.",
            "La luna no parpadea. Los sigilos arden más y la locura muerde más hondo.",
        ]);

    static readonly Announcement Halloween = new("Halloween",
        ["Halloween", "Halloween", "Halloween"],
        [
            "The veil has worn thin, and some sigils come through as ghosts. Draw them for a stronger bonus, and an offering awaits you at the altar.",
            "Der Schleier ist dünn geworden, und manche Siegel kommen als Geister hindurch. Wer sie nachzeichnet, erhält eine größere Gunst, und am Altar wartet eine Opfergabe.",
            "El velo se ha vuelto tenue y algunos sigilos lo atraviesan como fantasmas. Trázalos: su bonificación es mayor, y en el altar te espera una ofrenda.",
        ]);

    static readonly Announcement Easter = new("Easter",
        ["Ostara", "Ostara", "Ostara"],
        [
            "Something has been laying eggs along the coast. Gather them before they hatch. Six are eldritch, and the altar wants them all.",
            "Etwas hat an der Küste Eier gelegt. Sammle sie ein, bevor sie schlüpfen. Sechs sind unheimlich, und der Altar will sie alle.",
            "Algo ha puesto huevos por la costa. Recógelos antes de que eclosionen. Seis son arcanos, y el altar los quiere todos.",
        ]);

    public static JsonObject On(DateOnly day)
    {
        var values = new JsonObject
        {
            ["testEvent"] = 0,
            ["newMoon_eventBonus0"] = 1.25,
            ["newMoon_eventBonus1"] = 1.5,
            ["fullMoon_eventBonus0"] = 1.25,
            ["fullMoon_eventBonus1"] = 1.5,
        };
        AddMoons(values, day);
        // Must follow the moons: both write the eventTitle and eventMessage keys, and a running
        // season's texts are to replace those of a moon on the same day.
        AddSeason(values, day);
        return values;
    }

    /// <summary>Each moon lasts three days: its own, and one on either side.</summary>
    static void AddMoons(JsonObject values, DateOnly day)
    {
        values["numberOfEvents"] = MoonWindows;
        // The keys run from event_00 to event_03. MoonsAround has to yield at least four moons,
        // since numberOfEvents says four regardless.
        foreach (var (index, (time, full)) in Almanac.MoonsAround(day).Take(MoonWindows).Index())
        {
            var moon = full ? FullMoon : NewMoon;
            // The end is exclusive: a moon on the 14th starts on the 13th and ends on the 16th, so
            // the 15th is its last day.
            DateOnly start = DateOnly.FromDateTime(time).AddDays(-1), end = start.AddDays(3);
            values[$"event_{index:00}_name"] = moon.Name;
            values[$"event_{index:00}_start"] = start.ToString("yyMMdd", CultureInfo.InvariantCulture);
            values[$"event_{index:00}_end"] = end.ToString("yyMMdd", CultureInfo.InvariantCulture);
            // These keys belong to the kind of moon, so a second full moon among the four writes
            // the same texts again.
            values[$"{moon.Name}_eventTitle"] = moon.Titles[Announcement.English];
            values[$"{moon.Name}_eventMessage"] = moon.Messages[Announcement.English];
            // The keys without a moon's name hold one event's texts, so only a moon whose window
            // contains the day may write them.
            if (start <= day && day < end)
                moon.WriteTexts(values);
        }
    }

    /// <summary>The offering stays the last season's until the next one begins, so that its reward can still be collected.</summary>
    static void AddSeason(JsonObject values, DateOnly day)
    {
        // Last picks the latest season that has begun, which relies on the list being in order of
        // date. In January neither season of the year has begun, so last year's Halloween is
        // chosen; without the previous year there would be nothing to find and Last would throw.
        var season = SeasonsOf(day.Year - 1).Concat(SeasonsOf(day.Year)).Last(season => season.First <= day);
        values["offeringIndex"] = season.Offering;
        values["offeringIndex_test"] = season.Offering;
        values["eventGoal"] = season.Goal;
        values["eventReward"] = season.Reward;

        // The last day is included here, unlike the end of a moon. The first day needs no test,
        // because the choice above has made it.
        bool running = day <= season.Last;
        values["event_Android"] = running ? season.Announcement.Name : "none";
        values["event_test"] = running ? season.Announcement.Name : "none";
        if (!running)
            return;
        // Outside a season this key is absent, and so are the season's texts.
        values["eventSpecialChance"] = season.ChancePerMille;
        season.Announcement.WriteTexts(values);
    }

    static Season[] SeasonsOf(int year)
    {
        var sunday = Almanac.EasterSunday(year);
        // Keep these in order of date for the search in AddSeason. Easter runs for 15 days, from
        // the Sunday before to the Sunday after, and its offering is 17 up to 2026 and 20 from
        // 2027. Halloween runs for 12 days.
        return
        [
            new(Easter, sunday.AddDays(-7), sunday.AddDays(7), Offering: year <= 2026 ? 17 : 20, Goal: 6, Reward: 9, ChancePerMille: 10),
            new(Halloween, new(year, 10, 22), new(year, 11, 2), Offering: 18, Goal: 13, Reward: 26, ChancePerMille: 100),
        ];
    }

    sealed record Season(Announcement Announcement, DateOnly First, DateOnly Last, int Offering, int Goal, int Reward, int ChancePerMille);

    /// <summary>An event's name, with its texts in English, German and Spanish.</summary>
    sealed record Announcement(string Name, string[] Titles, string[] Messages)
    {
        /// <summary>Where the English stands among the texts.</summary>
        public const int English = 0;

        /// <summary>The keys' suffix for each text, in the texts' order.</summary>
        static readonly string[] Suffixes = ["", "_de", "_es"];

        public void WriteTexts(JsonObject values)
        {
            // Suffix and text are matched by position, so eventTitle_de takes Titles[1]. An
            // announcement with fewer than three texts would throw here.
            foreach (var (index, suffix) in Suffixes.Index())
            {
                values["eventTitle" + suffix] = Titles[index];
                values["eventMessage" + suffix] = Messages[index];
            }
        }
    }
}

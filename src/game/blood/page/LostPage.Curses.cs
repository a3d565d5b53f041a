/*
 * Picks a curse, lays it on the game and lifts it again. GainRandomCurse settles on a number, ends
 * the old curse, stores the new type in GameControl, does the immediate damage and starts the
 * voice. That one stored type is the curse in force, so there is room for a single curse at a
 * time. ActivateCurse and StopCurse both go through ShowCurse, which switches the visible marks on
 * or off.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

public sealed partial class LostPage
{
    /// <summary>In the draw a curse goes by its type, except for the sickening, whose type depends on its victim.</summary>
    public const int SickeningNumber = 0, NumberOfCurses = 5;

    const int SickRowRedraws = 11;
    const double CultistsPerVictim = 10;

    public Node chaliceBroken = null!, obeliskBound = null!, cultistSlash = null!;
    public Animator lostPageInSceneGlow = null!;
    public readonly List<Node> torchCurseEffects = [];

    /// <summary>By row.</summary>
    public readonly Node?[] sickPortraits = new Node?[Rows.Count];

    /// <summary>
    /// A field because Cull sets it at once, while SpeakCurse reads it seconds later.
    /// </summary>
    int cultistsKilled;

    /// <summary>Lays the curse of this number, or draws until it finds one that has something to spoil.</summary>
    /// <returns>Its description.</returns>
    public string GainRandomCurse(int test, int forceMinion)
    {
        var number = test;
        // A number that can be laid is kept as given; one outside 0 to 4, such as -1, asks for a
        // draw. The loop can end because the culling is always accepted.
        while (!CanLay(number))
            number = Dice.Range(0, NumberOfCurses);

        // Must come before the new type is stored, since StopCurse learns from the stored type
        // which row and marks to restore.
        StopCurse();
        // A negative forceMinion leaves the row to chance. Row 3 is stored as type 13, and SickRow
        // turns 13 back into 3.
        var curse = Hub.lostPageCurseType = number == SickeningNumber ? Curses.Sickening(forceMinion >= 0 ? forceMinion : DrawSickRow()) : number;
        if (number == SickeningNumber)
            Recompute(Curses.SickRow(curse));
        else if (curse == Curses.DampSouls)
            Hub.gasTank = 0;
        else if (curse == Curses.Culling)
            Cull();

        // Takes the number, not the type, so a sickening plays curse-0 whichever row it strikes.
        StartRoutine(SpeakCurse(number));
        ActivateCurse();
        return Describe(curse, "desc", DurationOf(curse));
    }

    /// <summary>
    /// While no minion level is active the sickening cannot be laid, so another curse is drawn and
    /// the row is ignored.
    /// </summary>
    public void TestGainCurseMinion(int minion) => GainRandomCurse(SickeningNumber, minion);

    /// <summary>Shows the curse in force on whatever it has struck.</summary>
    public void ActivateCurse() => ShowCurse(Hub.lostPageCurseType, cursed: true);

    public void StopCurse()
    {
        // Kept aside because the stored type is cleared before the row is recomputed and the marks
        // are taken down.
        var curse = Hub.lostPageCurseType;
        (Hub.lostPageCurseType, Hub.curseTimer) = (Curses.None, 0);
        if (Curses.IsSickening(curse))
            Recompute(Curses.SickRow(curse));

        // The culling is over at once, but the page goes on glowing with it.
        if (curse != Curses.Culling)
            ShowCurse(curse, cursed: false);
    }

    static bool CanLay(int number) => number switch
    {
        SickeningNumber => Hub.minionActiveLevel > 0,
        Curses.EmptyCup => Hub.upgradesActive,
        Curses.DampSouls => UpgradeLines.Torches.Owned,
        Curses.CriesUnheard => Hub.etherActive,
        _ => number == Curses.Culling,
    };

    static float DurationOf(int curse) => Hastened(curse switch
    {
        Curses.EmptyCup => LostPageTuning.EmptyCup,
        Curses.DampSouls => LostPageTuning.DampSouls,
        Curses.CriesUnheard => LostPageTuning.CriesUnheard,
        _ => Curses.IsSickening(curse) ? LostPageTuning.Sickening : 0,
    });

    /// <param name="moment">"desc" as it is laid, "active" while it lasts.</param>
    static string Describe(int curse, string moment, float seconds) => curse switch
    {
        Curses.EmptyCup => Localize.Get($"curse_empty_cup_{moment}", Shrine.ShowTime(seconds)),
        Curses.DampSouls => Localize.Get($"curse_damp_souls_{moment}", Shrine.ShowTime(seconds)),
        Curses.CriesUnheard => Localize.Get($"curse_cries_unheard_{moment}", Shrine.ShowTime(seconds)),
        Curses.Culling => Localize.Get($"curse_culling_{moment}"),
        _ => Localize.Get($"curse_sickening_{moment}", Localize.Get(Rows.PluralKey(Curses.SickRow(curse))), Shrine.ShowTime(seconds)),
    };

    /// <summary>Prefers a row in which somebody works.</summary>
    static int DrawSickRow()
    {
        var row = Draw();
        // At most eleven redraws, so the search ends even if all rows are empty; the last row
        // drawn then stands, workers or not.
        for (var redraws = 0; redraws < SickRowRedraws && Hub.minions[row] == 0; redraws++)
            row = Draw();
        return row;

        // The active level itself can be drawn, hence the + 1, and the row count caps it.
        static int Draw() => Dice.Range(Rows.FirstOrdinary, Math.Min(Hub.minionActiveLevel + 1, Rows.Count));
    }

    static void Recompute(int row)
    {
        GainCalculator.gains.minions[row].CalculateMinionEffect();
        GainCalculator.gains.SumSPS();
    }

    void Cull()
    {
        // Rounded up, so a small cult still loses someone: 25 cultists lose 3, and 7 lose 1.
        cultistsKilled = (int)Math.Ceiling(Hub.minions[Rows.Cultist] / CultistsPerVictim);
        Hub.minions[Rows.Cultist] -= cultistsKilled;
        GainCalculator.gains.minions[Rows.Cultist].AdaptMinionState();
        GainCalculator.gains.SumSPS();
    }

    Routine SpeakCurse(int number)
    {
        yield return Wait.Seconds(1.1f);
        Audio.Play($"curse-{number}");
        if (number != Curses.Culling)
            yield break;

        yield return Wait.Seconds(0.17f);
        cultistSlash.Show();
        yield return Wait.Seconds(3);
        // About 4.3 seconds after the curse was laid. Fewer than two dead means there were ten
        // cultists at most.
        if (cultistsKilled < 2)
            Achievements.achievements.CheckAchievement(Secret.SacrificeOfOne);
    }

    void ShowCurse(int curse, bool cursed)
    {
        // With no curse in force, the glow and all marks stay as they are.
        if (curse == Curses.None)
            return;

        lostPageInSceneGlow.SetBool("cursed", cursed);
        if (curse == Curses.EmptyCup && !Ascension.ascension.ascensionBegun)
        {
            EasingIn.ez.AdaptButtons();
            chaliceBroken.Active = cursed;
        }
        else if (curse == Curses.DampSouls)
        {
            torchCurseEffects.ForEach(effect => effect.Active = cursed);
        }
        else if (curse == Curses.CriesUnheard)
        {
            Ascension.ascension.SetCursed(cursed);
            obeliskBound.Active = cursed;
        }
        else if (Curses.IsSickening(curse))
        {
            // A row without a portrait is skipped.
            sickPortraits[Curses.SickRow(curse)]?.Active = cursed;
        }
    }
}

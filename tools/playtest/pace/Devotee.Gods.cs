/*
 * Decides when to ascend, and plays the passage through the gods' scenes until the main scene is
 * back. Ascend starts it, lets SeekBlessings visit the gods and spend the ether, then either goes
 * through Transcend or leaves the gods. Affordable serves both ends: ABlessingBeckons asks it what
 * the coming ether would buy, and SeekBlessings buys what it lists.
 */
using Tithe.Game.Tuning;

namespace Tithe.Playtest;

// Ascending, and what follows it.
public sealed partial class Devotee
{
    /// <summary>Less ether than this is not worth a first ascension.</summary>
    const double LeastEther = 4;

    /// <summary>It ascends to double its ether, or for this much more if that buys one of the dear blessings beyond the nebula.</summary>
    const double GainForABlessing = 0.4;

    /// <summary>It does not ascend without the time to raise a new cult before it leaves.</summary>
    const double RebuildingSeconds = 12 * 60;

    /// <summary>Whether it goes through the black hole when that is open.</summary>
    public bool Transcends { get; set; } = true;

    /// <summary>
    /// With allTimeEther at 10, potentialEther must reach 10, or only 4 if ABlessingBeckons.
    /// LeastEther stays the floor: with allTimeEther at 5 the share would be 2, but 4 is still
    /// needed.
    /// </summary>
    bool WantsToAscend => Hub.etherActive && Hub.lostPageCurseType != Curses.CriesUnheard && SecondsLeft > RebuildingSeconds && Hub.potentialEther >= LeastEther
        && (Hub.potentialEther >= Hub.allTimeEther || ABlessingBeckons);

    static bool ABlessingBeckons =>
        Hub.goneToNebula && Hub.potentialEther >= Hub.allTimeEther * GainForABlessing && Affordable(Hub.ether + Hub.potentialEther).Count > 0;

    bool Ascend()
    {
        if (!WantsToAscend)
            return false;

        LeaveMenus();

        Insist("Ether Button");
        Insist("Ether Machine/ascension_ascend", thenWait: 0);
        game.AnswerInTurn(Ascension.QuestionDialog, "ascension_ascend");
        while (!Ascension.ascension.ascensionBegun)
            game.AnswerInTurn(Ascension.WarningDialog, "ascension_ascend");

        // Chronicle notes the first run's length and ascensionSouls on this event, so it is raised
        // before the wait for the next scene.
        Ascending?.Invoke();
        game.WaitForScene(Hub.leviathanPreferred ? SceneNames.Leviathan : SceneNames.Ascension);
        SeekBlessings();
        Acted?.Invoke();
        if (Transcends && Hub.leviathanActive && Transcension.transcensionAllowed)
            Transcend();
        else
            game.LeaveTheGods();
        game.WaitForScene(SceneNames.Main);
        return true;
    }

    void SeekBlessings()
    {
        // ToList settles which gods to visit before the first flight, so what happens on the way
        // cannot alter the round.
        foreach (var god in Enumerable.Range(0, Gods.InTheVoid).Where(HasSealToBreak).ToList())
        {
            Travel(toLeviathan: false);
            game.FlyTo(Gods.Names[god]);
            game.Wait(8);
            game.FlyBack();
        }

        // The whole plan is made before the first purchase. Sorting is stable, so within a figure
        // the blessings keep Affordable's order, and grouping gives each figure a single visit.
        foreach (var visit in Affordable(Hub.ether).OrderBy(blessing => (blessing.God, PartOf(blessing))).GroupBy(FigureOf))
        {
            Travel(toLeviathan: visit.First().God == Gods.Leviathan);
            game.Buy(visit.Key, visit);
        }

        // Ascend calls Transcend only while leviathanActive is set, so the round ends there even
        // if nothing was bought from Leviathan.
        if (Gods.VoidFinished)
            Travel(toLeviathan: true);
    }

    void Travel(bool toLeviathan)
    {
        if (Hub.leviathanActive == toLeviathan)
            return;

        game.Click(toLeviathan ? "Nebula" : "gods_to_the_void");
        game.WaitForScene(toLeviathan ? SceneNames.Leviathan : SceneNames.Ascension);
    }

    /// <summary>It walks the paths abreast, as far as its essence goes.</summary>
    void Transcend()
    {
        game.WaitUntil(() => game.Shows("Black Hole"));
        game.Click("Black Hole");
        if (Hub.timesTranscended == 0)
            game.Answer("Transcend Warning", "leviathan_transcend");
        game.WaitForScene(SceneNames.Transcension);

        // With levels 2, 1 and 1 the second path is next, since MinBy takes the first of equals.
        // The loop ends when no path is investible.
        while (TransMechanics.transMech.transPaths.Where(path => path.investible).MinBy(path => path.investLevel) is { } path)
        {
            if (!path.selected)
                game.Click($"Path {path.path.Id}/Medal");
            game.Click($"Path {path.path.Id}/Invest");
        }

        if (TransMechanics.transMech.commitButton.Interactable)
        {
            game.Click("trans_commit");
            game.Answer(Game.Scenes.MetatimelineScene.Confirmation, "trans_commit");
        }

        game.Click("trans_continue");
    }

    /// <summary>The blessings that this much ether buys, cheapest first.</summary>
    static List<Blessing> Affordable(double ether)
    {
        List<Blessing> chosen = [];
        bool Claimed(Blessing blessing) => blessing.Owned || chosen.Contains(blessing);
        // One claimed requirement is enough to open a star, and a blessing already chosen counts
        // as claimed, so a chain can be planned in one go.
        bool IsOpen(Star star) => !Claimed(star.Blessing) && !star.Blessing.IsPlaceholder
            && (star.Requires.Length == 0 || star.Requires.Any(Claimed))
            && (star.Delirium == 0 || !AscensionUpgrade.LateBlessingUnlock.CheckIfLocked(star.Blessing.God, star.Blessing.Index))
            && (star.Blessing.God != Gods.Leviathan || (PartOf(star.Blessing) >= 0 && Gods.VoidFinished));

        // Open stars are sought anew after each choice. With 10 ether and stars at 3 and 9, where
        // the 3 opens a 5, it takes 3 and 5, then stops with 2 left.
        while (Constellations.All.SelectMany(stars => stars).Where(IsOpen).MinBy(star => star.Blessing.Price)?.Blessing is { } next && next.Price <= ether)
        {
            chosen.Add(next);
            ether -= next.Price;
        }

        return chosen;
    }

    static bool HasSealToBreak(int god) =>
        Gods.OwnsEveryEarlyBlessing(god) && Hub.lateGameBlessingUnlocks[god].Exists(seal => seal.collecting && seal.deliriumCache >= seal.deliriumThreshold);

    /// <summary>
    /// Gives -1 for a Leviathan blessing that belongs to no part. IsOpen turns those away, because
    /// FigureOf uses the result as an index.
    /// </summary>
    static int PartOf(Blessing blessing) =>
        blessing.God == Gods.Leviathan ? LeviathanPart.All.ToList().FindIndex(part => part.Blessings.Contains(blessing.Index)) : 0;

    static string FigureOf(Blessing blessing) =>
        blessing.God == Gods.Leviathan ? $"Leviathan {LeviathanPart.All[PartOf(blessing)].Name}" : Gods.Names[blessing.God];
}

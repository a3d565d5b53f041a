namespace Tithe.Playtest;

public static partial class Stages
{
    /// <summary>A first run that is worth 67 ether.</summary>
    public static Stage Ripe => Fresh.With(hub =>
    {
        hub.allTimeSouls = hub.allAllTimeSouls = hub.ascensionSouls = 3.1e14;
        hub.minionTeaseLevel = hub.minionActiveLevel = Rows.AngleHound;
        Array.Fill(hub.minions, 25, 0, Rows.AngleHound + 1);
    }, "ripe");

    /// <summary>In the void after a first ascension, with 120 ether to spend.</summary>
    public static Stage Void => Fresh.With(hub =>
    {
        hub.ascensionActive = hub.lategameLocksImplemented = hub.nyarLockedOnce_2 = true;
        hub.upgradesActive = hub.etherActive = false;
        hub.timesAscended = hub.timesAscendedTotal = 1;
        EarnEther(hub, 120);
    }, "void");

    /// <summary>In the void with all four gods finished, and the nebula open.</summary>
    public static Stage Appeased => Void.With(hub =>
    {
        for (var god = 0; god < Gods.InTheVoid; god++)
        {
            Own(Blessings.ByGod[god].Take(Gods.EarlyBlessings[god]));
            hub.godsFinished[god] = true;
        }

        hub.timesAscended = hub.timesAscendedTotal = 12;
        EarnEther(hub, 3e7);
    }, "appeased");

    /// <summary>Before the Leviathan, with its head's blessings and the ether to open the black hole.</summary>
    public static Stage Leviathan => Appeased.With(hub =>
    {
        (hub.ascensionActive, hub.leviathanActive, hub.leviathanPreferred, hub.goneToNebula) = (false, true, true, true);
        Own(LeviathanPart.All[0].Blessings.Select(index => Blessings.ByGod[Gods.Leviathan][index]));
        EarnEther(hub, 6e10);
    }, "leviathan");

    /// <summary>The black hole is open, and worth 12 essence.</summary>
    public static Stage BlackHole => Leviathan.With(_ => Own([Blessings.InTheBellyOfTheBeast, Blessings.RedMagusIII, Blessings.GuardianRace]), "black-hole");

    static void EarnEther(GameControl hub, double ether)
    {
        hub.ether = hub.allTimeEther = ether;
        hub.allTimeSouls = hub.allAllTimeSouls = EtherFormula.SoulsFor(ether + 0.5);
    }

    static void Own(IEnumerable<Blessing> blessings)
    {
        foreach (var blessing in blessings)
            blessing.Owned = true;
    }
}

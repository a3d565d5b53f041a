using static Tithe.Game.Blessings;

namespace Tithe.Game.Tuning;

/// <summary>A blessing's place in its constellation.</summary>
/// <param name="Requires">The blessings that lead here. Any one of them is enough.</param>
/// <param name="Delirium">What it takes to unlock a late blessing; 0 for an early one.</param>
public sealed record Star(Blessing Blessing, float X, float Y, Blessing[] Requires, float Delirium = 0);

/// <summary>The gods' constellations, each ordered by blessing. Paths lead from the cheap to the dear.</summary>
public static class Constellations
{
    public const float LaneWidth = 190;
    public const float StepHeight = 215;

    // The Leviathan's ladder winds like a spine, and its rungs bend like ribs.
    const float Winding = 70, RibCurve = 20;

    // Three lanes that spread like horns: the offline rate, the torches and the offline hours.
    static readonly Star[] Horns =
    [
        new(ImpForemen, -190, -430, []),
        new(EnduringFlames, 0, -460, []),
        new(SpreadingCorruption, 190, -430, []),
        new(FlayingScourge, -350, -290, [ImpForemen]),
        new(ConsumingFlames, 0, -285, [EnduringFlames]),
        new(CreepingCorruption, 350, -290, [SpreadingCorruption]),
        new(MastersAway, -230, -130, [FlayingScourge]),
        new(SeedsOfEvil, 230, -130, [CreepingCorruption]),
        new(EmergingColors, 0, -110, [ConsumingFlames]),
        new(ThousandYoung, -410, 20, [MastersAway]),
        new(EngorgingFlames, -130, 50, [EmergingColors]),
        new(EnragedCorruption, 410, 20, [SeedsOfEvil]),
        new(GrimHarvest, -400, 240, [ThousandYoung]),
        new(DisintegratingColors, 130, 80, [EngorgingFlames]),
        new(DaysWorthOfSouls, 400, 240, [EnragedCorruption]),
        new(Blessings.DarkYoungs, 0, 260, [GrimHarvest, DisintegratingColors, DaysWorthOfSouls], Delirium: 50_000),
        new(SoulBinge, -230, 420, [Blessings.DarkYoungs], Delirium: 30_000),
        new(BottomlessStomach, 230, 420, [Blessings.DarkYoungs], Delirium: 65_000),
        new(ThriceDamned, 0, 465, [Blessings.DarkYoungs], Delirium: 100_000),
    ];

    // A ring through the twelve minions, with the late blessings inside it.
    static readonly Star[] Gate =
    [
        new(SecretsOfTheVault, -110, -445, []),
        new(SecretsOfTheDeep, -295, -325, [SecretsOfTheVault]),
        new(SecretsOfTheCrypt, -405, -120, [SecretsOfTheDeep]),
        new(SecretsOfTheShape, -405, 120, [SecretsOfTheCrypt]),
        new(SecretsOfTheWyld, -295, 325, [SecretsOfTheShape]),
        new(SecretsOfTheSerpent, -110, 445, [SecretsOfTheWyld]),
        new(SecretsOfConsciousness, 110, 445, [SecretsOfTheSerpent]),
        new(SecretsOfTime, 295, 325, [SecretsOfConsciousness]),
        new(SecretsOfTheBlood, 405, 120, [SecretsOfTime]),
        new(SecretsOfTheMagma, 405, -120, [SecretsOfTheBlood]),
        new(SecretsOfTheDimensions, 295, -325, [SecretsOfTheMagma]),
        new(SecretsOfTheApocalypse, 110, -445, [SecretsOfTheDimensions]),
        new(TheBleakChosen, 0, -90, [SecretsOfTheApocalypse], Delirium: 45_000),
        new(EssenceOfEnvoys, -195, 80, [TheBleakChosen], Delirium: 35_000),
        new(EssenceOfBeasts, 0, 205, [TheBleakChosen], Delirium: 80_000),
        new(EssenceOfServitors, 195, 80, [TheBleakChosen], Delirium: 125_000),
    ];

    // Five arms around the starting gift.
    static readonly Star[] Whirl =
    [
        new(TransdimensionalLoyalty, 0, 0, []),
        new(DeathlyAllure, -225, 220, [StateOfPower]),
        new(StateOfPower, -65, 165, [TransdimensionalLoyalty]),
        new(BountifulCoin, 130, 115, [TransdimensionalLoyalty]),
        new(DevouringRavens, -170, -15, [TransdimensionalLoyalty]),
        new(TreeOfShadows, 260, -380, [Cerberus]),
        new(Zeal, -260, -380, [CarrionPickers]),
        new(CarrionPickers, -265, -155, [DevouringRavens]),
        new(BloodedSouls, 145, -95, [TransdimensionalLoyalty]),
        new(AbominableInheritance, -40, -175, [TransdimensionalLoyalty]),
        new(Hanbledzoin, 420, 145, [ElderSouls]),
        new(DarkPact, -420, 145, [DeathlyAllure]),
        new(ElderSouls, 305, -40, [BloodedSouls]),
        new(Cerberus, 60, -320, [AbominableInheritance]),
        new(MasterOfCoin, 130, 295, [BountifulCoin], Delirium: 50_000),
        new(HailOfPower, 0, 470, [MasterOfCoin], Delirium: 150_000),
    ];

    // A pyramid with an eye in it, and wings of late blessings.
    static readonly Star[] Pyramid =
    [
        new(InfernalInspiration, -115, -450, []),
        new(LesserKeyOfSolomon, 115, -450, []),
        new(SoulTransformation, -410, -440, [InfernalInspiration]),
        new(ChildOfMalkav, 410, -440, [LesserKeyOfSolomon]),
        new(FrothingFanatics, -290, -265, [SoulTransformation]),
        new(GreaterKeyOfSolomon, 290, -265, [ChildOfMalkav]),
        new(OneMind, -165, -90, [FrothingFanatics]),
        new(AsylumRegular, 165, -90, [GreaterKeyOfSolomon]),
        new(SigilOfBlight, 0, 80, [OneMind, AsylumRegular]),
        new(VoidMind, 0, -230, [SigilOfBlight]),
        new(SurgeAwakens, 0, 275, [SigilOfBlight], Delirium: 50_000),
        new(SoulboundRavens, -220, 320, [SurgeAwakens], Delirium: 70_000),
        new(OffTheDeepEnd, 220, 320, [SurgeAwakens], Delirium: 90_000),
        new(EmpoweredOversurge, 410, 455, [OffTheDeepEnd], Delirium: 200_000),
        new(SurgingMurder, -410, 455, [SoulboundRavens], Delirium: 150_000),
    ];

    /// <summary>By god.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Star>> All = [Horns, Gate, Whirl, Pyramid, [.. ByGod[Gods.Leviathan].Select(Rung)]];

    /// <summary>
    /// The Leviathan is a ladder from its head down: a lane per track, a rung per step. The first three tracks run its
    /// whole length; a minion's two further blessings hang off the one that summons it.
    /// </summary>
    static Star Rung(Blessing blessing)
    {
        var (track, step) = Math.DivRem(blessing.Index, 10);
        var before = step > 0 && track < 3 ? blessing.Index - 1 : blessing.Index - 10;
        var (lane, winding) = (track - 2, Winding * MathF.Sin(step * 1.25f));
        return new(blessing, lane * LaneWidth + winding, RibCurve * lane * lane - step * StepHeight, before < 0 ? [] : [ByGod[Gods.Leviathan][before]]);
    }
}

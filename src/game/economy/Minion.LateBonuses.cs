namespace Tithe.Game;

// Each late row has a bonus of its own and a bonus to taps, both from the Leviathan.
public sealed partial class Minion
{
    const float BonusPerKin = 0.0004f;

    /// <summary>By level of the Path of Devotion: what one unit adds to taps for each of its row's tap upgrades.</summary>
    static readonly float[] TapBonusPerUnit = [0.002f, 0.0025f, 0.0026f, 0.0027f, 0.0028f, 0.0029f, 0.003f];

    /// <summary>The row's factor on taps: from its blessing alone, and with its tap upgrades.</summary>
    public float levClickBonus = 1, levClickBonus2 = 1;

    public static float LateTapFactor => TapBonusPerUnit[Paths.Devotion.Level];

    public static float transBoostedLeviathanTap => Hub.fourtyGone ? 2 + Paths.Devotion.Level : 2;

    /// <summary>A burst pod feeds the Devourer.</summary>
    public void BuffDevourer()
    {
        if (id != Rows.Devourer || !Blessings.ReignInGore.Owned)
            return;

        Hub.devourerBuffed++;
        CalculateMinionEffect();
        gains.SumSPS();
    }

    public void ResetTravelerBonus() => travelerUniqueBonus = 1;

    void CalculateLateBonuses()
    {
        if (!Rows.IsLate(id))
            return;

        if (id == Rows.Traveler && travelerUniqueBonus == 0)
            travelerUniqueBonus = Blessings.DreamsOfOblivion.Bonus + 1;

        float perUpgrade = LateTapFactor * Count + 1;
        levClickBonus = Blessings.TapBonusOf(id).Owned && Count > 0 ? transBoostedLeviathanTap : 1;
        levClickBonus2 = levClickBonus * MathF.Pow(perUpgrade, UpgradeLines.LateTap(id).OwnedLevels);
    }

    float UniqueBonus() => id switch
    {
        Rows.Judge => 1 + Blessings.SpectralPowerReactor.Bonus * Hub.bonusUpgrades.Sum(line => line.acquiredState.Count(bought => bought)),
        Rows.Traveler => travelerUniqueBonus,
        Rows.Watcher => 1 + Blessings.CrimsonMadness.Bonus * Hub.madness,
        Rows.Devourer => MathF.Pow(Blessings.ReignInGore.Bonus + 1, Hub.devourerBuffed),
        Rows.Amalgam => 1 + Blessings.AllIsOne.Bonus * (gains.totalMinions - Hub.minions[Rows.FirstLate..Rows.Count].Sum()),
        Rows.Nightmare => 1 + Blessings.DementedNightmares.Bonus * NightShare(),
        Rows.Legion => 1 + Blessings.OverwhelmingOdds.Bonus * Count,
        Rows.Demiurge => 1 + Blessings.CascadingResonance.Bonus * Hub.minions[Rows.FirstLate..Rows.Demiurge].Count(n => n > 0 && n % 100 == 0),
        _ => 1,
    };

    /// <summary>Until an absence is paid, the night that counts is that of the absence.</summary>
    static float NightShare() => !Hub.offlineSoulsAdded ? (float)Hub.totalNightPercentage : Hub.nightTime ? 1 : 0;

    /// <summary>What a late row gains from the pair of transformed rows that feeds it.</summary>
    float KinBonus()
    {
        int pair = id - Rows.LateRowFedBy(0);
        return pair >= 1 && pair <= Paths.Flesh.Level ? 1 + BonusPerKin * (Hub.minions[pair] + Hub.minions[pair + Rows.PairCount]) : 1;
    }

    /// <summary>The late row that this row's transformation feeds, if any.</summary>
    int? FedLateRow() => Rows.IsOrdinary(id) && Rows.PairOf(id) <= Paths.Flesh.Level ? Rows.LateRowFedBy(Rows.PairOf(id)) : null;

    /// <summary>The newest row, when its income depends on this one.</summary>
    Minion? DependentTopRow()
    {
        int? dependent = Rows.IsLate(id) && id != Rows.Demiurge && Blessings.CascadingResonance.Owned ? Rows.Demiurge : FedLateRow();
        return dependent == Hub.minionActiveLevel ? gains.minions[Hub.minionActiveLevel] : null;
    }
}

namespace Tithe.Game;

/// <summary>Most of a level's effect is that others read it as owned. These are the ones that have to be told.</summary>
public sealed partial class Upgrades
{
    void ApplyEffect(UpgradeLevel level)
    {
        if (level.Line.Kind == UpgradeKind.Bonus)
            CalculateTotalBonus();
        else if (level.Line.Kind == UpgradeKind.AscensionEnabled)
            ApplyPrestigeLevel(level.Line);
        else if (level.Line == UpgradeLines.Sigils)
            SigilManager.instance.HastenParchment();
        else if (level.Line == UpgradeLines.Torches)
            ApplyTorchLevel(level.Level);
        else if (level.Line == UpgradeLines.Coin)
            StartRoutine(ShowAds.showAds.UpdateCoin());
        else if (level.Line == UpgradeLines.Madness)
            ApplyMadnessLevel();
    }

    void ApplyTorchLevel(int level)
    {
        if (level == 0)
            FlameMechanics.flames.ShowTorches();
        CheckTriggerEnabled(UpgradeLines.FlameColours.Index);
        FlameMechanics.flames.Enabled = true;
    }

    static void ApplyMadnessLevel()
    {
        MadnessTracking.meter.madnessUI.Show();
        MadnessTracking.meter.AdaptLock();
    }

    void ApplyPrestigeLevel(UpgradeLine line)
    {
        Gains.GetRavenTransMultiplier();
        FlameMechanics.flames.AdaptColor(false);
        CheckTriggerEnabled(line.Index);
        if (line == UpgradeLines.Surge)
            Gains.tapBoost.AdaptNumbers();

        // The ether bonus is built on the candles' factor.
        Minion.AdaptCandleTransFactor();
        Minion.GetEtherLevelBonus();
        Live.Get<Ascension>().UpdateEtherInfo();
    }
}

namespace Tithe.Game;

// The essence bar. After a transcension, essence comes back into force as the astral level climbs again.
public sealed partial class Ascension
{
    public const int EssenceSteps = 10;

    const double BonusPerEssence = 0.1;

    public Node essenceBar = null!, essenceBarGlow = null!;
    public Sprite essenceForeground = null!, essencePotentialForeground = null!;
    public Label essenceUnlockText = null!, currentEssenceBonus = null!, nextEssenceBonus = null!;

    /// <summary>By index i: the mark of (i + 1) tenths along the bar.</summary>
    public Label[] percentNumbers = [];

    /// <summary>The share of the essence in force, from 0 to 1.</summary>
    public float allTimeEssenceUnlock;

    public void GetEssenceUnlock(double nextAscensionLevel)
    {
        allTimeEssenceUnlock = EtherFormula.EssenceUnlock(Minion.etherLevel);
        EssenceUpdate();

        var (full, potential) = (allTimeEssenceUnlock >= 1, EtherFormula.EssenceUnlock(nextAscensionLevel));
        if (full)
            Achievements.UnlockPlayAchievement(PlayAchievements.EssenceUnlocked);

        ShowPercentNumbers(potential);
        (essenceForeground.FillAmount, essencePotentialForeground.FillAmount) = (allTimeEssenceUnlock, potential);
        (essenceBarGlow.Active, nextEssenceBonus.Active) = (full, !full);
        essenceUnlockText.Text = Localize.Get("ascension_essence_unlock_text", Percentage(allTimeEssenceUnlock * 100));
        currentEssenceBonus.Text = Localize.Get(
            full ? "ascension_essence_bonus_full" : "ascension_essence_bonus_current", Math.Round((Minion.allTimeEssenceMultiplier - 1) * 100));
        nextEssenceBonus.Text = Localize.Get("ascension_essence_bonus_after", Math.Round(potential * Hub.allTimeEssence * 10));
    }

    public void EssenceUpdate() => Minion.allTimeEssenceMultiplier = (float)(allTimeEssenceUnlock * (Hub.allTimeEssence * BonusPerEssence) + 1);

    /// <summary>Only the tenths that the two fills reach are marked, and neither mark stands at the full bar.</summary>
    void ShowPercentNumbers(float potential)
    {
        foreach (var number in percentNumbers)
            number.Hide();
        MarkTenth(potential);
        MarkTenth(allTimeEssenceUnlock);
    }

    void MarkTenth(float share)
    {
        if (share is <= 0 or >= 0.99f)
            return;

        // Shares are whole tenths; rounding keeps 0.3f, a hair below three tenths, at its own mark.
        var tenth = (int)MathF.Round(share * EssenceSteps);
        percentNumbers[tenth - 1].Text = Percent.Text(tenth * 10);
        percentNumbers[tenth - 1].Show();
    }

    void ShowEssenceAfterAscending()
    {
        if (Hub.timesTranscended > 0)
            GetEssenceUnlock(Minion.GetAstralLevelState().Level.From);
    }
}

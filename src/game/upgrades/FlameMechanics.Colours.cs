/*
 * Works out which flame colours the player has reached, which one the torches show, and what they
 * add to income. AdaptColor counts the unlocked colours from stars and upgrades, shows one and,
 * when needed, sends the bonus through ApplyFactor. EngageSuperTorches swaps the art for owners of
 * DarkTorches and may then override the colour.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

// The colours that stars unlock, and the player's choice among them.
public sealed partial class FlameMechanics
{
    const int NoChoice = 0, White = 7;
    const int ColoursPerLevel = 3, TransformationLevels = 8, RelicsLevelOfElderTorches = 3;
    public const float TransformationBonus = 1.13f;

    /// <summary>How many colours are unlocked. The bonus goes by this, whichever colour is shown.</summary>
    public int colorPhase;

    /// <param name="ignoreSuperTorch">A colour that has just been reached replaces the chosen one.</param>
    public void AdaptColor(bool ignoreSuperTorch)
    {
        AdaptFlameMultiplier();
        var before = colorPhase;
        // Owns(1) allows six colours, plain ownership three, and no ownership none.
        var allowed = ColoursPerLevel * (UpgradeLines.FlameColours.Owns(1) ? 2 : UpgradeLines.FlameColours.Owned ? 1 : 0);
        if (allowed > ColoursPerLevel || (allowed > 0 && Hub.superFlameColorStored <= ColoursPerLevel))
            Hub.superFlameColor = Hub.superFlameColorStored;

        colorPhase = FlameTuning.ColourStars.Take(allowed).Count(stars => Hub.stars > stars);
        if (colorPhase > 0)
            ShowColour(ChooseColour(replaceChoice: ignoreSuperTorch && colorPhase != before));
        if (colorPhase != before || flameTransMultiplier > 1)
            ApplyColorBonus();
    }

    public void ApplyColorBonus()
    {
        colorBonus = FlameTuning.ColourBonuses[colorPhase];
        ApplyFactor();
    }

    /// <summary>
    /// Each owned level multiplies: two give 1.13 * 1.13 = 1.2769, and none gives 1.
    /// </summary>
    public void AdaptFlameMultiplier() =>
        flameTransMultiplier = MathF.Pow(TransformationBonus, Enumerable.Range(0, TransformationLevels).Count(UpgradeLines.FlameTransformation.Owns));

    public void EngageSuperTorches()
    {
        if (!Items.DarkTorches.Owned)
            return;

        foreach (var torch in torches)
            torch.Holder.Art = Paths.Relics.Level >= RelicsLevelOfElderTorches ? uberTorch : superTorch;

        // A choice of 0 changes nothing here, so the colour from AdaptColor stays.
        var choice = Hub.superFlameColor;
        if (choice < 0 || choice == White || (choice > 0 && UpgradeLines.FlameColours.Owned))
            ShowColour(Math.Max(choice, 0));
    }

    /// <summary>
    /// With four colours unlocked, choice 2 stays 2, or becomes 4 and is stored if replaceChoice is
    /// set; choice 5 shows 4. White is exempt from that limit, and a negative choice that is not
    /// replaced shows colour 0.
    /// </summary>
    int ChooseColour(bool replaceChoice)
    {
        var choice = Hub.superFlameColor;
        if (choice == NoChoice || (choice >= colorPhase && choice != White))
            return colorPhase;

        return replaceChoice ? Hub.superFlameColor = colorPhase : Math.Max(choice, 0);
    }

    void ShowColour(int colour) => torches.ForEach(torch => torch.Colour = colour);
}

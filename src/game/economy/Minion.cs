using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>One row of the minion list. Rows are never saved: everything here follows from the hub.</summary>
public sealed partial class Minion(MinionSpec tuning) : HireRow
{
    public enum MinionType { Servitor, Beast, Envoy }

    public readonly int id = tuning.Id;
    public readonly MinionType minionType = tuning.Type;
    public readonly double basePrice = tuning.BasePrice, minionSPSVanilla = tuning.Rate;
    public readonly float priceFactor = tuning.PriceFactor;

    public Sprite portrait = null!;

    /// <summary>What a teased row shows, and what it shows once it is unlocked.</summary>
    public Node silhouette = null!, details = null!;

    /// <summary>Lights the buy button of a row that has answered, until it is first hired.</summary>
    public Node newcomerGlow = null!;

    /// <summary>The frame of a late row, which turns while the row is affordable.</summary>
    public Animator? netherAnim;

    public bool minionActive;

    public int Count
    {
        get => Hub.minions[id];
        set => Hub.minions[id] = value;
    }

    public double teaseThreshold => basePrice / 5;

    bool IsUnlocked => Hub.minionActiveLevel >= id;

    /// <summary>
    /// Read from the save as it stands, so that the glow outlasts a restart. The tap row is open from the start and was
    /// never called; it glows only while the tutorial asks for the first cultist.
    /// </summary>
    bool IsNewcomer => IsUnlocked && Count == 0 && (id != Rows.Cultist || Hub.tutorialStep == Tutorial.HireCultistStep);

    /// <summary>Shows the row as hidden, teased or unlocked, and recomputes an unlocked one.</summary>
    public void AdaptMinionState()
    {
        minionActive |= IsUnlocked;
        buyButton.Interactable = details.Active = IsUnlocked;
        silhouette.Active = !IsUnlocked;
        (portrait.Tint, portrait.Zoom) = IsUnlocked ? (Color.White, 1) : (Color.Black, 0.84f);
        minionCount_text.Text = NumberDisplay.Plain(Count);
        newcomerGlow.Active = IsNewcomer;
        if (IsUnlocked && id != Rows.Cultist)
            CalculateMinionEffect();

        // While the whistle sounds, the banshees have the cultists' place.
        if (id != Rows.Cultist || !AztecWhistle.whistle.IsActive())
            Node.Active = IsUnlocked || Hub.minionTeaseLevel >= id;
    }

    protected override void OnEnable() => CheckAffordability();
}

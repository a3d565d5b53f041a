using Tithe.Game.Tuning;

namespace Tithe.Game;

public sealed partial class SigilManager
{
    /// <summary>The sigil that the next, or the present, parchment holds.</summary>
    public Sigil sigil = null!;

    public int sigilID = -1;

    /// <summary>Set while Halloween is on.</summary>
    public bool ghostActive;

    bool whistleFirstGhost;

    /// <summary>From -0.5 to 0.5 of the parchments' area on both axes.</summary>
    Vector2 place;

    float EventGhostChance => ghostActive ? PublicEvents.publicEvents.ghostSigilProbability : 0;

    public void OnWhistleUsed() => whistleFirstGhost = true;

    public void NextSigil()
    {
        var ghost = ghostActive && Dice.Value < EventGhostChance;
        sigilID = Choose(Dice.Value, previous: sigilID, Blessings.SigilOfBlight.Owned).Id;
        sigil = sigilScripts[sigilID];
        sigil.ghostSigil = ghost;

        var shortenings = SigilTuning.ShorteningLevels.Count(UpgradeLines.Sigils.Owns);
        sigilTimeRoll = Dice.Range(sigilOffTimeMin, sigilOffTimeMax) * MathF.Pow(SigilTuning.WaitReducer, shortenings);
        place = new Vector2(Dice.Range(-0.5f, 0.5f), Dice.Range(-0.5f, 0.5f));
        (sigilOffTimer, sigilVisibleCounter, drawingActive) = (0, 0, false);
    }

    /// <summary>The sigils take their shares from the top of the roll's range, and the mass conversion what is left.</summary>
    public static SigilSpec Choose(float roll, int previous, bool frenzyAllowed)
    {
        var toilWeight = previous == SigilTuning.Toil.Id ? SigilTuning.RepeatWeight
            : previous == SigilTuning.MassConversion.Id ? SigilTuning.AlternateWeight
            : SigilTuning.Toil.Weight;

        var taken = 0f;
        bool Takes(float weight) => roll > 1 - (taken += weight);

        return Takes(SigilTuning.Grasp.Weight) ? SigilTuning.Grasp
            : Takes(SigilTuning.OpenEye.Weight) ? SigilTuning.OpenEye
            : Takes(toilWeight) ? SigilTuning.Toil
            : frenzyAllowed && Takes(SigilTuning.Frenzy.Weight) ? SigilTuning.Frenzy
            : SigilTuning.MassConversion;
    }

    void ApplyWhistleGhost()
    {
        if (whistleFirstGhost)
        {
            (whistleFirstGhost, sigil.ghostSigil) = (false, true);
        }
        else if (!sigil.ghostSigil && Live.Find<AztecWhistle>()?.IsActive() == true)
        {
            // Scaled up for the rolls that the event has already won, so that the two chances add.
            var chance = GameControl.control.testVersion ? SigilTuning.TestWhistleGhostChance : SigilTuning.WhistleGhostChance;
            sigil.ghostSigil = Dice.Value < chance / Math.Max(1 - EventGhostChance, 0.0001f);
        }
    }
}

using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>What a traced sigil pays: souls at once, or one of four timed multipliers.</summary>
public sealed partial class SigilBonus : Component
{
    public static SigilBonus sigilBonus => Live.Get<SigilBonus>();

    public bool sigil1Active, sigil2Active, sigil3Active, sigil4Active;
    public float sigil1Duration = SigilTuning.Toil.Duration, sigil2Duration = SigilTuning.Grasp.Duration;
    public float sigil3Duration = SigilTuning.OpenEye.Duration, sigil4Duration = SigilTuning.Frenzy.Duration;

    public void TriggerBonus(int sigilID, bool active, float startTime, bool ghostBonus) { }
}

/*
 * Pays out one sigil once all of its lines are traced. A finished SigilLine calls CompleteLine,
 * which starts the CompleteSigil routine when no line is left open. That routine counts the sigil,
 * waits out two animations, pays, and ends in SigilManager.CloseSigil, which calls back into
 * ResetSigil. PointAtNextLine reads the lines' flags, so it has to follow a change to them.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>One drawable sigil: its lines, and the ceremony that follows the last of them.</summary>
public sealed class Sigil(SigilSpec tuning) : Component
{
    public const string CloseClip = "SigilScrollClose";
    public const float CeremonySeconds = 1.5f, RollUpSeconds = 0.69f;

    static readonly (int Count, string Id)[] Milestones =
        [(10, PlayAchievements.Sigils10), (100, PlayAchievements.Sigils100), (1000, PlayAchievements.Sigils1000)];

    /// <summary>Multiplies the madness of every completed sigil. Written by the root fetish.</summary>
    public static float rootIncreaseMultiplier = 1;

    public readonly List<SigilLine> lines = [];
    public Node circle = null!, fingerMarker = null!;
    public ClipPlayer scrollAnimation = null!;
    public bool ghostSigil;

    /// <summary>No line is finished or under way.</summary>
    public bool Untouched => !lines.Exists(line => line.drawing || line.lineComplete);

    /// <summary>
    /// Cut to a whole number before the root multiplier applies: 5 with a bonus of 0.5 gives 7, not
    /// 7.5.
    /// </summary>
    float MadnessIncrease => MathF.Truncate(tuning.Madness * (1 + Blessings.ChildOfMalkav.Bonus));

    public void CompleteLine()
    {
        if (lines.TrueForAll(line => line.lineComplete))
            StartRoutine(CompleteSigil());
        else
            Audio.Play("sigil-line");
    }

    /// <summary>Marks where the first unfinished line begins, unless one is being drawn.</summary>
    public void PointAtNextLine()
    {
        // Null matches no line, so the indicators all go out during a stroke.
        var next = lines.Exists(line => line.drawing) ? null : lines.Find(line => !line.lineComplete);
        foreach (var line in lines)
            line.indicator.Active = line == next;
    }

    public void ResetSigil()
    {
        lines.ForEach(line => line.ResetLine());
        PointAtNextLine();
        circle.Hide();
        fingerMarker.Hide();
    }

    protected override void OnEnable() => PointAtNextLine();

    Routine CompleteSigil()
    {
        SigilManager.quittingAllowed = false;
        CountCompletion();
        circle.Show();
        Audio.Play("sigil-complete");
        yield return Wait.Seconds(CeremonySeconds);

        scrollAnimation.Play(CloseClip);
        Audio.Play("page");
        MadnessTracking.meter.AddMadness(MadnessIncrease * rootIncreaseMultiplier);
        yield return Wait.Seconds(RollUpSeconds);

        // Has to precede CloseSigil, which rolls the next sigil and may rewrite ghostSigil on this
        // one.
        SigilBonus.sigilBonus.TriggerBonus(tuning.Id, active: true, startTime: 0, ghostSigil);
        // CloseSigil leaves this flag alone; still set, it would make the parchment's remaining
        // time run out before the next wait.
        SigilManager.instance.sigilOn = false;
        SigilManager.instance.CloseSigil();
    }

    static void CountCompletion()
    {
        Analytics.Send("SigilDrawComplete");
        var drawn = ++GameControl.control.sigilsDrawn;
        Achievements.achievements.CheckAchievement(Overall.Goetia);
        // The 100th sigil requests the milestones of 10 and 100 alike.
        foreach (var (_, id) in Milestones.Where(milestone => drawn >= milestone.Count))
            Achievements.UnlockPlayAchievement(id);
    }
}

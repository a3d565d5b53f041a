using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>What a traced sigil pays: souls at once, or one of four timed multipliers. Different bonuses multiply; the same one starts afresh.</summary>
public sealed partial class SigilBonus : Component
{
    public const string FeedbackState = "SigilFeedbackInitial";

    /// <summary>By sigil id, for the timed bonuses. A dial's parent is shown while its bonus runs.</summary>
    public readonly Dictionary<int, Ring> dials = [];

    public Animator feedbackAnim = null!;
    public Label feedbackText = null!, sigilsDrawnText = null!;
    public Sprite feedbackPicture = null!;

    readonly bool[] running = new bool[SigilTuning.All.Count];

    public static SigilBonus sigilBonus => Live.Get<SigilBonus>();

    public bool Runs(SigilSpec sigil) => running[sigil.Id];

    static GameControl Hub => GameControl.control;

    public static float DurationOf(int sigilID) => SigilTuning.All[sigilID].Duration * (1 + Blessings.GreaterKeyOfSolomon.Bonus);

    /// <summary>The saved seconds for which a timed bonus has been running; 0 when it is not.</summary>
    public static ref float TimerOf(int sigilID) =>
        ref sigilID == 1 ? ref Hub.sigil1Timer : ref sigilID == 2 ? ref Hub.sigil2Timer : ref sigilID == 3 ? ref Hub.sigil3Timer : ref Hub.sigil4Timer;

    /// <param name="startTime">0 for a fresh bonus; the time already run for one that is restored, which is not announced.</param>
    public void TriggerBonus(int sigilID, bool active, float startTime, bool ghostBonus)
    {
        var tuning = SigilTuning.All[sigilID];
        var modifier = (ghostBonus ? HonourGhost() : 1) * PublicEvents.fullMoonSigilMultiplier;
        object reward = tuning == SigilTuning.MassConversion
            ? NumberDisplay.Short(ConvertMasses(modifier))
            : SetTimedBonus(tuning, active, startTime, modifier);

        if (active && startTime == 0)
            Announce(tuning, reward);
        StartRoutine(ShowAds.showAds.InvokeSave());
    }

    public void EndLastingBonuses()
    {
        foreach (var tuning in SigilTuning.Lasting.Where(tuning => running[tuning.Id]))
            End(tuning.Id);
    }

    protected override void Start() => ShowCount();

    protected override void LateStep()
    {
        for (var id = 1; id < running.Length; id++)
        {
            if (!running[id])
                continue;

            var spent = (TimerOf(id) += Time.Delta) / DurationOf(id);
            if (spent > 1)
                End(id);
            else
                dials[id].FillAmount = 1 - spent;
        }
    }

    void End(int sigilID) => TriggerBonus(sigilID, active: false, startTime: 0, ghostBonus: false);

    void Announce(SigilSpec tuning, object reward)
    {
        feedbackText.Text = $"<b>{Localize.Get(tuning.NameKey).In(Palette.Brass)}</b>\n{Localize.Get(tuning.FeedbackKey, reward)}";
        feedbackPicture.Art = tuning.Emblem;
        feedbackAnim.Play(FeedbackState);
        ShowCount();
    }

    void ShowCount() => sigilsDrawnText.Text = NumberDisplay.display.ConvertInteger(Hub.sigilsDrawn);
}

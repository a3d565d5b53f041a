/*
 * Keeps one path's pending level above its sealed one and shows it in the path's buttons, arrow
 * and Roman number. Clicks arrive at OnSelect, InvestPoint and DetractPoint, which change the
 * shared selection or investLevel and leave the redrawing to TransMechanics. The sealed level is
 * read live from TranscensionPath, and nothing here writes it.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>One of the five paths on the metatimeline, with the levels that are sealed and those that are only pending.</summary>
public sealed class TransPath(TranscensionPath path) : Component
{
    public const string IdleClip = "TransNumberIdle", PendingClip = "TransNumberPending";

    const string AscensionLockedKey = "you_haven_t_travelled_far_enough_on_the_levia";
    const string ContentNotReadyKey = "upgrade_to_be_revealed";
    const string NotEnoughEssenceKey = "not_enough_essence";

    public readonly TranscensionPath path = path;

    public Node investButton = null!, detractButton = null!, halo = null!;
    public Sprite arrow = null!;
    public Label number = null!;
    public ClipPlayer numberAnim = null!, myError = null!;

    /// <summary>The level with its pending investments.</summary>
    public int investLevel = path.Level;

    public int realLevel => path.Level;
    public bool selected => transMech.Selected == this;
    public bool IsPending => investLevel > realLevel;
    public int MaxContentLevel => path == Paths.Relics ? 5 : 6;
    public int LevelCap => Math.Min(transMech.maxLevel, MaxContentLevel);

    /// <summary>Null when the path has no further level.</summary>
    public int? NextPrice => investLevel < MaxContentLevel ? PathPrices.Essence[investLevel] : null;

    /// <summary>
    /// The entry at index n pays for the step from level n to n + 1: sealed at 2 and pending at 4
    /// sums entries 2 and 3. With nothing pending the range is empty and the sum is 0.
    /// </summary>
    public int PendingPrice => PathPrices.Essence.Take(realLevel..investLevel).Sum();

    public bool investible => investLevel < LevelCap && transMech.temporaryEssence >= NextPrice;

    static TransMechanics transMech => TransMechanics.transMech;

    public void OnSelect()
    {
        // Asked before Select, which changes the answer. Closing the selected path makes no sound.
        if (!selected)
            Audio.Play("select");
        transMech.Select(selected ? null : this);
    }

    public void InvestPoint()
    {
        if (investible)
        {
            ChangeLevel(+1);
            return;
        }

        myError.Play();
        // Relics at level 5 meets the second test as well, so its own message has to be tried
        // first.
        transMech.ShowError(
            NextPrice is null && path == Paths.Relics ? ContentNotReadyKey
            : investLevel >= LevelCap ? AscensionLockedKey
            : NotEnoughEssenceKey);
    }

    public void DetractPoint()
    {
        if (IsPending)
            ChangeLevel(-1);
    }

    /// <summary>Every path is refreshed together, which also makes their seals pulse in step.</summary>
    public void Refresh()
    {
        halo.Active = investButton.Active = selected;
        detractButton.Active = selected && IsPending;
        arrow.Color = investible ? Palette.Soul : Color.Grey(0.4f);

        number.Text = TranscensionEffects.ToRoman(investLevel);
        numberAnim.Node.Active = investLevel > 0 && (transMech.DigitsShown || IsPending);
        numberAnim.Play(IsPending ? PendingClip : IdleClip);
    }

    void ChangeLevel(int by)
    {
        investLevel += by;
        Audio.Play("essence", pitch: by > 0 ? 1 : 0.8f);
        // Goes through transMech, not this path's own Refresh, because the other paths' arrows
        // depend on the same temporaryEssence.
        transMech.Refresh();
    }
}

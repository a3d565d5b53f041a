namespace Tithe.Game;

/// <summary>One of the three bonus slots: a view of its entries in the state hub.</summary>
public sealed class FetishSlot(int index) : FetishHolder
{
    public Animator anim = null!;

    /// <summary>Under the slot: its terms, or its bonus and the time that it has left.</summary>
    public Label statusText = null!;

    /// <summary>Covered until a blessing opens it.</summary>
    public bool disabled;

    public int Index => index;

    /// <summary>Its bonus is running.</summary>
    public bool locked => Hub.slotContentLocked[index] != Fetishes.None;

    public int content => locked ? Hub.slotContentLocked[index] : Hub.slotContentUnlocked[index];

    /// <summary>It holds a fetish that can still be taken out.</summary>
    public bool IsLoose => !locked && content != Fetishes.None;

    public float SecondsLeft => Shrine.shrine.DurationIn(index, content) - Hub.slotTimers[index];

    public override (int Type, int Amount) Liftable => IsLoose ? (content, 1) : default;

    public void Place(int type) => Hub.slotContentUnlocked[index] = type;

    public void Lock() => (Hub.slotContentLocked[index], Hub.slotContentUnlocked[index]) = (content, Fetishes.None);

    public override void Take(int count) => Place(Fetishes.None);

    public override void UpdateVisuals()
    {
        ShowFetish(IsLifted ? Fetishes.None : content);
        anim.SetBool("slotsLocked", locked);
        statusText.Text = locked ? Localize.Get("shrine_slot_running", Shrine.shrine.PercentageIn(index, content), Shrine.ShowTime(SecondsLeft))
            : disabled ? Localize.Get("shrine_slot_sealed")
            : Localize.Get("shrine_slot_terms", Fetishes.SlotStrength(index), Fetishes.SlotLength(index));
    }
}

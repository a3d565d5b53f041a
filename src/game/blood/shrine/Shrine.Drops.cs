/*
 * Settles a finished drag by its source and target: DropStack for a stack from a compartment,
 * DropFromSlot for a fetish from a slot. Both clear the drag at once, except when a stack lands on
 * a locked slot of another type; then the slot is remembered and the drag stays open until
 * ConfirmReplace or DenyReplace.
 */
namespace Tithe.Game;

// What happens where a fetish is dropped.
public sealed partial class Shrine
{
    FetishSlot? slotInQuestion;

    /// <summary>Destroys the locked fetish, unless it has run out meanwhile, and places the dragged one.</summary>
    public void ConfirmReplace()
    {
        if (slotInQuestion is { } slot && DragSource is Compartment source)
        {
            StopBonus(slot.Index);
            MoveOne(source, slot);
        }

        DenyReplace();
    }

    public void DenyReplace()
    {
        slotInQuestion = null;
        ClearDragSlot();
    }

    void DropStack(Compartment source, FetishHolder? target)
    {
        switch (target)
        {
            case Compartment other:
                source.SwapWith(other);
                Audio.Play("compartment");
                break;
            // Tested before the locked and loose cases, so kin in another slot rule out both
            // placing and replacing. The target slot itself is exempt, which lets a fetish take
            // the place of its own kin.
            case FetishSlot slot when slots.Any(other => other != slot && Fetishes.AreKin(other.content, dragType)):
                Refusal.Show("compartment_duplicate_fetish");
                break;
            case FetishSlot { locked: true } slot when slot.content != dragType:
                slotInQuestion = slot;
                UI.ui.DisplaySimpleDialog("Replace Fetish");
                return;
            // A locked slot that already holds the dragged type matches no case, so the drag just
            // ends.
            case FetishSlot { locked: false } slot:
                if (slot.content != dragType)
                    MoveOne(source, slot);
                if (source.amount > 0)
                    Audio.Play("compartment");
                break;
        }

        ClearDragSlot();
    }

    void DropFromSlot(FetishSlot source, FetishHolder? target)
    {
        if (target is not FetishSlot other)
        {
            ReturnToInventory(source);
            if (target is not null)
                Audio.Play("compartment");
        }
        else if (!other.locked)
        {
            // Saved before the source changes, because dragType reads the source anew each time.
            // If the other slot is empty, the swap leaves the source empty.
            var type = dragType;
            source.Place(other.content);
            other.Place(type);
        }

        ClearDragSlot();
    }

    void MoveOne(Compartment source, FetishSlot slot)
    {
        var type = source.fetishType;
        // Taken first, so that a stack of one frees its compartment for the fetish coming back
        // from the slot.
        source.Take(1);
        ReturnToInventory(slot);
        slot.Place(type);
    }
}

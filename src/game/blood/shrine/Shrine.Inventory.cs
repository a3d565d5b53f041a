namespace Tithe.Game;

public sealed partial class Shrine
{
    public readonly Compartment[] compartments = [.. Enumerable.Range(0, SaveLayout.Compartments).Select(index => new Compartment(index))];

    /// <summary>Adds to the type's stack, or starts one in the first empty compartment.</summary>
    /// <param name="waitForAnim">The fetish is not shown until its flight has landed.</param>
    /// <returns>False, with nothing changed, when there is no room.</returns>
    public bool AddToInventory(int type, int amount, bool waitForAnim)
    {
        if ((CompartmentOf(type) ?? Array.Find(compartments, compartment => compartment.amount == 0)) is not { } home)
        {
            Log.Warning("No space in inventory. Fetish couldn't be added");
            return false;
        }

        home.AddFetish(type, amount);
        if (waitForAnim)
            flyingType = type;
        return true;
    }

    /// <summary>Puts back every fetish that is in a slot but not locked.</summary>
    public void ClearAllSlots()
    {
        if (slots.Any(slot => slot.IsLoose))
            Audio.Play("compartment");
        foreach (var slot in slots)
            ReturnToInventory(slot);
    }

    /// <summary>Leaves each type one stack: the largest of its copies, and of equal ones the last.</summary>
    public void ExploitCheck()
    {
        foreach (var copies in compartments.GroupBy(compartment => compartment.fetishType).ToList())
        {
            foreach (var copy in copies.OrderBy(compartment => compartment.amount).SkipLast(1).ToList())
                copy.Hold(Fetishes.None, 0);
        }
    }

    public void TestAdd() => AddToInventory(Dice.Range(Fetishes.First, Fetishes.Last + 1), 1, waitForAnim: false);

    /// <summary>What a newly bought shrine comes with.</summary>
    public void StockStarters()
    {
        AddToInventory(Fetishes.Feather, 1, waitForAnim: false);
        AddToInventory(Fetishes.Claw, 2, waitForAnim: false);
    }

    Compartment? CompartmentOf(int type)
    {
        foreach (var compartment in compartments)
        {
            if (compartment.fetishType == type)
                return compartment;
        }

        return null;
    }

    void ReturnToInventory(FetishSlot slot)
    {
        if (slot.IsLoose && AddToInventory(slot.content, 1, waitForAnim: false))
            slot.Place(Fetishes.None);
    }
}

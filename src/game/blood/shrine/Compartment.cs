namespace Tithe.Game;

/// <summary>One of the inventory's nine places: a view of its entries in the state hub.</summary>
public sealed class Compartment(int index) : FetishHolder
{
    public Label amountText = null!;
    public Node amountBadge = null!;

    public int fetishType => Hub.compartmentContentType[index];
    public int amount => Hub.compartmentContentAmount[index];

    public override (int Type, int Amount) Liftable => (fetishType, amount);

    public void Hold(int type, int count) =>
        (Hub.compartmentContentType[index], Hub.compartmentContentAmount[index]) = count > 0 ? (type, count) : (Fetishes.None, 0);

    public void AddFetish(int type, int count)
    {
        if (amount > 0 && fetishType != type)
            Log.Warning($"Square {index} is full, but it is being tried to add fetishes.");
        else
            Hold(type, amount + count);
    }

    public void SwapWith(Compartment other)
    {
        var (type, count) = Liftable;
        Hold(other.fetishType, other.amount);
        other.Hold(type, count);
    }

    public override void Take(int count) => Hold(fetishType, amount - count);

    public override void UpdateVisuals()
    {
        var shown = IsLifted ? 0 : Shrine.shrine.targetComp == this ? amount - 1 : amount;
        ShowFetish(shown > 0 ? fetishType : Fetishes.None);
        (amountBadge.Active, amountText.Text) = (shown > 1, shown.ToString());
    }
}

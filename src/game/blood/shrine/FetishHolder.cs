namespace Tithe.Game;

/// <summary>A place on the shrine that shows fetishes and that they can be dragged out of.</summary>
public abstract class FetishHolder : Component, IDragHandler
{
    public Sprite picture = null!;

    protected static GameControl Hub => GameControl.control;

    /// <summary>What a drag would lift from here.</summary>
    public abstract (int Type, int Amount) Liftable { get; }

    /// <summary>Lifted fetishes stay here in the state hub until they are dropped, but are not shown.</summary>
    protected bool IsLifted => Shrine.shrine.DragSource == this;

    /// <summary>Removes some of what is liftable, for good.</summary>
    public abstract void Take(int count);

    public abstract void UpdateVisuals();

    public void OnBeginDrag(PointerEvent pointer) => Shrine.shrine.BeginDrag(this);

    public void OnDrag(PointerEvent pointer) => Shrine.shrine.Drag(this, pointer);

    public void OnEndDrag(PointerEvent pointer) => Shrine.shrine.EndDrag(this, pointer);

    protected override void LateStep() => UpdateVisuals();

    protected void ShowFetish(int type) => picture.Art = type == Fetishes.None ? null : Fetishes.Art(type);
}

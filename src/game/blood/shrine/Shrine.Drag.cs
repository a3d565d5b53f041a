namespace Tithe.Game;

// A drag moves nothing until it is dropped, so breaking one off, at any moment, leaves every fetish where it was.
public sealed partial class Shrine
{
    const float TargetZoom = 1.08f, TargetSeconds = 0.12f;

    public Sprite dragClone = null!;
    public Label dragAmountText = null!;
    public Node dragAmountBadge = null!, eye = null!;

    Node? targetObject;

    /// <summary>False once the drag has been dropped and only waits for an answer.</summary>
    bool held;

    public FetishHolder? DragSource { get; private set; }

    /// <summary>From lifting a fetish until it is put down, which may take a question's answer.</summary>
    public bool isDragging => DragSource is not null;

    int dragType => DragSource?.Liftable.Type ?? Fetishes.None;
    int dragAmount => DragSource?.Liftable.Amount ?? 0;

    public void BeginDrag(FetishHolder source)
    {
        if (isDragging || source.Liftable.Amount == 0)
            return;

        (DragSource, held) = (source, true);
        dragClone.Art = Fetishes.Art(dragType);
        (dragAmountBadge.Active, dragAmountText.Text) = (dragAmount > 1, dragAmount.ToString());
        dragClone.Show();
        Audio.Play("button-down");
    }

    public void Drag(FetishHolder source, PointerEvent pointer)
    {
        if (source != DragSource || !held)
            return;

        dragClone.ScreenPosition = pointer.Position;
        SetTarget(TargetAround(pointer.Hit));
    }

    public void EndDrag(FetishHolder source, PointerEvent pointer)
    {
        if (source != DragSource || !held)
            return;

        held = false;
        var target = TargetAround(pointer.Hit);
        if (pointer.Cancelled)
            ClearDragSlot();
        else if (target == fireButton)
            DragToFire();
        else if (target == eye)
            EnableShowcase();
        else if (source is Compartment compartment)
            DropStack(compartment, target?.Find<FetishHolder>());
        else
            DropFromSlot((FetishSlot)source, target?.Find<FetishHolder>());
    }

    public void ClearDragSlot()
    {
        (DragSource, held) = (null, false);
        SetTarget(null);
        dragClone.Hide();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (held)
            ClearDragSlot();
    }

    /// <summary>A question can be closed without an answer, by the back key.</summary>
    void DropAbandonedDrag()
    {
        if (isDragging && !held && !UI.ui.mainShade.Active)
            ClearDragSlot();
    }

    Node? TargetAround(Node? hit)
    {
        while (hit is not null && hit != fireButton && hit != eye && hit.Find<FetishHolder>() is null or FetishSlot { disabled: true })
            hit = hit.Parent;
        return hit;
    }

    void SetTarget(Node? target)
    {
        if (target == targetObject)
            return;

        targetObject?.ScaleTo(1, TargetSeconds);
        (targetObject = target)?.ScaleTo(TargetZoom, TargetSeconds);
    }
}

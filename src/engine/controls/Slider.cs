/*
 * Turns presses and drags into a number through the Value setter, which clamps it, redraws the
 * fill and the knob, and only then raises Changed.
 */
namespace Tithe.Engine;

/// <summary>Sets a value from 0 to <see cref="MaxValue"/> by a click or a drag along its width.</summary>
public class Slider : Node, IPointerDownHandler, IDragHandler
{
    readonly Sprite fill;
    readonly Node knob;
    float value;

    public Slider(Node track, Sprite fill, Node knob)
    {
        (this.fill, this.knob, TakesPointer) = (fill, knob, true);
        Add([track, fill, knob]);
        ShowValue();
    }

    public event Action<float>? Changed;

    public float MaxValue { get; init; } = 1;

    public float Value
    {
        get => value;
        set
        {
            value = Math.Clamp(value, 0, MaxValue);
            if (this.value == value)
                return;

            this.value = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    /// <summary>
    /// With MaxValue 10 and a width of 200, a pointer 50 from the left edge gives 2.5. A drag past
    /// either end gives a number out of range, which the setter clamps.
    /// </summary>
    void Follow(PointerEvent pointer) => Value = MaxValue * (FromScreen(pointer.Position).X - Bounds.Min.X) / Bounds.Width;

    void ShowValue() => (fill.FillAmount, knob.Anchor) = (value / MaxValue, Anchor.Point(value / MaxValue, 0.5f));
}

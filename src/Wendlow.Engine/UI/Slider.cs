/*
 * Turns the pointer's place along the rectangle's width into a value between Min and Max. Press
 * and drag share one path into Value, whose setter raises the event, while the handle follows at
 * layout.
 */
namespace Wendlow.Engine.UI;

/// <summary>Picks a value by a press or a drag along its rectangle, and keeps a handle at that place.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    public event Action<float>? ValueChanged;

    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public Transform? Handle { get; init; }

    public float Value
    {
        // Clamped on reading too, so a Min of 2 shows as 2 before anything is set.
        get => Math.Clamp(field, Min, Max);
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (value == Value)
                return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // A pointer beyond either end gives a result outside the range, which the setter clamps.
        if (Transform.ScreenToLocal(pointer.Position) is { } point)
            Value = float.Lerp(Min, Max, (point.X - Transform.Rect.Min.X) / Transform.Size.X);
    }

    protected internal override void OnLayout() =>
        Handle?.Owner.At(new Vector2((Value - Min) / (Max - Min), 0.5f), 0, 0);
}

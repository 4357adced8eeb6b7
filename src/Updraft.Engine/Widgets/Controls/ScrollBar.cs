/*
 * Turns a press or drag on the track into a Value from 0 to 1, and lays the handle out from it.
 * OnPress records in _grip how far into the handle the pointer holds it, and Follow uses that for
 * the rest of the drag.
 */
namespace Updraft.Engine;

/// <summary>A handle in a track. The value 1 is the top, or the right end.</summary>
public class ScrollBar : Control, IDragHandler
{
    private readonly Widget _handle;
    private float _grip;

    public ScrollBar(Widget handle, string name = "")
        : base(name) => _handle = AddChild(handle);

    public Signal<float> Changed { get; } = new();

    public bool IsHorizontal { get; init; }

    /// <summary>The handle's share of the track.</summary>
    public float HandleSize { get; set => field = Maths.Clamp01(value); } = 0.2f;

    public float Value
    {
        get;
        set
        {
            // A track of no size can yield NaN, which would otherwise pass the comparison below
            // each time, as NaN equals nothing.
            value = float.IsNaN(value) ? 1 : Maths.Clamp01(value);
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    } = 1;

    private Vector2 Along => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;
    private float HandleStart => Value * (1 - HandleSize);

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (Interactable)
            Follow(pointer);
    }

    private protected override void OnPress(Pointer pointer)
    {
        // Pressing the handle leaves it still; pressing elsewhere centres it on the pointer. With
        // HandleSize 0.2, a press at 0.7 gives (0.7 - 0.1) / 0.8 = 0.75, so the handle spans 0.6
        // to 0.8.
        _grip = _handle.Contains(pointer.Position) ? FractionAt(pointer) - HandleStart : HandleSize / 2;
        Follow(pointer);
    }

    private protected override void OnLayOut() => _handle.Place = _handle.Place with
    {
        AnchorMin = Along * HandleStart,
        AnchorMax = Vector2.One - Along * (1 - HandleStart - HandleSize),
    };

    private float FractionAt(Pointer pointer) => Vector2.Dot((pointer.Position - ScreenBox.Min) / ScreenBox.Size, Along);

    private void Follow(Pointer pointer)
    {
        // A handle that fills the track has nowhere to go, and would make the divisor zero.
        if (HandleSize < 1)
            Value = (FractionAt(pointer) - _grip) / (1 - HandleSize);
    }
}

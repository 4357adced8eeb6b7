namespace Updraft.Engine;

/// <summary>A value along a horizontal track. One that is not interactable is a progress bar, and lets the pointer by.</summary>
public class Slider(string name = "") : Control(name), IDragHandler
{
    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; init; }

    /// <summary>
    /// The value that the bar is filled from, for a value that is a change either way of it: at the origin the bar is empty.
    /// Without one, the bar is filled from the start of the track.
    /// </summary>
    public float? Origin { get; init; }

    /// <summary>Is filled as far as the value.</summary>
    public Picture? Bar { get; init; }

    /// <summary>Is anchored at the value's place across its parent.</summary>
    public Widget? Handle { get; init; }

    public float Value
    {
        get => Math.Clamp(field, Min, Math.Max(Min, Max));
        set
        {
            var before = Value;
            field = float.IsNaN(value) ? Min : WholeNumbers ? MathF.Round(value) : value;
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    bool IPointerHandler.TakesPointer => Interactable;

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (Interactable)
            OnPress(pointer);
    }

    private protected override void OnPress(Pointer pointer)
    {
        var track = (Handle?.Parent as Widget ?? this).ScreenBox;
        Value = float.Lerp(Min, Max, Maths.Fraction(track.Min.X, track.Max.X, pointer.Position.X));
    }

    private protected override void OnLayOut()
    {
        var fraction = Maths.Fraction(Min, Max, Value);
        if (Origin is { } origin)
        {
            var from = Maths.Fraction(Min, Max, origin);
            Bar?.AnchorMin = Bar.AnchorMin.WithX(Math.Min(from, fraction));
            Bar?.AnchorMax = Bar.AnchorMax.WithX(Math.Max(from, fraction));
            Bar?.Visible = from != fraction;
        }
        else
        {
            Bar?.Fill = fraction;
        }
        Handle?.AnchorMin = Handle.AnchorMin.WithX(fraction);
        Handle?.AnchorMax = Handle.AnchorMax.WithX(fraction);
    }
}

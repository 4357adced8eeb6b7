namespace Tessaly;

/// <summary>A button that shrinks while pressed.</summary>
public class BaseButtonScale(Action? clicked = null) : BaseButton(clicked)
{
    private const float PressedScale = 0.8f;
    private const float ScaleTime = 0.1f;
    private const float RecoverTime = 0.01f;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        Sequence(Scale(PressedScale, ScaleTime));
    }

    public override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        Sequence(Scale(1, ScaleTime));
    }

    // A click often hides its own button before it has grown back.
    protected override void OnEnable() => Sequence(Scale(1, RecoverTime));
}

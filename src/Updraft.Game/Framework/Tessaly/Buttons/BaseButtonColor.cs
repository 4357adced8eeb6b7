/*
 * Tints the picture towards one colour on press and back on release, each time after the base
 * method has stopped the tint still running.
 */
namespace Tessaly;

/// <summary>A button that changes colour while pressed.</summary>
public class BaseButtonColor(Action? clicked = null) : BaseButton(clicked)
{
    private const float TintTime = 0.2f;

    /// <summary>
    /// The picture's colour when OnCreate runs. A release goes back to this, even if the picture
    /// was recoloured later.
    /// </summary>
    private Rgba normalColor;

    public Rgba pressedColor { get; init; } = Palette.Pressed;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        Sequence(Color(pressedColor, TintTime));
    }

    public override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        Sequence(Color(normalColor, TintTime));
    }

    protected override void OnCreate() => normalColor = image.Color;
}

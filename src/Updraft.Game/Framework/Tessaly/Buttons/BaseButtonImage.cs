/*
 * Switches the picture's sprite and its highlight effect together, at once and without a tween.
 */
namespace Tessaly;

/// <summary>A button that swaps its sprite, and squashes its highlight, while pressed.</summary>
public class BaseButtonImage(Sprite normalImage, Sprite pressedImage, ShowEffectCanGrade effect, Action? clicked = null)
    : BaseButton(clicked)
{
    private readonly ShowEffectCanGrade _effect = effect;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        _effect.Press();
        image.Sprite = pressedImage;
    }

    public override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        LookNormal();
    }

    /// <summary>
    /// Puts the button in the look that a release restores, replacing whatever sprite the picture
    /// was built with.
    /// </summary>
    protected override void OnCreate() => LookNormal();

    private void LookNormal()
    {
        _effect.Normal();
        image.Sprite = normalImage;
    }
}

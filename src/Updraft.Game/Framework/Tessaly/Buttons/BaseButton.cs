/*
 * Turns pointer events on a picture into clicks and a pressed look. Press and release stop the
 * running sequences here, so an override calls the base method first and then starts its own look.
 */
namespace Tessaly;

/// <summary>Makes a picture a button. The variants differ only in how they look while pressed.</summary>
public abstract class BaseButton : Base, IPressHandler, IClickHandler
{
    public Signal onClick { get; } = new();

    protected BaseButton(Action? clicked)
    {
        if (clicked is not null)
            onClick.Subscribe(clicked);
    }

    /// <summary>
    /// The cast throws if the button is attached to an object that is not a Picture.
    /// </summary>
    protected Picture image => (Picture)Object;

    public bool IsRaycaseTarget() => image.CatchesPointer;

    public void SetRaycastTarget(bool raycaseTarget) => image.CatchesPointer = raycaseTarget;

    public virtual void OnPointerClick(Pointer pointer) => onClick?.Invoke();

    public virtual void OnPointerDown(Pointer pointer) => KillSequences();

    public virtual void OnPointerUp(Pointer pointer) => KillSequences();

    public virtual void AnimateFadeShow(float time)
    {
        KillSequences();
        // Starts from invisible, whatever fade the stopped sequence had reached.
        SetFade(0);
        Sequence(Fade(1, time)?.Eased(Ease.InSine));
    }

    public virtual void AnimateScaleShow(float time)
    {
        KillSequences();
        SetScale(0);
        Sequence(Scale(1, time).Eased(Ease.OutBack));
    }
}

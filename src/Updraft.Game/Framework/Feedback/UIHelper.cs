namespace Updraft.Game.Framework;

/// <summary>The feedback and the small motions that all screens share.</summary>
public static class UIHelper
{
    private const float PopTime = 0.3f;
    private const float DimAlpha = 0.9f;

    /// <summary>The sound and the vibration of every button press.</summary>
    public static void OnButtonClick()
    {
        SoundManager.PlayUIClick();
        VibrationManager.VibrateLight();
    }

    /// <summary>Flashes a label red three times, and ends on its own colour unless another is given.</summary>
    public static void PlayBlinkText(Label text, Rgba? baseColor = null)
    {
        // A blink that is still running must end first, or its red would be taken for the label's colour.
        text.KillTweens(complete: true);
        new Timeline()
            .Append(text.TweenColor(Palette.Refusal, 0.1f))
            .Append(text.TweenColor(baseColor ?? text.Color, 0.1f))
            .Looped(3).Unscaled().For(text);
    }

    /// <summary>Shows a badge and bobs it, or hides it.</summary>
    public static void SetPlayNotification(Widget poin, bool play, Vector2 anchoredStartPosition)
    {
        poin.KillTweens();
        poin.Offset = anchoredStartPosition;
        poin.Active = play;
        if (play)
            poin.TweenOffsetY(anchoredStartPosition.Y + 12, 0.5f).Looped(mode: LoopMode.BackAndForth);
    }

    public static Timeline PlayPupapShowUI(IPanelPupapAnimation ui, Action? callback = null) =>
        Fold(ui, DimAlpha, 1, Ease.OutBack, callback);

    public static Timeline PlayPupapHideUI(IPanelPupapAnimation ui, Action? callback = null) =>
        Fold(ui, 0, 0, Ease.InBack, callback);

    /// <summary>Nudges an icon sideways along a curve, again and again.</summary>
    public static Timeline PlayMoveX(SceneObject icon, Curve curve, float delay) =>
        Repeat(icon, delay).Append(icon.TweenLocalX(icon.LocalPosition.X + 10, 0.1f).Eased(curve.Evaluate));

    /// <summary>Makes an icon hop, again and again.</summary>
    public static Timeline PlayIconNotification(SceneObject icon, float delay) =>
        Repeat(icon, delay).Append(icon.TweenLocalY(icon.LocalPosition.Y + 25, 0.2f));

    public static void AnimArrow(Widget arrow, bool play)
    {
        arrow.KillTweens(complete: true);
        if (play)
        {
            Repeat(arrow, 1.5f)
                .Append(arrow.TweenOffsetY(arrow.Offset.Y + 15, 0.15f).Eased(Ease.InBack))
                .Append(arrow.TweenOffsetY(arrow.Offset.Y, 0.3f));
        }
    }

    public static void AnimButtonShow(SceneObject button, float sizeStart, float sizeEnd, Action? callback = null) =>
        Pop(button, sizeStart, sizeEnd, Ease.OutBack, callback);

    public static void AnimButtonHide(SceneObject button, float sizeStart, float sizeEnd, Action? callback = null) =>
        Pop(button, sizeStart, sizeEnd, Ease.InBack, callback);

    private static Timeline Fold(IPanelPupapAnimation ui, float dim, float scale, Easing ease, Action? callback)
    {
        ui.Panel.KillTweens();
        return new Timeline()
            .Append(ui.Fon.TweenAlpha(dim, PopTime))
            .Join(ui.Panel.TweenScale(scale, PopTime).Eased(ease))
            .Callback(callback)
            .For(ui.Panel);
    }

    /// <summary>Puts the target back at rest, and starts an endless sequence on it with a pause.</summary>
    private static Timeline Repeat(SceneObject target, float pause)
    {
        target.KillTweens(complete: true);
        return new Timeline().Interval(pause).Looped().For(target);
    }

    private static void Pop(SceneObject target, float from, float to, Easing ease, Action? callback)
    {
        target.Scale = new Vector2(from);
        target.KillTweens(complete: true);
        target.TweenScale(to, PopTime).Eased(ease).OnComplete(callback);
    }
}

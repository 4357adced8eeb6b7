namespace Updraft.Game.Theme;

/// <summary>Small motions that make a widget feel alive, all in real time.</summary>
public static class Motions
{
    /// <summary>The trigger of an icon that something lands on, which bounces it.</summary>
    public const string BounceTrigger = "Bounce";

    private const float FloatHeight = 16;
    private const float FloatTime = 1.3f;
    private const float SqueezedScale = 0.94f;
    private const float SqueezeTime = 0.08f;

    /// <summary>Makes a widget bob gently.</summary>
    public static T Floating<T>(this T target)
        where T : Widget
    {
        var rest = target.Offset.Y;
        return target.With(new Animator
        {
            Unscaled = true,
            Entry = () => target.TweenOffsetY(rest + FloatHeight, FloatTime).From(rest)
                .Eased(Ease.InOutSine).Looped(mode: LoopMode.BackAndForth),
        });
    }

    /// <summary>Makes a control that has no slab of its own shrink under the pointer.</summary>
    public static T Squeezing<T>(this T control)
        where T : Control
    {
        control.StateChanged.Subscribe(() =>
        {
            control.KillTweens();
            control.TweenScale(control.IsPressed ? SqueezedScale : 1, SqueezeTime).Unscaled();
        });
        return control;
    }
}

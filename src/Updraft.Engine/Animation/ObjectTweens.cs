/*
 * Each method wraps one property in a pair of closures, a reader and a writer, and hands them to
 * Tween.To. The reader supplies the start value when the tween first runs, not when the method is
 * called, and the writer stores each step. Binding the tween to its object lets KillTweens find
 * it, and ends it once a destroyed scene element is its target.
 */
namespace Updraft.Engine;

/// <summary>Ready-made tweens. The target of each is the object that it changes.</summary>
public static class ObjectTweens
{
    /// <summary>
    /// Tweens are found by target and not by property, so this ends a fade as well as a move.
    /// </summary>
    public static void KillTweens(this SceneElement target, bool complete = false) => Tweens.Kill(target, complete);

    extension(SceneObject target)
    {
        public ValueTween<Vector2> TweenPosition(Vector2 end, float duration) =>
            Tween.To(() => target.Position, value => target.Position = value, end, duration).For(target);

        // Writes both axes at every step, so it competes with a TweenLocalX or TweenLocalY running
        // on the same object.
        public ValueTween<Vector2> TweenLocalPosition(Vector2 end, float duration) =>
            Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, end, duration).For(target);

        // The writer reads the position again at each step and replaces X alone, so this can run
        // beside TweenLocalY. From (10, 5) to an X of 20, half progress gives (15, 5).
        public ValueTween<float> TweenLocalX(float end, float duration) =>
            Tween.To(() => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition.WithX(x), end, duration)
                .For(target);

        public ValueTween<float> TweenLocalY(float end, float duration) =>
            Tween.To(() => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition.WithY(y), end, duration)
                .For(target);

        /// <summary>The local angle as a plain number, so that 0 to 360 is a full turn.</summary>
        public ValueTween<float> TweenRotation(float end, float duration) =>
            Tween.To(() => target.LocalRotation, value => target.LocalRotation = value, end, duration).For(target);

        public ValueTween<Vector2> TweenScale(Vector2 end, float duration) =>
            Tween.To(() => target.Scale, value => target.Scale = value, end, duration).For(target);

        // Starts from the X scale and writes one number to both axes, so a scale of (1, 2) becomes
        // (1, 1) at the start. The Vector2 overload keeps the axes apart.
        public ValueTween<float> TweenScale(float end, float duration) =>
            Tween.To(() => target.Scale.X, value => target.Scale = new Vector2(value), end, duration).For(target);
    }

    extension(ITinted target)
    {
        public ValueTween<Rgba> TweenColor(Rgba end, float duration) =>
            Tween.To(() => target.Color, value => target.Color = value, end, duration).For(target);

        // Takes the current colour at each step and changes its alpha alone, so a colour set
        // elsewhere meanwhile is kept.
        public ValueTween<float> TweenAlpha(float end, float duration) =>
            Tween.To(() => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), end, duration).For(target);
    }

    extension(Widget target)
    {
        public ValueTween<Vector2> TweenOffset(Vector2 end, float duration) =>
            Tween.To(() => target.Offset, value => target.Offset = value, end, duration).For(target);

        // Leaves Y as it finds it at each step, so it can run together with TweenOffsetY, but not
        // with TweenOffset, which writes both.
        public ValueTween<float> TweenOffsetX(float end, float duration) =>
            Tween.To(() => target.Offset.X, x => target.Offset = target.Offset.WithX(x), end, duration).For(target);

        public ValueTween<float> TweenOffsetY(float end, float duration) =>
            Tween.To(() => target.Offset.Y, y => target.Offset = target.Offset.WithY(y), end, duration).For(target);

        /// <summary>Fades the widget with all its children.</summary>
        public ValueTween<float> TweenOpacity(float end, float duration) =>
            Tween.To(() => target.Opacity, value => target.Opacity = value, end, duration).For(target);
    }
}

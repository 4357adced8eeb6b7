namespace Updraft.Engine;

/// <summary>The settings of a tween, chained where it is made.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Easing easing)
        {
            tween.Easing = easing;
            return tween;
        }

        /// <summary>Waits for <see cref="Tween.Restart"/> instead of starting by itself, for a tween that is made once.</summary>
        public T Held()
        {
            tween.Hold();
            return tween;
        }

        /// <summary>Waits once, before the first loop.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <param name="count">There and back counts as two.</param>
        public T Looped(int count = Tween.Endless, LoopMode mode = LoopMode.Restart)
        {
            (tween.Loops, tween.LoopMode) = (count < 0 ? Tween.Endless : Math.Max(count, 1), mode);
            return tween;
        }

        /// <summary>Runs in real time, also while the game is frozen.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        public T WithId(string id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Names the target: what the tween is killed by, and dies with.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnComplete(Action? action)
        {
            tween.Completed += action;
            return tween;
        }

        /// <summary>Calls back however the tween ends.</summary>
        public T OnKill(Action? action)
        {
            tween.Killed += action;
            return tween;
        }
    }
}

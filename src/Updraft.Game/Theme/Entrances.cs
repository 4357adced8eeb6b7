namespace Updraft.Game.Theme;

public static class Entrances
{
    private const float PopTime = 0.25f;

    /// <summary>Makes an object spring to its size on every activation, in real time.</summary>
    public static T PoppingIn<T>(this T target)
        where T : SceneObject =>
        target.With(new Animator { Unscaled = true, Entry = () => target.TweenScale(1, PopTime).From(0.7f).Eased(Ease.OutBack) });
}

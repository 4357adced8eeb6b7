namespace Updraft.Game.Theme;

/// <summary>Fades of a whole screen, in real time. Each replaces whatever the widget was doing.</summary>
public static class Fades
{
    public static void FadeIn(this Widget screen, float seconds)
    {
        screen.Opacity = 0;
        Fade(screen, 1, seconds);
    }

    public static void FadeOut(this Widget screen, float seconds) => Fade(screen, 0, seconds);

    private static void Fade(Widget screen, float opacity, float seconds)
    {
        screen.KillTweens();
        screen.TweenOpacity(opacity, seconds).Unscaled();
    }
}

namespace Updraft.Game.Theme;

/// <summary>The game's canvases, from back to front.</summary>
public enum CanvasLevel
{
    Screens,
    Hud,
    Perks,
    Popups,
    Flights,

    /// <summary>The tutorials' dimming, above every popup and below the bubble that explains it.</summary>
    Focus,
    Tooltips,
    Errors,
    Ads,

    /// <summary>The testers' panels, over everything.</summary>
    Debug,
}

public static class ScreenCanvas
{
    /// <summary>A canvas of 1080 x 1920 that prepares its screens, and keeps them inside the safe area.</summary>
    public static Canvas Build(CanvasLevel level, params ReadOnlySpan<SceneObject> content)
    {
        var canvas = new Canvas(level.ToString())
        {
            Order = (int)level,
            Children = [new Widget("SafeArea") { Components = [new UISaveArea()] }.Holding(content)],
        };
        return canvas.With(new CanvasManager(canvas));
    }
}

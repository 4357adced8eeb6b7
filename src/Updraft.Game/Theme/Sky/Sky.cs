namespace Updraft.Game.Theme;

/// <summary>The night sky with its nebulae. It is drawn behind everything and stays with the camera, whatever the zoom.</summary>
public sealed class Sky : SceneObject
{
    /// <summary>Below this order lies nothing; stars go just above it.</summary>
    public const int DrawOrder = -1000;

    private readonly Camera _camera;

    /// <summary>
    /// Make it a child of the camera. Its own children are placed in logical pixels from the middle of the screen.
    /// </summary>
    public Sky(Camera camera)
        : base("Sky")
    {
        _camera = camera;
        Children =
        [
            new SpriteView(Shapes.Fade) { Size = Display.Size, Stretches = true, Color = Palette.SkyFoot, Order = DrawOrder },
            Nebula(Palette.Violet.WithAlpha(0.26f), -400, 260, 1300),
            Nebula(Palette.Blue.WithAlpha(0.2f), 440, -420, 1200),
        ];
    }

    /// <summary>A camera with this sky behind all it shows.</summary>
    public static Camera Camera(params ReadOnlySpan<SceneObject> stars)
    {
        var camera = new Camera { Background = Palette.Ink };
        return camera.Holding(new Sky(camera).Holding(stars));
    }

    protected override void OnLateUpdate() => Scale = _camera.VisibleArea.Size / Display.Size;

    private static SpriteView Nebula(Rgba color, float x, float y, float size) =>
        new(Shapes.Glow) { Color = color, LocalPosition = new Vector2(x, y), Size = new Vector2(size), Order = DrawOrder };
}

namespace Updraft.Engine;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera() : SceneObject("Camera")
{
    /// <summary>The camera enabled last. Without one the world is not drawn.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = 5;

    public Rgba Background { get; init; } = Rgba.Black;

    /// <summary>The draw layers that this camera leaves out, one bit for each layer's id.</summary>
    public ulong HiddenLayers { get; set; }

    public Box VisibleArea => Box.Around(Position, Display.Size / PixelsPerUnit);

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Display.Size / 2);

    private float PixelsPerUnit => Display.Height / (2 * Size);

    public Vector2 WorldToScreen(Vector2 point) => (point - Position) * PixelsPerUnit + Display.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Display.Size / 2) / PixelsPerUnit + Position;

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}

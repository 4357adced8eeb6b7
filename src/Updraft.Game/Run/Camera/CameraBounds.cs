namespace Updraft.Game.Run;

/// <summary>Where the edges of the screen are in the world. It rides on the camera, and carries the border objects along.</summary>
public sealed class CameraBounds : Component
{
    /// <summary>How far an edge object lies outside the visible edge.</summary>
    public const float Offset = 0.12f;

    private static CameraBounds? _instance;

    private readonly SceneObject _left, _roght, _top, _down;
    private readonly SceneObject _boundLeft, _boundRight, _boundTop, _boundDown;
    private readonly float _boundOffset = 1.5f;
    private readonly float _offsetTop;

    /// <param name="edge">Makes the object that lies just outside a side of the screen.</param>
    /// <param name="outer">Makes the one further out.</param>
    public CameraBounds(Func<Side, SceneObject> edge, Func<Side, SceneObject> outer) => AttachTo(new SceneObject("Bounds")
    {
        Children =
        [
            _left = edge(Side.Left), _roght = edge(Side.Right), _top = edge(Side.Top), _down = edge(Side.Bottom),
            _boundLeft = outer(Side.Left), _boundRight = outer(Side.Right),
            _boundTop = outer(Side.Top), _boundDown = outer(Side.Bottom),
        ],
    });

    /// <summary>The left and the right edge, from the camera.</summary>
    public static Vector2 BoundsX => new Vector2(-WorldScreenWidth, WorldScreenWidth) / 2;

    /// <summary>The bottom and the top edge, from the camera.</summary>
    public static Vector2 BoundsY => new Vector2(-WorldScreenHeight, WorldScreenHeight) / 2;

    public static float WorldScreenWidth { get; private set; }

    public static float WorldScreenHeight { get; private set; }

    /// <summary>Counts the top edge as this much higher than it is seen.</summary>
    public float OffsetTop { init => _offsetTop = value; }

    private static CameraBounds Current => _instance ?? throw new InvalidOperationException("No scene has had camera bounds.");

    public static void OrthographicSize(float size) => Current._OrthographicSize(size);

    public static float GetTopY() => Current._top.Position.Y - Offset;

    public static float GetDownY() => Current._down.Position.Y + Offset;

    public static float GetLeftX() => Current._left.Position.X + Offset;

    public static float GetRightX() => Current._roght.Position.X - Offset;

    public static float ScreenToWorldX(float percent) => float.Lerp(GetLeftX(), GetRightX(), Maths.Clamp01(percent));

    public static float ScreenToWorldY(float percent) => float.Lerp(GetDownY(), GetTopY(), Maths.Clamp01(percent));

    /// <param name="screenPoint">In fractions of the screen, from the bottom left.</param>
    public static Vector2 ScreenToWorld(Vector2 screenPoint) => new(ScreenToWorldX(screenPoint.X), ScreenToWorldY(screenPoint.Y));

    /// <param name="offset">Widens the screen on every side.</param>
    public static bool InScreen(Vector2 point, float offset) =>
        new Box(GetLeftX() - offset, GetDownY() - offset, GetRightX() + offset, GetTopY() + offset).Contains(point);

    protected override void OnCreate()
    {
        _instance = this;
        if (Camera.Main is { } camera)
            OrthographicSize(camera.Size);
    }

    private void _OrthographicSize(float size)
    {
        WorldScreenHeight = 2 * size;
        WorldScreenWidth = WorldScreenHeight / Display.Height * Display.Width;
        Place(_left, _roght, _top, _down, Offset);
        Place(_boundLeft, _boundRight, _boundTop, _boundDown, _boundOffset);
    }

    private void Place(SceneObject left, SceneObject right, SceneObject top, SceneObject down, float margin)
    {
        left.LocalPosition = new Vector2(BoundsX.X - margin, 0);
        right.LocalPosition = new Vector2(BoundsX.Y + margin, 0);
        top.LocalPosition = new Vector2(0, BoundsY.Y + margin + _offsetTop);
        down.LocalPosition = new Vector2(0, BoundsY.X - margin);
    }
}

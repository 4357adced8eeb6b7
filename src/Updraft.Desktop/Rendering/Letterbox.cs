namespace Updraft.Desktop;

/// <summary>The logical screen fitted into the middle of a window: the one transform for drawing and for input.</summary>
public readonly struct Letterbox
{
    // Window pixels per logical one. The axes differ by a hair, because the area is whole pixels.
    private readonly Vector2 _scale;

    public Letterbox(int width, int height)
    {
        var fit = Math.Min((float)width / Display.Width, (float)height / Display.Height);
        var size = Vector2.Max(Vector2.Round(Display.Size * fit), Vector2.One);
        Window = new Rectangle(0, 0, width, height);
        Area = new Rectangle((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
        _scale = size / Display.Size;
    }

    public Rectangle Window { get; }

    /// <summary>The part of the window that shows the game, with y down.</summary>
    public Rectangle Area { get; }

    public float Scale => _scale.Y;

    public Vector2 ToWindow(Vector2 logical) => new(Area.Left + logical.X * _scale.X, Area.Bottom - logical.Y * _scale.Y);

    /// <summary>The pixels whose middles lie in a box.</summary>
    public Rectangle ToWindow(Box logical)
    {
        var (min, max) = (Vector2.Round(ToWindow(logical.Min)), Vector2.Round(ToWindow(logical.Max)));
        return new Rectangle((int)min.X, (int)max.Y, (int)(max.X - min.X), (int)(min.Y - max.Y));
    }

    /// <summary>The point under the middle of a pixel.</summary>
    public Vector2 ToLogical(int x, int y) => new Vector2(x + 0.5f - Area.Left, Area.Bottom - y - 0.5f) / _scale;
}

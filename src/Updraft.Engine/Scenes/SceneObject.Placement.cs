namespace Updraft.Engine;

public partial class SceneObject
{
    private Matrix3x2 _toWorld;
    private bool _isMatrixStale = true;

    /// <summary>A hitbox is switched on here, so the overlap grid must hear when this moves. A flag packs beside the others.</summary>
    internal bool CarriesHitbox { get; set; }

    public virtual Vector2 LocalPosition { get; set => Change(ref field, value); }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set => Change(ref field, value); }

    /// <summary>Relative to the parent.</summary>
    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees about the x and y axes. It foreshortens the object: a banking ship, a card turning over.</summary>
    public Vector2 Tilt { get; set => Change(ref field, value); }

    /// <summary>Distance into the screen. Among equals in layer and order, the deeper is drawn first.</summary>
    public float LocalDepth { get; set; }

    /// <summary>In world units; under a canvas, in screen pixels.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    /// <summary>The product of the scales up to the root.</summary>
    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        private set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0)
                Scale = value / above;
        }
    }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (_isMatrixStale)
            {
                _toWorld = Parent is null ? LocalMatrix() : LocalMatrix() * Parent.ToWorld;
                _isMatrixStale = false;
            }
            return _toWorld;
        }
    }

    /// <summary>Added to the world position of this branch when it is drawn, to smooth what moves in fixed steps.</summary>
    internal Vector2 DrawOffset { get; set; }

    internal Vector2 DrawnPosition => Position + InheritedDrawOffset;

    private Vector2 InheritedDrawOffset => DrawOffset + (Parent?.InheritedDrawOffset ?? Vector2.Zero);

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    /// <summary>An object scaled to nothing maps every point to its origin.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    private protected void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Invalidate();
    }

    // A child's matrix is only ever computed after its parent's, so below a stale object all is stale already. The overlap
    // grid reads every matrix it files, so it hears of the first change after it was laid, and that is all it needs.
    private void Invalidate()
    {
        if (_isMatrixStale)
            return;
        _isMatrixStale = true;
        if (CarriesHitbox)
            OverlapGrid.Moved(this);
        foreach (var child in Children)
            child.Invalidate();
    }

    private Matrix3x2 LocalMatrix()
    {
        var scale = Scale;
        if (Tilt != Vector2.Zero)
            scale *= Vector2.Cos(Vector2.DegreesToRadians(new Vector2(Tilt.Y, Tilt.X)));
        var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
        var position = LocalPosition;
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}

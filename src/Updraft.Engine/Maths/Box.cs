namespace Updraft.Engine;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Box(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    public static Box Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at a fraction of each side, from the bottom left.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Boxes that only touch do not overlap.</summary>
    public bool Overlaps(Box other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Box Intersect(Box other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Box(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Box Inset(Insets by) => new(Min.X + by.Left, Min.Y + by.Bottom, Max.X - by.Right, Max.Y - by.Top);

    /// <summary>The smallest box around this one after a transform.</summary>
    public Box Transform(in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(matrix.X * Width) + Vector2.Abs(matrix.Y * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }
}

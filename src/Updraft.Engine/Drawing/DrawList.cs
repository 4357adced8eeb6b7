using System.Runtime.InteropServices;

namespace Updraft.Engine;

/// <summary>One frame's picture as quads from back to front: all that a renderer needs to know.</summary>
public sealed partial class DrawList
{
    private readonly List<Quad> _quads;
    private readonly List<Box> _clips = [];

    /// <param name="quads">Room from the start, so that the first crowded frames grow no list and leave none behind.</param>
    internal DrawList(int quads) => _quads = new(quads);

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>Boxes on the logical screen. The first is the whole screen.</summary>
    public ReadOnlySpan<Box> Clips => CollectionsMarshal.AsSpan(_clips);

    public Rgba Background { get; internal set; }

    /// <summary>From the world, or a canvas, to the screen.</summary>
    internal Matrix3x2 View { get; set; }

    /// <summary>From the space that shapes are given in to the screen.</summary>
    internal Matrix3x2 Transform { get; set; }

    internal float Opacity { get; set; }
    internal int Clip { get; set; }

    /// <summary>Screen pixels per unit of the current space, along its longer axis.</summary>
    internal float Magnification => MathF.Sqrt(Math.Max(Transform.X.LengthSquared(), Transform.Y.LengthSquared()));

    internal void Clear()
    {
        _quads.Clear();
        _clips.Clear();
        _clips.Add(Display.Bounds);
        (Background, Opacity, Clip) = (Rgba.Black, 1, 0);
    }

    /// <summary>Narrows the clip to a box on the screen.</summary>
    internal void ClipTo(Box box)
    {
        _clips.Add(_clips[Clip].Intersect(box));
        Clip = _clips.Count - 1;
    }

    /// <summary>Adds a part of a stamp, stretched over a box.</summary>
    internal void Add(Stamp stamp, float density, Box box, Box source, Ink ink)
    {
        var color = ink.Pack(Opacity);
        if (color == 0)
            return;

        // A box stays a parallelogram: one corner and its two sides give the bounds, and the clip is tested before the
        // other corners are made.
        var transform = Transform;
        var size = box.Size;
        var start = Vector2.Transform(box.Min, transform);
        var (across, up) = (new Vector2(transform.M11, transform.M12) * size.X, new Vector2(transform.M21, transform.M22) * size.Y);
        var min = start + Vector2.Min(across, Vector2.Zero) + Vector2.Min(up, Vector2.Zero);
        var max = start + Vector2.Max(across, Vector2.Zero) + Vector2.Max(up, Vector2.Zero);
        if (min.X < max.X && min.Y < max.Y && _clips[Clip].Overlaps(new Box(min, max)))
        {
            Place() = new Quad(stamp, density, Clip,
                new Corner(start, source.Min, color),
                new Corner(start + across, new Vector2(source.Max.X, source.Min.Y), color),
                new Corner(start + across + up, source.Max, color),
                new Corner(start + up, new Vector2(source.Min.X, source.Max.Y), color));
        }
    }

    private void Add(Stamp stamp, float density, Corner a, Corner b, Corner c, Corner d)
    {
        if ((a.Color | b.Color | c.Color | d.Color) == 0)
            return;
        (a, b, c, d) = (OnScreen(a), OnScreen(b), OnScreen(c), OnScreen(d));
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (min.X < max.X && min.Y < max.Y && _clips[Clip].Overlaps(new Box(min, max)))
            Place() = new Quad(stamp, density, Clip, a, b, c, d);
    }

    /// <summary>A new quad at the end of the list, to be written where it stays.</summary>
    private ref Quad Place()
    {
        var count = _quads.Count;
        CollectionsMarshal.SetCount(_quads, count + 1);
        return ref CollectionsMarshal.AsSpan(_quads)[count];
    }

    private Corner OnScreen(Corner corner) => corner with { Position = Vector2.Transform(corner.Position, Transform) };
}

using System.Runtime.InteropServices;

namespace Updraft.Engine;

/// <summary>One frame's picture as quads from back to front: all that a renderer needs to know.</summary>
public sealed partial class DrawList
{
    private readonly List<Box> _clips = [];
    private Quad[] _quads;
    private int _count;

    // Where quads are put in a new order; it then changes places with the list's own.
    private Quad[] _spare = [];

    /// <param name="quads">Room from the start, so that the first crowded frames grow no list and leave none behind.</param>
    internal DrawList(int quads) => _quads = new Quad[quads];

    public ReadOnlySpan<Quad> Quads => _quads.AsSpan(0, _count);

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

    // The old quads are left in place, not cleared: clearing a crowded frame's took a fifth of a millisecond, and what they hold
    // is the art's and the fonts' own pictures, which live as long as the game anyway.
    internal void Clear()
    {
        _count = 0;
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

    /// <summary>Puts the quads from <paramref name="start"/> on in a new order, by moves that cover each of them once.</summary>
    internal void Arrange(int start, ReadOnlySpan<QuadMove> moves)
    {
        if (_spare.Length < _quads.Length)
            _spare = new Quad[_quads.Length];
        _quads.AsSpan(0, start).CopyTo(_spare);
        foreach (var move in moves)
            _quads.AsSpan(move.From, move.Count).CopyTo(_spare.AsSpan(move.To));
        (_quads, _spare) = (_spare, _quads);
    }

    /// <summary>A new quad at the end of the list, to be written where it stays.</summary>
    private ref Quad Place()
    {
        if (_count == _quads.Length)
            Array.Resize(ref _quads, Math.Max(16, _quads.Length * 2));
        return ref _quads[_count++];
    }

    private Corner OnScreen(Corner corner) => corner with { Position = Vector2.Transform(corner.Position, Transform) };
}

/// <summary>Quads that go from one place in a draw list to another.</summary>
internal readonly record struct QuadMove(int From, int To, int Count);

namespace Updraft.Engine;

/// <summary>A straight band between two points.</summary>
public sealed class LineView : Ribbon
{
    // Enough pieces for the taper and the fade to show.
    private const int Pieces = 8;

    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    /// <summary>The points and the width are in world units instead of local ones.</summary>
    public bool InWorld { get; init; }

    internal override void Draw(DrawList list)
    {
        if (InWorld)
            list.Transform = list.View;
        Span<Vector2> points = stackalloc Vector2[Pieces + 1];
        for (var i = 0; i <= Pieces; i++)
            points[i] = Vector2.Lerp(From, To, (float)i / Pieces);
        DrawAlong(list, points);
    }
}

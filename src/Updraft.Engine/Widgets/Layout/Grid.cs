namespace Updraft.Engine;

/// <summary>Children of one size, in rows from the top left.</summary>
public sealed class Grid(int columns, Vector2 cellSize) : Arrangement
{
    public Vector2 Spacing { get; init; }

    internal override void Prepare(Widget parent)
    {
        using var children = Arranged(parent);
        foreach (var child in children.List)
            Resize(child, cellSize);
    }

    internal override void Apply(Widget parent)
    {
        using var children = Arranged(parent);
        var pitch = cellSize + Spacing;
        var rows = (children.List.Count + columns - 1) / columns;
        var size = Vector2.Max(pitch * new Vector2(columns, rows) - Spacing, Vector2.Zero);
        if (FitsContent)
            parent.Height = size.Y + Padding.Total.Y;

        var start = StartOf(parent, size);
        for (var i = 0; i < children.List.Count; i++)
            Put(children.List[i], start + pitch * new Vector2(i % columns, i / columns));
    }
}

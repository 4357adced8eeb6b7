namespace Updraft.Engine;

/// <summary>Children side by side, left to right.</summary>
public sealed class Row() : LinearArrangement(Vector2.UnitX);

/// <summary>Children one below the other.</summary>
public sealed class Column() : LinearArrangement(Vector2.UnitY);

/// <summary>Children in a line, each at its own size unless told otherwise.</summary>
public abstract class LinearArrangement(Vector2 along) : Arrangement
{
    public float Spacing { get; init; }

    /// <summary>Children are as tall as a row, or as wide as a column.</summary>
    public bool Stretches { get; init; }

    /// <summary>Children share the length of the line equally.</summary>
    public bool Shares { get; init; }

    private Vector2 Across => Vector2.One - along;

    internal override void Prepare(Widget parent)
    {
        using var children = Arranged(parent);
        var room = parent.Size - Padding.Total;
        var share = (room - new Vector2(Gaps(children.List))) / Math.Max(children.List.Count, 1);
        foreach (var child in children.List)
            Resize(child, along * (Shares ? share : child.Size) + Across * (Stretches ? room : child.Size));
    }

    internal override void Apply(Widget parent)
    {
        using var children = Arranged(parent);
        var length = along * Gaps(children.List);
        foreach (var child in children.List)
            length += along * child.Size;
        if (FitsContent)
            parent.Size = length + along * Padding.Total + Across * parent.Size;

        var advance = Vector2.Zero;
        foreach (var child in children.List)
        {
            Put(child, StartOf(parent, length + Across * child.Size) + advance);
            advance += along * (child.Size + new Vector2(Spacing));
        }
    }

    private float Gaps(List<Widget> children) => Spacing * Math.Max(children.Count - 1, 0);
}

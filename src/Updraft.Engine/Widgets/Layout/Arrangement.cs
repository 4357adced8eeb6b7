namespace Updraft.Engine;

/// <summary>
/// A rule that places the active children of a widget. Children keep their pivots and get their anchors from it.
/// </summary>
public abstract class Arrangement
{
    public Insets Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    /// <summary>The widget grows and shrinks with its children: in width for a row, otherwise in height.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Hands sizes down, before the children lay themselves out.</summary>
    internal abstract void Prepare(Widget parent);

    internal abstract void Apply(Widget parent);

    private protected static Scratch<Widget> Arranged(Widget parent)
    {
        var children = Scratch<Widget>.Rent();
        foreach (var child in parent.Children)
        {
            if (child is Widget { Active: true, IgnoresArrangement: false } widget)
                children.List.Add(widget);
        }
        return children;
    }

    private protected static void Resize(Widget child, Vector2 size) =>
        child.Place = child.Place with { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopLeft, Extent = size };

    /// <summary>Puts a child's top left corner so far right of and below the parent's.</summary>
    private protected static void Put(Widget child, Vector2 rightAndDown) =>
        child.Offset = new Vector2(rightAndDown.X, -rightAndDown.Y) + (child.Pivot - Anchor.TopLeft) * child.Size;

    /// <summary>Where a block of this size starts, right of and below the parent's top left corner.</summary>
    private protected Vector2 StartOf(Widget parent, Vector2 size) =>
        new Vector2(Padding.Left, Padding.Top) + (parent.Size - Padding.Total - size) * new Vector2(Align.X, 1 - Align.Y);
}

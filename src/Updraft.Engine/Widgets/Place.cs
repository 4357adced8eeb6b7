namespace Updraft.Engine;

/// <summary>Where a widget sits in its parent. In every factory x runs right and y runs up.</summary>
/// <param name="AnchorMin">With <paramref name="AnchorMax"/>, the part of the parent that the widget hangs on.</param>
/// <param name="Pivot">The point of the widget that it is placed by, and turns and scales about.</param>
/// <param name="Offset">From the same point of the anchored part to the pivot.</param>
/// <param name="Extent">Added to the size of the anchored part: the size itself when the anchors meet.</param>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Extent)
{
    /// <summary>In the middle, or wherever the parent's arrangement puts it.</summary>
    public static Place Sized(float width, float height) => Center(0, 0, width, height);

    public static Place Center(float x, float y, float width, float height) => At(Anchor.Center, x, y, width, height);

    /// <summary>Puts the widget's own top left corner, say, at an offset from the parent's.</summary>
    public static Place At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>Puts the widget's middle at an offset from a point of the parent.</summary>
    public static Place Around(Vector2 anchor, float x, float y, float width, float height) =>
        At(anchor, x, y, width, height) with { Pivot = Anchor.Center };

    /// <summary>Follows the parent's size.</summary>
    public static Place Fill(Insets margin = default)
    {
        var offset = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
        return new Place(Vector2.Zero, Vector2.One, Anchor.Center, offset, -margin.Total);
    }

    /// <summary>A band as wide as the parent less a margin on each side, at its top, middle or bottom.</summary>
    public static Place Across(Vector2 anchor, float y, float height, float margin = 0) =>
        new(anchor.WithX(0), anchor.WithX(1), anchor.WithX(0.5f), new Vector2(0, y), new Vector2(-2 * margin, height));

    /// <summary>The same box with another pivot.</summary>
    public Place Pivoted(Vector2 pivot) => this with { Pivot = pivot, Offset = Offset + (pivot - Pivot) * Extent };
}

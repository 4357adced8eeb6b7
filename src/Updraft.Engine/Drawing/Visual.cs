namespace Updraft.Engine;

/// <summary>
/// Something seen in the world, sorted by layer and order. Under a canvas it is drawn in its place in the tree.
/// </summary>
public abstract class Visual : SceneObject, ITinted
{
    /// <summary>Hides this alone; its children and components carry on.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>An id from <see cref="DrawLayers"/>.</summary>
    public int Layer { get; set; }

    public int Order { get; set; }
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Adds its light to what lies beneath.</summary>
    public bool Glows { get; set; }

    private protected Ink Ink => new(Color, Glows);

    /// <summary>Would add no quad as it stands, so the painter need not sort it.</summary>
    internal virtual bool ShowsNothing => false;

    internal abstract void Draw(DrawList list);
}

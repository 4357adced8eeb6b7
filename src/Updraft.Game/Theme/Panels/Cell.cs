namespace Updraft.Game.Theme;

/// <summary>A square frame in the colour of a rarity, around an item or a reward.</summary>
public sealed class Cell : Slab
{
    public const float Side = 184;

    public Cell(Rgba color, Sprite? icon = null)
        : base(color, radius: 32)
    {
        (Sprite, Place) = (Shapes.Cell, Place.Sized(Side, Side + Shapes.Lip * BorderScale));
        Icon = Face.AddChild(new Picture(icon) { AnchorMin = new Vector2(0.16f), AnchorMax = new Vector2(0.84f) });
    }

    public Picture Icon { get; }
}

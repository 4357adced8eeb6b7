namespace Updraft.Game.Theme;

/// <summary>A word on a small slab, stuck over the top edge of a card.</summary>
public sealed class Sticker : Slab
{
    public Sticker(LocalText? word, Rgba color)
        : base(color, radius: 20)
    {
        Place = Place.Around(Anchor.TopRight, -100, -4, 148, 62);
        Word = Face.AddChild(new Heading(32, word) { Place = Place.Fill(Insets.Of(10, 0)) }.On(color));
    }

    public Heading Word { get; }
}

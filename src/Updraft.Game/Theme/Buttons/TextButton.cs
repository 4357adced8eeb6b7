/*
 * Keeps a caption readable by matching it again to the slab's colour at each restyle.
 */
namespace Updraft.Game.Theme;

/// <summary>A button with a caption.</summary>
public sealed class TextButton : SlabButton
{
    /// <summary>
    /// The radius follows the font: 48 gives 28.8, while 40 would give 24 and is raised to 28.
    /// </summary>
    public TextButton(string name, LocalText? caption, Rgba color, Action? clicked, float fontSize = 48)
        : base(name, color, clicked, radius: Math.Max(fontSize * 0.6f, 28))
    {
        Place = Place.Sized(440, 132);
        Caption = Slab.Face.AddChild(new Heading(fontSize, caption) { Place = Place.Fill(Insets.Of(24, 4)) }.On(color));
    }

    public Heading Caption { get; }

    protected override void Restyle()
    {
        // The base goes first, because it sets the slab colour that the caption reads next.
        base.Restyle();
        Caption.On(Slab.Color);
    }
}

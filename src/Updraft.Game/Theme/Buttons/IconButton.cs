/*
 * Sets a picture into the face of a slab, so that it sinks and dulls along with the button.
 */
namespace Updraft.Game.Theme;

/// <summary>A square button with a picture.</summary>
public sealed class IconButton : SlabButton
{
    public IconButton(string name, Sprite icon, Rgba color, Action? clicked)
        : base(name, color, clicked, radius: 28)
    {
        Place = Place.Sized(104, 112);
        Icon = Slab.Face.AddChild(new Picture(icon) { Place = Place.Fill(18) });
    }

    public Picture Icon { get; }
}

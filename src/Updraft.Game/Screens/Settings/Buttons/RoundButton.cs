namespace Updraft.Game.Screens;

/// <summary>A round button of the settings menu. Its caption hangs to its left, and can be pressed too.</summary>
public sealed class RoundButton : SlabButton
{
    public const float Diameter = 128;

    public RoundButton(string name, Sprite? icon, LocalText? caption = null, Action? clicked = null)
        : base(name, Palette.Action, clicked, radius: 60)
    {
        Place = Place.Sized(Diameter, 146);
        Icon = Slab.Face.AddChild(new Picture(icon) { Place = Place.Fill(24) });
        if (caption is null)
            return;

        Slab.Face.AddChild(new Picture(Shapes.Capsule)
        {
            Color = Palette.Raised,
            CatchesPointer = true,
            Place = Place.At(Anchor.Right, -Diameter - 16, 0, 0, 76),
            Arrangement = new Row { FitsContent = true, Padding = Insets.Of(32, 0) },
            Children = [new Heading(38, caption) { Place = Place.Sized(0, 56), FitsWidth = true }],
        });
    }

    public Picture Icon { get; }
}

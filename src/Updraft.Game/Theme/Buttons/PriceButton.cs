/*
 * Lays an icon and an amount in a row on a slab's face, so both sink and dull with the button.
 */
namespace Updraft.Game.Theme;

/// <summary>A green button with a currency and an amount.</summary>
public sealed class PriceButton : SlabButton
{
    /// <summary>
    /// A radius of 28 gives a sink of 9 * 28 / 40 = 6.3 when pressed.
    /// </summary>
    public PriceButton(string name, Sprite currency, Action? clicked)
        : base(name, Palette.Green, clicked, radius: 28)
    {
        Place = Place.Sized(428, 96);
        Slab.Face.AddChild(new Widget
        {
            Arrangement = new Row { Spacing = 12 },
            Children =
            [
                Icon = new Picture(currency) { Place = Place.Sized(52, 52) },
                Price = new Heading(44) { Place = Place.Sized(0, 60), FitsWidth = true },
            ],
        });
    }

    public Picture Icon { get; }
    public Heading Price { get; }
}

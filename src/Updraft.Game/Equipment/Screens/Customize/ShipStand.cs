/*
 * Draws the ship with its flame and halos, and takes the hull's picture and the halo's colour from
 * the current skin each time Refresh is called.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Equipment;

/// <summary>The player's ship on show between its slots, as it will fly.</summary>
public sealed class ShipStand : Widget
{
    private const float HaloStrength = 0.55f;

    private readonly Halo _halo;
    private readonly Picture _hull;

    public ShipStand()
    {
        var flame = new Picture(ShipArt.Flame) { Place = Place.At(Anchor.Top, 0, -326, 64, 140) };
        flame.Add(new Animator
        {
            Entry = () => flame.TweenScale(new Vector2(0.9f, 1.15f), 0.07f).Looped(mode: LoopMode.BackAndForth),
        });
        // Only the inner widget floats, so the flame and its orange glow move with the hull while
        // the large halo stays in place.
        Children =
        [
            _halo = new Halo(Palette.Cyan) { Place = Place.Sized(620, 660) },
            new Widget
            {
                Children =
                [
                    new Halo(Palette.Orange, strength: 0.7f) { Place = Place.Around(Anchor.Bottom, 0, -20, 240, 280) },
                    flame,
                    _hull = new Picture(),
                ],
            }.Floating(),
        ];
    }

    public void Refresh()
    {
        // Without a current skin the last picture and colour remain.
        if (SkinSystem.GetCurrentSkinShip() is not { } skin)
            return;
        // Compared before the new icon is assigned. The first fill and a refresh with the same
        // skin play no animation; only a real change of ship does.
        if (_hull.Sprite is not null && _hull.Sprite != skin.Icon)
            UIHelper.AnimButtonShow(_hull, 0.7f, 1);
        (_hull.Sprite, _halo.Color) = (skin.Icon, skin.BaseColor.WithAlpha(HaloStrength));
    }
}

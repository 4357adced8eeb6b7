/*
 * Builds the card's widgets and binds its buttons to the handlers. Nothing here depends on an
 * item: Show fills the face and decides which buttons appear.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Equipment;

public sealed partial class UIInventoryItem
{
    public UIInventoryItem()
        : base(new Popup(null, 920, 1200))
    {
        // The three buttons can share one place because UpdateData activates at most one of them.
        var place = Place.At(Anchor.Bottom, 0, 44, 500, 132);
        var upgrade = new PriceButton(UpgradeSlot, Icons.Star, OnUpgrade) { Place = Place.At(Anchor.Bottom, 0, 184, 428, 96) };
        (_panelUpgrade, _currencyIcon, _priceUpgrade) = (upgrade, upgrade.Icon, upgrade.Price);
        // The view drives the look of the upgrade button, while the button itself also serves as
        // the panel that is switched on and off.
        _upgradeBtn = upgrade.Add(new UIButtonView(upgrade, upgrade.Slab));
        _upgradeBtnArrow = upgrade.AddChild(new Picture(Icons.FireRate) { Place = Place.At(Anchor.Right, -20, 0, 52, 52) });

        _title = MainObj.WithCross(CloseCard, OnHide).Title;
        _face = new ItemFace(MainObj);
        MainObj.Body.Holding(
            upgrade,
            _use = new TextButton(Use, InventoryTexts.Use, Palette.Green, OnUse) { Place = place },
            _takeOff = new TextButton(TakeOff, InventoryTexts.TakeOff, Palette.Orange, OnTakeOff) { Place = place },
            _continue = new TextButton(Continue, InventoryTexts.Continue, Palette.Action, OnHide) { Place = place });
    }
}

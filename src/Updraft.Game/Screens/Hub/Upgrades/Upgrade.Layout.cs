/*
 * Builds the upgrade panel, a row along the bottom with one card for fire rate and one for fire
 * power. It keeps the caller's coin label for UpdateInfo to rewrite, and gives each card the click
 * handler that chooses between coins and an ad.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

public sealed partial class Upgrade
{
    /// <param name="coins">The label of the coin balance, which the panel keeps up to date.</param>
    public Upgrade(Label coins)
        : base(showTime: 0, hideTime: 0)
    {
        (_coinsCountText, _lvl_localized) = (coins, HubTexts.LevelShort);
        AttachTo(new Widget(ID)
        {
            Place = Place.Across(Anchor.Bottom, 0, 356),
            Arrangement = new Row { Spacing = 32, Align = Anchor.Top },
            Children =
            [
                _buttonSpeed = new UpgradeCard(UpgradeSpeed, HubTexts.FireRate, Icons.FireRate, Palette.Cyan, OnUpgradeSpeed),
                _buttonPower = new UpgradeCard(UpgradePower, HubTexts.FirePower, Icons.FirePower, Palette.Gold, OnUpgradePower),
            ],
        });
    }
}

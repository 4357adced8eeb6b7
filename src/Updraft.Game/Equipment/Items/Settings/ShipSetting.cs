/*
 * Describes a hull, whose Version is the plain index given to the constructor and whose type
 * depends on isPrem.
 */
using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>A hull. Its icon is also the ship that the player flies.</summary>
public sealed class ShipSetting(Sprite icon, MergeType mergeType, int index = -1, bool isPrem = false) : ItemSetting(icon)
{
    private readonly MergeType _mergeType = mergeType;

    public override ItemType ItemType => isPrem ? ItemType.PremShip : ItemType.Ship;
    public override int Version => index;
    public override MergeType MergeID => _mergeType;

    public override string Name => NameLocalized?.Format(RarityName.GetLocalizedName(Rareness)).ToUpperInvariant() ?? base.Name;

    /// <summary>
    /// This index is the item's running id and hides the constructor's, which is the Version.
    /// </summary>
    public override Item CreateItem(int index) => new ItemShip(index, this);
}

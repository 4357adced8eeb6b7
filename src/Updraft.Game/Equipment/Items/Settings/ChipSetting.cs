/*
 * Describes a chip by its family, its look and its particle effect. The TrailVersion number serves
 * as Version, by which a save finds this setting again, and CreateItem ties a new item to it.
 */
namespace Updraft.Game.Equipment;

/// <summary>A chip, seen as sparks around the ship.</summary>
public sealed class ChipSetting(Sprite icon, MergeType mergeType, TrailVersion version) : ItemSetting(icon)
{
    private readonly TrailVersion _version = version;
    private readonly MergeType _mergeType = mergeType;

    public override ItemType ItemType => ItemType.Chip;
    public override int Version => (int)_version;
    public override MergeType MergeID => _mergeType;

    public required Template<Particles> ChipEffect { get; init; }
    public required Rgba ChipColor { get; init; }

    public override Item CreateItem(int index) => new ItenChip(index, this);
}

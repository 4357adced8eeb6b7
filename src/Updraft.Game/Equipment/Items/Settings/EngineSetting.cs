/*
 * Describes an engine by its family, its look, the plume template and two colours. The
 * TrailVersion number serves as Version, so an engine and a chip may share one; the item type
 * tells them apart in a lookup. CreateItem ties a new item to this setting.
 */
namespace Updraft.Game.Equipment;

/// <summary>An engine, seen as the plume behind the ship.</summary>
public sealed class EngineSetting(Sprite icon, MergeType mergeType, TrailVersion version, Template<ShipTrail> shipTrail)
    : ItemSetting(icon)
{
    private readonly TrailVersion _version = version;
    private readonly MergeType _mergeType = mergeType;
    private readonly Template<ShipTrail> _shipTrail = shipTrail;

    public override ItemType ItemType => ItemType.Engine;
    public override int Version => (int)_version;
    public override MergeType MergeID => _mergeType;

    public Template<ShipTrail> ShipTrail => _shipTrail;
    public required Rgba ShipTrailColor { get; init; }
    public required Rgba ShipEffectColor { get; init; }

    public override Item CreateItem(int index) => new ItenEngine(index, this);
}

/*
 * Describes a trail by its family, its look and the image drawn behind shots, which is separate
 * from the icon. The TrailVersion number becomes the saved Version, and CreateItem ties a new item
 * to this setting.
 */
namespace Updraft.Game.Equipment;

/// <summary>The tail that the ship's shots draw behind them.</summary>
public sealed class TrailSetting(Sprite icon, MergeType mergeType, TrailVersion version, Sprite imageTrail) : ItemSetting(icon)
{
    private readonly Sprite _imageTrail = imageTrail;
    private readonly TrailVersion _trailType = version;
    private readonly MergeType _mergeType = mergeType;

    public override ItemType ItemType => ItemType.Trail;
    public override int Version => (int)_trailType;
    public override MergeType MergeID => _mergeType;

    public Sprite ImageTrail => _imageTrail;

    public override Item CreateItem(int index) => new ItemTrail(index, this);
}

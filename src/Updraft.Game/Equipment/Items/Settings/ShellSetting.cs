namespace Updraft.Game.Equipment;

/// <summary>A bullet. Its icon is also the shot that the ship fires.</summary>
public sealed class ShellSetting(Sprite icon, MergeType mergeType, ShellVersion version) : ItemSetting(icon)
{
    private readonly ShellVersion _version = version;
    private readonly MergeType _mergeType = mergeType;

    public override ItemType ItemType => ItemType.Bullet;
    public override int Version => (int)_version;
    public override MergeType MergeID => _mergeType;

    public override Item CreateItem(int index) => new ItemShell(index, this);
}

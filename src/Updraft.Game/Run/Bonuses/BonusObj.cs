/*
 * Carries one Bonus in a pooled object. Spawn must follow each take from the pool, since it sets
 * the bonus, icon and scale. The pickup goes back to the pool when the ship touches it or when
 * PoolObjUpdate finds it off the screen.
 */
namespace Updraft.Game.Run;

/// <summary>A pickup. It waits where it was dropped until the ship touches it or leaves it behind.</summary>
public sealed class BonusObj : Component, IPoolObj, IPoolObjUpdate, IContactListener
{
    private const float ScaleInCells = 0.3f;

    private readonly SpriteView _icon = new() { Size = new Vector2(2), Layer = SortingLayers.BonusID, Order = 1 };
    private Bonus? _bonus;

    public BonusObj() => AttachTo(new SceneObject("Bonus")
    {
        Tag = Tags.PowerUp,
        Components = [new CircleHitbox { Radius = 1.3f, IsTrigger = true, Layer = ContactLayers.ShipOnly }],
        Children =
        [
            new SpriteView(Shapes.Glow) { Size = new Vector2(4.5f), Color = Palette.Cyan, Glows = true, Layer = _icon.Layer },
            _icon,
        ],
    });

    public PoolTag Tag => PoolTag.BonusObj;

    public SceneObject? GetSceneObject => IsDestroyed ? null : Object;

    public void Spawn(Bonus bonus)
    {
        (_bonus, _icon.Sprite) = (bonus, bonus.Icon);
        // Sized by the cell, so it keeps its proportion to the blocks whatever the screen's width.
        Object.Scale = new Vector2(ScaleInCells * BlockGenerator.BaseBlockSize);
    }

    public void PickUp()
    {
        // The bonus acts before the object is returned, while this pickup still holds it.
        _bonus?.Activate();
        PoolManager.ReturnedToPool(this);
    }

    public void PoolObjUpdate()
    {
        // The margin of one world unit lets the pickup pass fully out of view before it is taken
        // away.
        if (Object.Active && !CameraBounds.InScreen(Object.Position, 1))
            PoolManager.ReturnedToPool(this);
    }

    public void OnTakeFromPool() { }

    public void OnReturnedToPool() { }

    public void OnStartDelayReturnedToPool() { }

    void IContactListener.OnContactEnter(Hitbox other)
    {
        if (other.Object.Tag == Tags.Player)
            PickUp();
    }
}

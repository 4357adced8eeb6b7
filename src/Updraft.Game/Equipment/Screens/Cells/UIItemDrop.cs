/*
 * Listens to the static drag signals of UIItemDrag and lights one of two effects, depending on
 * whether the item's type fits this slot. OnDrop checks the type again, equips a match and throws
 * sparks from the slot's own cell.
 */
namespace Updraft.Game.Equipment;

/// <summary>Equips an item that is dropped on a slot, and shows during a drag whether the slot would take it.</summary>
public sealed class UIItemDrop(ItemType typeContante, SceneObject effectTarget, SceneObject effectNotTarget)
    : Component, IDropHandler
{
    private readonly ItemType _typeContante = typeContante;
    private readonly SceneObject _effectTarget = effectTarget;
    private readonly SceneObject _effectNotTarget = effectNotTarget;
    private UIItem? _uiItem;

    public void OnDrop(Pointer pointer)
    {
        _uiItem ??= Object.Get<UIItem>();
        if (_uiItem is null)
        {
            Log.Error("UIItemDrop link uiItem is null!");
        }
        else if (pointer.Dragged?.Get<UIItem>()?.Item is { } item && item.ItemType == _typeContante)
        {
            Inventory.SelectedItem(item);
            _uiItem.Sparkle();
        }
        else
        {
            Log.Warning($"The {_typeContante} slot does not take what was dropped on it.");
        }
    }

    protected override void OnEnable()
    {
        Listen(UIItemDrag.StartDragE, OnStartDrag);
        Listen(UIItemDrag.EndDragE, OnEndDrag);
        // Starts with both effects off, whatever state they were left in.
        OnEndDrag(null);
    }

    private void OnStartDrag(Item? item)
    {
        // A drag without an item has a null type, which equals no slot type, so it shows the
        // refusal.
        _effectTarget.Active = item?.ItemType == _typeContante;
        _effectNotTarget.Active = !_effectTarget.Active;
    }

    private void OnEndDrag(Item? item) => _effectTarget.Active = _effectNotTarget.Active = false;
}

namespace Updraft.Game.Equipment;

/// <summary>Gives a cell a <see cref="UIItemDrag"/> only for as long as a long press lasts.</summary>
public sealed class UIItemPointer(UIItem uiItem) : Component, IPressHandler
{
    private readonly UIItem _uiItem = uiItem;
    private bool isPointDown;
    private UIItemDrag? _drag;
    private float _timer;

    public void OnPointerDown(Pointer pointer) => (_timer, isPointDown) = (0, true);

    public void OnPointerUp(Pointer pointer)
    {
        _drag?.Destroy();
        (isPointDown, _drag) = (false, null);
    }

    protected override void OnUpdate()
    {
        if (isPointDown && _drag is null && (_timer += Clock.Delta) >= UIItemDrag.HoldTime)
            _drag = _uiItem.Object.Add(new UIItemDrag(_uiItem));
    }
}

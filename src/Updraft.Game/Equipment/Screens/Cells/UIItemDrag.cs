/*
 * Decides whether a press on a cell becomes an item drag or a scroll. OnUpdate times the press,
 * and after HoldTime without movement it lifts the cell and raises StartDragE. OnBeginDrag then
 * moves the cell out of the list, OnDrag follows the pointer, and OnEndDrag puts it back. Movement
 * that starts earlier is passed to the scroll view. The static Current lets one cell at a time own
 * the pointer, and Init must come first or presses are ignored.
 */
namespace Updraft.Game.Equipment;

/// <summary>Lets a cell be dragged once it has been held still. Any earlier movement scrolls the list instead.</summary>
public sealed class UIItemDrag(UIItem uiItem) : Component, IPressHandler, IDragHandler
{
    public const float HoldTime = 1;

    private const float LiftedScale = 1.18f;
    private const float LiftTime = 0.15f;

    private readonly UIItem _uiItem = uiItem;
    private readonly float _deltaTimer = HoldTime;
    private SceneObject? _dragHandlerAlt;
    private SceneObject? _startParent;
    private Place _startDragPosition;
    private int _startIndexSibling;
    private bool isPointDown;
    private bool isDragMain;
    private bool isDragBegin;
    private float _timer;

    public static Signal<Item?> StartDragE { get; } = new();
    public static Signal<Item?> EndDragE { get; } = new();

    /// <summary>The cell that owns the pointer.</summary>
    public static UIItemDrag? Current { get; private set; }

    public bool IsInit => _dragHandlerAlt is not null;
    /// <summary>
    /// While some cell owns the pointer, all cells answer for that one. The flag outlasts the
    /// release until the next press, so UIItem.OnClick also ignores a click that arrives after a
    /// hold.
    /// </summary>
    public bool IsDrag => (Current ?? this).isDragMain;
    public Item? Item => _uiItem.Item;

    bool IPointerHandler.TakesPointer => IsInit;

    /// <param name="scrollView">Gets every drag that is not a drag of the item.</param>
    public void Init(SceneObject scrollView) => _dragHandlerAlt = scrollView;

    public void OnPointerDown(Pointer pointer)
    {
        // A press on a second cell is ignored while another one owns the pointer.
        if (IsInit && (Current is null || Current == this))
            (isDragBegin, isPointDown, isDragMain, _timer, Current) = (false, true, false, 0, this);
    }

    public void OnPointerUp(Pointer pointer)
    {
        // A cell that was lifted but never moved gets no end of drag from OnEndDrag, so it is let
        // go here.
        if (isDragMain && !isDragBegin)
            LetGo();
        (isPointDown, Current) = (false, null);
    }

    // A finger on a coasting list stops it.
    public void OnPotentialDrag(Pointer pointer) => _dragHandlerAlt?.Get<IDragHandler>()?.OnPotentialDrag(pointer);

    public void OnBeginDrag(Pointer pointer)
    {
        if (_dragHandlerAlt is null)
            return;
        // Set before the check, so that OnUpdate cannot lift the cell once the list has begun to
        // scroll.
        isDragBegin = true;
        if (!isDragMain)
        {
            pointer.PassDragTo(_dragHandlerAlt);
            return;
        }
        (_startParent, _startDragPosition, _startIndexSibling) = (Object.Parent, Widget.Place, Object.SiblingIndex);
        // Lets the pointer reach the slot under the dragged cell.
        Widget.IgnoresPointer = true;

        // Inside the list it would be clipped long before it reached a slot.
        Object.SetParent(_dragHandlerAlt.Parent);
    }

    public void OnDrag(Pointer pointer)
    {
        if (isDragMain && Current == this)
            Object.Position += pointer.Delta;
    }

    public void OnEndDrag(Pointer pointer)
    {
        // Without a stored parent the cell never left the list, so there is nothing to put back.
        if (_startParent is null)
            return;
        // The world placement is not kept, because the saved place is restored next.
        Object.SetParent(_startParent, keepWorldPlacement: false);
        (Widget.Place, Widget.IgnoresPointer, Object.SiblingIndex) = (_startDragPosition, false, _startIndexSibling);
        (_startParent, Current) = (null, null);
        LetGo();
    }

    protected override void OnUpdate()
    {
        // The timer is added to last in the chain, so it runs just while a press is held still. At
        // 0.02 seconds a frame it takes about 50 frames.
        if (!isPointDown || isDragBegin || isDragMain || (_timer += Clock.Delta) < _deltaTimer)
            return;
        isDragMain = true;
        Object.TweenScale(LiftedScale, LiftTime).Eased(Ease.OutBack);
        UIHelper.OnButtonClick();
        StartDragE?.Invoke(Item);
    }

    /// <summary>
    /// A disabled cell may never see its release, and a Current left behind would block presses on
    /// the others.
    /// </summary>
    protected override void OnDisable()
    {
        isPointDown = false;
        if (Current == this)
            Current = null;
    }

    private void LetGo()
    {
        // A lift that is still running would otherwise scale the cell up again after the reset.
        Object.KillTweens();
        Object.Scale = Vector2.One;
        EndDragE?.Invoke(Item);
    }
}

/*
 * Carries one press at a time from Input's queue to the scene's objects. Down picks the nearest
 * takers of the press, the click and the drag, starting at the widget hit; Move turns the press
 * into a drag once it has wandered far enough; Up settles click, drop and end of drag. They share
 * the static fields, so Down must come first, and Input forwards moves and ups only while the
 * pointer is held. Wheel uses none of that state.
 */
namespace Updraft.Engine;

/// <summary>Turns the pointer's movements into events on the widgets beneath it.</summary>
internal static class PointerRouter
{
    /// <summary>How far a press may wander, in logical pixels, and still be a tap.</summary>
    private const float DragThreshold = 20;

    private static Pointer _pointer = new();
    private static SceneObject? _pressed;
    private static SceneObject? _clicked;

    public static void Down(Vector2 position)
    {
        var hit = Canvas.WidgetAt(position);
        TextField.BlurUnlessWithin(hit);
        _pointer = new Pointer { Position = position, PressPosition = position, Dragged = Nearest<IDragHandler>(hit) };
        _pressed = Nearest<IPressHandler>(hit);
        _clicked = Nearest<IClickHandler>(hit);
        Send<IPressHandler, Pointer>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer), _pointer);
        AnnounceDrag(_pointer);
    }

    public static void Move(Vector2 position)
    {
        // Input also moves to the release position before Up, so a release where the last move
        // ended sends no extra drag.
        if (position == _pointer.Position)
            return;
        (_pointer.Delta, _pointer.Position) = (position - _pointer.Position, position);
        if (_pointer.Dragged is null)
            return;

        if (!_pointer.IsDragging)
        {
            // Measured from the press, not the last move, so slow movement adds up: from (100,
            // 100), a move to (112, 115) is about 19.2 away and waits, while (112, 116) is exactly
            // 20 and drags.
            if (Vector2.Distance(position, _pointer.PressPosition) < DragThreshold)
                return;
            _pointer.IsDragging = true;
            // A handler may call PassDragTo here and replace Dragged, so the comparisons below
            // must come after it.
            BeginDrag(_pointer);

            // Scrolling a list must not also press the button that the drag began on.
            if (_pressed != _pointer.Dragged)
                Release();
            // An object that takes both drag and click keeps its click, even after being dragged.
            if (_clicked != _pointer.Dragged)
                _clicked = null;
        }
        Send<IDragHandler, Pointer>(_pointer.Dragged, static (handler, pointer) => handler.OnDrag(pointer), _pointer);
    }

    public static void Up(bool isCancelled)
    {
        // A cancelled press hits nothing, so it gives no click or drop, but a running drag still
        // gets its end.
        var hit = isCancelled ? null : Canvas.WidgetAt(_pointer.Position);
        // Two nulls also match, harmlessly, since Send does nothing without a target.
        var isClick = Nearest<IClickHandler>(hit) == _clicked;
        Release();
        if (isClick)
            Send<IClickHandler, Pointer>(_clicked, static (handler, pointer) => handler.OnPointerClick(pointer), _pointer);
        if (_pointer.IsDragging)
        {
            var receiver = Nearest<IDropHandler>(hit);
            Send<IDropHandler, Pointer>(receiver, static (handler, pointer) => handler.OnDrop(pointer), _pointer);
            Send<IDragHandler, Pointer>(_pointer.Dragged, static (handler, pointer) => handler.OnEndDrag(pointer), _pointer);
        }
        (_clicked, _pointer.Dragged) = (null, null);
    }

    public static void Wheel(Vector2 position, float notches)
    {
        var target = Nearest<IWheelHandler>(Canvas.WidgetAt(position));
        Send<IWheelHandler, float>(target, static (handler, notches) => handler.OnWheel(notches), notches);
    }

    public static void AnnounceDrag(Pointer pointer) =>
        Send<IDragHandler, Pointer>(pointer.Dragged, static (handler, pointer) => handler.OnPotentialDrag(pointer), pointer);

    public static void BeginDrag(Pointer pointer) =>
        Send<IDragHandler, Pointer>(pointer.Dragged, static (handler, pointer) => handler.OnBeginDrag(pointer), pointer);

    /// <summary>Whether the object or one of its enabled components is such a handler.</summary>
    public static bool Handles<THandler>(SceneObject target)
        where THandler : class, IPointerHandler =>
        target is THandler { TakesPointer: true }
        || target.ComponentList.Exists(static component => component.IsRunning && component is THandler { TakesPointer: true });

    private static void Release()
    {
        // Clearing the field afterwards keeps Up from sending a second release when a drag has
        // already sent one.
        Send<IPressHandler, Pointer>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer), _pointer);
        _pressed = null;
    }

    private static SceneObject? Nearest<THandler>(SceneObject? from)
        where THandler : class, IPointerHandler =>
        from is null || Handles<THandler>(from) ? from : Nearest<THandler>(from.Parent);

    private static void Send<THandler, TArgument>(SceneObject? target, Action<THandler, TArgument> call, TArgument argument)
        where THandler : class
    {
        using var handlers = Scratch<THandler>.Rent();
        target?.Collect(handlers.List);
        foreach (var handler in handlers.List)
        {
            // Checked just before each call, so a handler that an earlier one stopped is skipped.
            if (handler is SceneElement { IsRunning: true })
                Guard.Run(call, handler, argument);
        }
    }
}

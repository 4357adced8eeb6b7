namespace Updraft.Engine;

/// <summary>
/// A widget or a component that answers the pointer. An event goes to the nearest object, from the one hit upwards, that handles
/// it. The order is down, potential drag, begin drag, drag, up, click, drop, end drag.
/// </summary>
public interface IPointerHandler
{
    /// <summary>While this is false, the pointer goes by as if the handler were not there.</summary>
    bool TakesPointer => true;
}

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(Pointer pointer);

    /// <summary>Also when the press turns into another object's drag.</summary>
    void OnPointerUp(Pointer pointer) { }
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>The pointer went down and up on this object.</summary>
    void OnPointerClick(Pointer pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>The pointer went down and may start to drag this.</summary>
    void OnPotentialDrag(Pointer pointer) { }

    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer) { }
}

public interface IDropHandler : IPointerHandler
{
    /// <summary>A drag of <see cref="Pointer.Dragged"/> ended over this object.</summary>
    void OnDrop(Pointer pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}

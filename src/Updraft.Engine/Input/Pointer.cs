namespace Updraft.Engine;

/// <summary>One press, from down to up. Positions are on the logical screen.</summary>
public sealed class Pointer
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal init; }

    /// <summary>The movement since the event before.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The object that gets the drag.</summary>
    public SceneObject? Dragged { get; internal set; }

    /// <summary>
    /// From a begin-drag handler: gives the rest of the drag to another object, such as the scroll view around.
    /// </summary>
    public void PassDragTo(SceneObject receiver)
    {
        Dragged = receiver;
        PointerRouter.AnnounceDrag(this);
        PointerRouter.BeginDrag(this);
    }
}

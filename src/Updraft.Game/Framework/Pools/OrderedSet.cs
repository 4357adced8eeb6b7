namespace Updraft.Game.Framework;

/// <summary>Distinct objects in order of arrival. It adds, finds and removes in constant time, and reuses its nodes.</summary>
internal sealed class OrderedSet<T>
    where T : class
{
    private readonly LinkedList<T> _order = new();
    private readonly Dictionary<T, LinkedListNode<T>> _nodes = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<LinkedListNode<T>> _spare = new();

    public int Count => _order.Count;

    /// <summary>Where a walk starts. The walk ends early if its current item is removed.</summary>
    public LinkedListNode<T>? First => _order.First;

    public bool Contains(T item) => _nodes.ContainsKey(item);

    public void Add(T item)
    {
        if (Contains(item))
            return;
        var node = _spare.TryPop(out var spare) ? spare : new LinkedListNode<T>(item);
        node.Value = item;
        _nodes.Add(item, node);
        _order.AddLast(node);
    }

    public bool Remove(T item)
    {
        if (!_nodes.Remove(item, out var node))
            return false;
        _order.Remove(node);
        _spare.Push(node);
        return true;
    }

    /// <summary>Removes and answers the oldest item, or null when there is none.</summary>
    public T? TakeFirst() => First?.Value is { } item && Remove(item) ? item : null;

    public void Clear()
    {
        while (Count > 0)
            TakeFirst();
    }

    public List<T> ToList() => [.. _order];
}

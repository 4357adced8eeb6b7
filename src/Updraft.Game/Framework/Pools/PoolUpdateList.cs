namespace Updraft.Game.Framework;

/// <summary>The objects due one kind of update. Changes wait for the end of a pass, so an update may take and return.</summary>
internal sealed class PoolUpdateList<T>(Action<T> update)
    where T : class
{
    private readonly OrderedSet<T> _objsUpdate = new();
    private readonly OrderedSet<T> _bufferAddObjsUpdate = new();
    private readonly OrderedSet<T> _bufferRemoveObjsUpdate = new();

    /// <summary>Ignores an object that does not want this kind of update.</summary>
    public void Add(IPoolObj obj)
    {
        if (obj is not T entry)
            return;

        // Taken again before its return took effect, an object just keeps its place.
        _bufferRemoveObjsUpdate.Remove(entry);
        _bufferAddObjsUpdate.Add(entry);
    }

    public void Remove(IPoolObj obj)
    {
        if (obj is not T entry)
            return;
        _bufferAddObjsUpdate.Remove(entry);
        _bufferRemoveObjsUpdate.Add(entry);
    }

    public void Run()
    {
        for (var node = _objsUpdate.First; node is not null; node = node.Next)
        {
            if (node.Value.OrNull() is { } entry)
                Guard.Run(update, entry);
            else
                _bufferRemoveObjsUpdate.Add(node.Value);
        }

        while (_bufferAddObjsUpdate.TakeFirst() is { } taken)
            _objsUpdate.Add(taken);
        while (_bufferRemoveObjsUpdate.TakeFirst() is { } returned)
            _objsUpdate.Remove(returned);
    }

    /// <summary>During a pass, this also ends the pass.</summary>
    public void Clear()
    {
        _objsUpdate.Clear();
        _bufferAddObjsUpdate.Clear();
        _bufferRemoveObjsUpdate.Clear();
    }
}

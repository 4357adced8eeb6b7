namespace Updraft.Game.Ship;

/// <summary>A hit handler that a shot gives back when it is spawned again, or when the handler merged into another.</summary>
internal interface ISpareHandler
{
    void GiveBack();
}

/// <summary>
/// A hit handler with state of its own. Shots are fired all the time, so one given back is dressed anew for a later shot in place
/// of a new one.
/// </summary>
public abstract class SpareHandler<T> : ISpareHandler
    where T : SpareHandler<T>
{
    private static readonly Stack<T> Spares = new();

    private bool _isSpare;

    /// <summary>Null when none was given back.</summary>
    protected static T? TakeSpare()
    {
        if (!Spares.TryPop(out var spare))
            return null;
        spare._isSpare = false;
        return spare;
    }

    // A handler that a test put on a shot twice comes back twice, and must be handed out once.
    void ISpareHandler.GiveBack()
    {
        if (_isSpare)
            return;
        _isSpare = true;
        Spares.Push((T)this);
    }
}

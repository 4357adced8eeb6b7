/*
 * Runs an iterator one step per Resume, and only when the wait it last yielded is over.
 */
namespace Updraft.Engine;

/// <summary>Steps with waits between them, started by <see cref="SceneElement.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly SceneElement _owner;
    private readonly int _generation;
    /// <summary>
    /// Starts as a default wait, which is over, so the first Resume takes a step at once.
    /// </summary>
    private Wait _wait;
    private bool _isOver;

    internal Routine(SceneElement owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        // Once the owner's number differs from this copy, the routine counts as ended without a
        // call to Stop.
        _generation = owner.RoutineGeneration;
        _steps = steps.GetEnumerator();
    }

    public bool IsRunning => !_isOver && _generation == _owner.RoutineGeneration;

    public void Stop() => _isOver = true;

    internal void Resume()
    {
        try
        {
            if (!IsRunning || !_wait.IsOver)
                return;
            if (_steps.MoveNext())
                _wait = _steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}

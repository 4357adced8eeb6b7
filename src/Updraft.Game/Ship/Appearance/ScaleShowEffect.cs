/*
 * Scales the target from near 0 to 1 over the given time, starting again each time the component
 * is enabled.
 */
namespace Updraft.Game.Ship;

/// <summary>Grows an object from nothing whenever it is switched on.</summary>
public sealed class ScaleShowEffect(SceneObject target, float time = 0.1f) : Component
{
    private readonly SceneObject _target = target;
    private readonly float _time = time;
    private float _elapsed;

    protected override void OnEnable()
    {
        _elapsed = 0;
        // Sets the small scale at once, so the target does not show at its old size.
        Grow();
    }

    protected override void OnUpdate()
    {
        if (_elapsed < _time)
            Grow();
    }

    private void Grow()
    {
        _elapsed += Clock.Delta;
        // Halfway through, at 0.05 of 0.1, the scale is 0.5; the cap stops a long frame from
        // overshooting 1.
        _target.Scale = new Vector2(Math.Min(_elapsed / _time, 1));
    }
}

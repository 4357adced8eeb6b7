namespace Updraft.Game.Run;

/// <summary>The shakes of hit blocks, at most one for each block, run by the owner's routines.</summary>
/// <param name="squash">Shakes the scale rather than the place of the block's look.</param>
public sealed class BlockShakes(Component owner, Curve curveY, Curve curveX, bool squash)
{
    private readonly Dictionary<Block, Routine> _running = [];
    private readonly float _duration = Math.Max(curveY.Keys[^1].Time, curveX.Keys[^1].Time);

    public bool IsShaking(Block block) => _running.ContainsKey(block);

    public void Start(Block block)
    {
        if (!_running.ContainsKey(block))
            _running[block] = owner.StartRoutine(Shake(block));
    }

    /// <summary>The look keeps what the shake last gave it.</summary>
    public void Stop(Block block)
    {
        if (_running.Remove(block, out var routine))
            routine.Stop();
    }

    private IEnumerable<Wait> Shake(Block block)
    {
        var render = block.GetRenderTransform;
        var scale = render.Scale;
        for (var time = 0f; render.Exists() && time <= _duration && block.IsLife;)
        {
            time += Clock.Delta;
            if (squash)
                render.Scale = new Vector2(scale.Y * curveY.Evaluate(time), scale.X * curveX.Evaluate(time));
            else
                render.LocalPosition = new Vector2(curveX.Evaluate(time), curveY.Evaluate(time));
            yield return Wait.Frame;
        }

        if (render.Exists())
        {
            if (squash)
                render.Scale = scale;
            else
                render.LocalPosition = Vector2.Zero;
        }

        _running.Remove(block);
    }
}

using Updraft.Game.Patterns;

namespace Updraft.Game.Run;

/// <summary>A block flying loose along a line, swaying sideways once a short delay is over.</summary>
public sealed class BlockAttack(Block block, Vector2 direction, Vector2 startPosition)
{
    public Block Block { get; } = block;

    /// <summary>Seconds since it broke loose.</summary>
    public float Timer { get; set; }

    public Vector2 Direction { get; } = direction;

    public Vector2 StartPosition { get; } = startPosition;

    /// <summary>Travelled along the direction, in world units.</summary>
    public float Distance { get; private set; }

    public float DelayOffset { get; init; } = 0.25f;

    public bool IsAlive => Block.Exists() && Block.IsLife;

    public void Step(float step, Vector2 offset)
    {
        Distance += step;
        Block.GetRigidbody2D.Position = StartPosition + Direction * Distance + offset;
    }

    /// <summary>One frame of flight.</summary>
    public void Fly(AttackPatternBlockSetting setting)
    {
        Timer += Clock.Delta;
        var offset = Timer <= DelayOffset
            ? Vector2.Zero
            : Vector2.UnitX * setting.OffsetX.Evaluate(Timer - DelayOffset) * setting.OffsetFactor * BlockGenerator.BaseBlockSize;
        Step(setting.SpeedEvaluate(Timer) * Clock.Delta, offset);
    }
}

using Updraft.Game.Run;

namespace Updraft.Game.Patterns;

/// <summary>A block of a pattern, and how far it has come along its path. Points are local to the pattern, in cells.</summary>
public sealed class BlockData(Block block)
{
    public Block Block { get; } = block;

    public Vector2 LPositionInit { get; } = block.Object.LocalPosition;

    public bool isMove { get; set; }

    /// <summary>Seconds left to wait.</summary>
    public float Delay { get; set; }

    /// <summary>While above 0, the block waits for the ship to come this near.</summary>
    public float DistanceTrigger { get; set; }

    public Vector2[] LMovePoints { get; private set; } = [];

    public int IndexMovePoint { get; private set; }

    /// <summary>Along the current leg, from 0 to 1.</summary>
    public float ProgressMove { get; private set; }

    public float[] Triggers { get; private set; } = [];

    public int CountMove { get; private set; }

    public int LimitMove { get; private set; }

    public Vector2 GetStart => LMovePoints[IndexMovePoint];

    public Vector2 GetEnd => LMovePoints[(IndexMovePoint + 1) % LMovePoints.Length];

    /// <summary>The length of the current leg.</summary>
    public float Distance => Vector2.Distance(GetStart, GetEnd);

    /// <summary>Of one cell, in world units.</summary>
    public float Size => Block.Object.Scale.X;

    public Body Rigidbody => Block.GetRigidbody2D;

    /// <summary>A block whose cell lies on the first leg starts from there.</summary>
    public void StartPath(Vector2[] points, int limit, float[] triggers, float delay)
    {
        (LMovePoints, LimitMove, Triggers, Delay) = (points, Math.Max(limit, 0), triggers, delay);
        (IndexMovePoint, CountMove, isMove) = (0, 0, true);
        ProgressMove = Distance > 0 ? 1 - Vector2.Distance(LPositionInit, GetEnd) / Distance : 0;
        ArmTrigger();
    }

    public void Advance(float progress)
    {
        ProgressMove += progress;
        MovePosition(Vector2.Lerp(GetStart, GetEnd, Maths.Clamp01(ProgressMove)) * Size);
        if (ProgressMove >= 1)
            NextMove();
    }

    // At once and not in the fixed step, which does not keep time with the frames that the progress is counted in.
    public void MovePosition(Vector2 local) => Rigidbody.Position = Block.PositionPattern + local;

    public void NextMove()
    {
        if (LMovePoints.Length < 2)
            return;
        IndexMovePoint = (IndexMovePoint + 1) % LMovePoints.Length;
        ProgressMove -= 1;
        CountMove++;
        ArmTrigger();
        if (LimitMove != 0 && CountMove >= LimitMove)
            isMove = false;
    }

    private void ArmTrigger() => DistanceTrigger = Triggers.Length > 0 ? Triggers[CountMove % Triggers.Length] : 0;
}

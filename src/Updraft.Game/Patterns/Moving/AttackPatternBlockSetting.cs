namespace Updraft.Game.Patterns;

/// <summary>How blocks break away from a pattern and fly at the ship.</summary>
public sealed class AttackPatternBlockSetting
{
    /// <summary>A factor on the speed, over the seconds since a block broke away.</summary>
    public Curve SpeedCurve { get; init; } = Curve.Constant(1);

    public float Speed { get; init; } = 1;

    /// <summary>Seconds before the first interval starts.</summary>
    public float Delay { get; init; }

    public float Interval { get; init; } = 1;

    /// <summary>The sideways sway of a loose block, in cells, over the seconds after it starts.</summary>
    public Curve OffsetX { get; init; } = Curve.Linear((0, 0), (1, 0));

    public float OffsetFactor { get; init; } = 1;

    public float SpeedEvaluate(float t) => Speed * SpeedCurve.Evaluate(t);
}

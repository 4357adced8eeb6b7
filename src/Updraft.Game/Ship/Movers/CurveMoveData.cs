using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>One axis of a curved flight.</summary>
/// <param name="scale">Enlarges the curve along both its axes.</param>
/// <param name="multiplier">The range of a factor on the curve's value; 1 if there is none.</param>
public sealed class CurveMoveData(Curve curve, float scale = 1, Vector2? multiplier = null)
{
    // The screen that curves are drawn for, in world units.
    private const float AuthoredHeight = 12.5f;
    private const float AuthoredWidth = 7;

    private readonly Curve _curve = curve;
    private readonly float _scale = scale;
    private readonly Vector2 _multiplierValue = multiplier ?? Vector2.One;

    public enum DependencyScrren
    {
        None = 0,
        Hight = 1,
        Width = 2,
    }

    /// <summary>The side of the screen that the curve stretches with.</summary>
    public DependencyScrren UseDependencyScreen { get; init; }

    public Curve Curve => _curve;
    public float Scale => _scale;
    public Vector2 Multiplier => _multiplierValue;

    public float GetRandomMultiplier() => _multiplierValue.Random();

    public float GetEvaluate(float time) => GetEvaluate(time, GetRandomMultiplier());

    public float GetEvaluate(float time, float factor)
    {
        time *= UseDependencyScreen switch
        {
            DependencyScrren.Hight => AuthoredHeight / CameraBounds.WorldScreenHeight,
            DependencyScrren.Width => AuthoredWidth / CameraBounds.WorldScreenWidth,
            _ => 1,
        };
        return _curve.Evaluate(time / _scale) * factor * _scale;
    }
}

namespace Updraft.Game.Ship;

/// <param name="curveX">The way to the side, over the fraction of the outward flight.</param>
/// <param name="curveY">The way ahead, over the distance flown.</param>
/// <param name="curveScale">The size, over the fraction of the outward flight.</param>
public sealed class ProjectileMoverSettingBoomerang(Curve curveX, Curve curveY, Curve curveScale) : ProjectileMoverSetting
{
    private readonly Curve _curveX = curveX;
    private readonly Curve _curveY = curveY;
    private readonly Curve _curveScale = curveScale;
    private readonly float _multiplierCurveX = 1;
    private readonly float _multiplierCurveY = 1;
    private readonly float _limitScreen = 0.75f;

    public Curve CurveX => _curveX;
    public Curve CurveY => _curveY;
    public Curve CurveScale => _curveScale;
    public float MultiplierCurveX { get => _multiplierCurveX; init => _multiplierCurveX = value; }
    public float MultiplierCurveY { get => _multiplierCurveY; init => _multiplierCurveY = value; }

    /// <summary>Where it turns, as a fraction of the screen's height.</summary>
    public float LimitScreen { get => _limitScreen; init => _limitScreen = value; }

    public override ProjectileMover CreateMover() => new ProjectileMoverBoomerang(this);
}

/*
 * Builds the crystal counter, the pictures that fly to it and the waypoint on their way. The
 * pictures are made once and reused, and an inactive one is free. Fly sends each towards _target,
 * a point without size, and then into _finalTarget, the counter's icon.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

public sealed partial class UICristalAnim
{
    private const int PoolSize = 16;

    private readonly Pill _panelCount = CounterPill.Build("CrystalCounter", Currencies.Setting.HardIcon, row: 2);
    private readonly Picture[] _imagePool = [.. Enumerable.Range(0, PoolSize).Select(_ => FlyingCrystal())];
    private readonly Widget _target;
    private readonly Widget _finalTarget;
    private readonly Label _countText;
    private readonly Animator _animator;

    private readonly Rgba _startColor = Palette.Text.WithAlpha(0);
    private readonly Rgba _endColor = Palette.Text;
    private readonly float _timeAnim = 1.2f;
    private readonly Curve _curveTrajectory = Curve.Smooth((0, 0), (0.25f, 0.05f), (1, 1));
    /// <summary>
    /// Serves as an easing, so it gives the fraction of the way from StartScale to 1, not a scale:
    /// its peak of 2 means 0.7 + 2 × 0.3 = 1.3.
    /// </summary>
    private readonly Curve _curveScale = Curve.Smooth((0, 0), (0.3f, 2), (1, 1));

    public UICristalAnim()
        : base(keepAcrossSceneLoads: false)
    {
        (_finalTarget, _countText, _animator) = (_panelCount.Icon, _panelCount.Amount, CounterPill.Animate(_panelCount));
        _target = new Widget { Place = Place.Around(Anchor.TopRight, -260, -380, 0, 0) };
        AttachTo(new Widget("RunCrystals") { Children = [_panelCount, _target, .. _imagePool] });
    }

    private static Picture FlyingCrystal() =>
        new(Currencies.Setting.HardIcon) { Name = "FlyingCrystal", Place = Place.Sized(72, 72) };
}

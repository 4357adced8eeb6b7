/*
 * Builds the star counter, the pool of stars and the curves that Pose reads. A flight's position
 * comes from _path, with a wobble from one _curveX and one _curveY added to it. Stars start
 * inactive, which is what StarsData reads as free.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

public sealed partial class UIStars
{
    private const int PoolSize = 12;

    private readonly Pill _panelCountStars;
    private readonly Label _countStars;
    private readonly Widget _starsTarget;
    private readonly Animator _countTextAnimator;
    private readonly StarsData[] _stars = [.. Enumerable.Range(0, PoolSize).Select(_ => new StarsData(FlyingStar()))];

    private readonly float _timeAnim = 1;
    /// <summary>
    /// Only its alpha is used: a star fades in over the first 8% of its flight.
    /// </summary>
    private readonly Gradient _gradient = new((0, Palette.Text.WithAlpha(0)), (0.08f, Palette.Text));
    private readonly FlightPath _path = new(
        trajectory: Curve.Smooth((0, 0), (0.4f, 0.22f), (1, 1)),
        lerpCenter: Curve.Smooth((0, 0), (0.8f, 1)),
        scale: Curve.Smooth((0, 0.4f), (0.2f, 1.4f), (0.6f, 1.1f), (1, 0.65f)),
        rotateZ: Curve.Smooth((0.3f, 0), (1, 1)));

    // The wobbles, as fractions of the screen. Three against two, so that six stars in a row all take different ways.
    private readonly float _multiplierCurveX = 0.2f;
    private readonly float _multiplierCurveY = 0.2f;
    private readonly Curve[] _curveX = [Bulge(-0.6f), Bulge(0.35f), Bulge(-0.2f)];
    private readonly Curve[] _curveY = [Bulge(-0.3f), Bulge(0.12f)];

    public UIStars()
    {
        // Has to exist before the animator, which calls its AddStarsCount at the peak of each bump
        // to write the new number.
        var events = new UIStarsAnimEvent(this);
        _panelCountStars = CounterPill.Build("StarCounter", Currencies.Setting.SkillPoint, row: 0).With(events);
        (_countStars, _starsTarget) = (_panelCountStars.Amount, _panelCountStars.Icon);
        _countTextAnimator = CounterPill.Animate(_panelCountStars, events.AddStarsCount);
        AttachTo(new Widget("RunStars") { Children = [_panelCountStars, .. _stars.Select(star => star.Stars)] });
    }

    /// <summary>
    /// Zero at both ends, so a wobble moves neither the start nor the landing. Bulge(-0.6f) is
    /// strongest 0.35 along the path, where the multiplier of 0.2 makes it -0.12 of the screen's
    /// width.
    /// </summary>
    private static Curve Bulge(float size) => Curve.Smooth((0, 0), (0.35f, size), (1, 0));

    private static Widget FlyingStar() => new("FlyingStar")
    {
        Place = Place.Sized(92, 92),
        Active = false,
        Children =
        [
            new Halo(Palette.Violet, strength: 0.8f) { Place = Place.Fill(-60) },
            new Picture(Currencies.Setting.SkillPoint),
        ],
    };
}

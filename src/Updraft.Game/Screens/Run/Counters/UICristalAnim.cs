/*
 * Turns a find of crystals into single flights, and raises the number with each landing. ShowAnim
 * starts a Spawn routine, which hands an inactive picture from the pool to Fly for each crystal;
 * the flight's timeline ends in Land, which frees the picture and counts it. _countShow starts
 * from the mode's score in OnEnable and goes up by one per crystal after that. Finds may overlap:
 * each has its own routine, and they share the pool.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Screens;

/// <summary>Counts the crystals of a run. Each flies by itself, and is counted as it lands.</summary>
public sealed partial class UICristalAnim : Singleton<UICristalAnim>
{
    private const float StartScale = 0.7f;
    private const float TintTime = 0.1f;

    /// <summary>The dive into the counter starts this long before the approach has ended.</summary>
    private const float DiveLead = 0.2f;

    // Screen pixels for each world unit of a block's size.
    private const float StartScatter = 80;
    private const float TargetScatter = 20;

    private int _countShow;

    public static void ShowAnim(Vector2 worldPosition, int count) => Existing?.Show(FlightPath.ToScreen(worldPosition), count);

    protected override void OnEnable()
    {
        foreach (var crystal in _imagePool)
            crystal.Active = false;
        _countShow = GameManager.Instance.CurrentMode.ScoreManager?.CountCristal ?? 0;
        (_countText.Text, _panelCount.Active) = ($"{_countShow}", _countShow > 0);
    }

    private static Vector2 Scatter(float reach)
    {
        // The square root spreads the points evenly over the disc. A roll of 0.25 gives radius
        // 0.5, so a quarter of the points fall in the inner half, which has a quarter of the area.
        var inUnitCircle = (Vector2.UnitX * MathF.Sqrt(Dice.Looks.Range(0f, 1f))).Rotated(Dice.Looks.Range(0f, 360f));
        return inUnitCircle * BlockGenerator.BaseBlockSize * reach;
    }

    private void Show(Vector2 start, int count)
    {
        StartRoutine(Spawn(start, count));
        // Shows the pill before the first landing, as OnEnable leaves it hidden at zero.
        ShowCount();
    }

    private IEnumerable<Wait> Spawn(Vector2 start, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // When the whole pool is in the air, the crystal is counted at once without a picture,
            // so the total still comes out right.
            if (Array.Find(_imagePool, static crystal => !crystal.Active) is { } free)
                Fly(free, start + Scatter(StartScatter));
            else
                AddCountShow();
            yield return Wait.RealSeconds(Dice.Looks.Range(0.02f, 0.1f));
        }
    }

    private void Fly(Picture crystal, Vector2 start)
    {
        (crystal.Active, crystal.Color, crystal.Scale, crystal.Position) = (true, _startColor, new Vector2(StartScale), start);
        var (approach, dive) = (_timeAnim * 2 / 3, _timeAnim / 3);
        // With 1.2 s in all, the approach takes 0.8 and the dive 0.4. The dive starts at 0.6, the
        // fade at 0.9, and both end at the landing, 1.0.
        var landing = approach - DiveLead + dive;
        new Timeline()
            .Append(crystal.TweenPosition(_target.Position + Scatter(TargetScatter), approach).Eased(_curveTrajectory.Evaluate))
            .Join(crystal.TweenScale(1, approach).Eased(_curveScale.Evaluate))
            .Join(crystal.TweenColor(_endColor, TintTime))
            .Insert(landing - dive, crystal.TweenPosition(_finalTarget.Position, dive).Eased(Ease.InQuart))
            .Insert(landing - TintTime, crystal.TweenColor(_startColor, TintTime))
            .Callback(() => Land(crystal))
            .Unscaled().For(crystal);
    }

    private void Land(Picture crystal)
    {
        crystal.Active = false;
        AddCountShow();
    }

    private void AddCountShow()
    {
        _countShow++;
        ShowCount();
        _animator.SetTrigger(CounterPill.Bump);
    }

    private void ShowCount() => (_countText.Text, _panelCount.Active) = ($"{_countShow}", true);
}

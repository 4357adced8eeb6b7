using Updraft.Game.Run;

namespace Updraft.Game.Screens;

/// <summary>Counts the chests of a run. One chest flies for each find, and the number changes when it lands.</summary>
public sealed partial class UIChestAnim : Singleton<UIChestAnim>
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string ChestCounter = "ChestCounter";

    private const float ColorTime = 0.2f;

    private Vector2 _startPoint;
    private Vector2 _center;

    /// <param name="count">The chests just found, which the run has counted already.</param>
    public static void ShowAnim(Vector2 startWorldPosition, int count) =>
        Existing?.Show(FlightPath.ToScreen(startWorldPosition), GameManager.CountChestsGet - count, GameManager.CountChestsGet);

    public void Hide() => _counter.Active = _animChest.Active = false;

    protected override void OnEnable()
    {
        var count = GameManager.CountChestsGet;
        (_count.Text, _counter.Active, _animChest.Active) = ($"{count}", count > 0, false);
    }

    private void Show(Vector2 start, int oldCount, int newCount)
    {
        (_startPoint, _center) = (start, Display.Bounds.Center);
        _count.Text = $"{oldCount}";
        _counter.Active = _animChest.Active = true;

        // There is one flying chest: a flight that is under way gives it up.
        StopRoutines();
        StartRoutine(Fly(newCount));
    }

    private IEnumerable<Wait> Fly(int newCount)
    {
        Tween.To(() => _startColor, Tint, _endColor, ColorTime).For(this);
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.Delta / _timeAnim;
            _path.Pose(_animChest, _startPoint, _center, _target.Position, progress);
            yield return Wait.Frame;
        }

        (_count.Text, _animChest.Active) = ($"{newCount}", false);
        _animator.SetTrigger(CounterPill.Bump);
    }

    private void Tint(Rgba color) => _count.Color = _target.Color = _animChest.Color = color;
}

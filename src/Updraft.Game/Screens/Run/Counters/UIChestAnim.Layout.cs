/*
 * Builds the chest counter and its one flying chest, with the colours, duration and curves that
 * Fly uses to move the chest into the counter's icon.
 */
namespace Updraft.Game.Screens;

public sealed partial class UIChestAnim
{
    private readonly Pill _counter = CounterPill.Build(ChestCounter, Icons.Chest, row: 1);
    private readonly Picture _animChest = new(Icons.Chest) { Name = "FlyingChest", Place = Place.Sized(150, 150) };
    private readonly Picture _target;
    private readonly Label _count;
    private readonly Animator _animator;

    private readonly Rgba _startColor = Palette.Gold.WithAlpha(0.4f);
    private readonly Rgba _endColor = Palette.Text;
    private readonly float _timeAnim = 0.7f;
    /// <summary>
    /// lerpCenter is read at the trajectory's output, not at the time: at progress 0.45 the chest
    /// is 0.3 along, and the aim reaches the counter at 0.9 along.
    /// </summary>
    private readonly FlightPath _path = new(
        trajectory: Curve.Smooth((0, 0), (0.45f, 0.3f), (1, 1)),
        lerpCenter: Curve.Smooth((0.2f, 0), (0.9f, 1)),
        scale: Curve.Smooth((0, 0.4f), (0.35f, 1.5f), (1, 0.4f)),
        rotateZ: Curve.Smooth((0.4f, 0), (1, 1)));

    public UIChestAnim()
        : base(keepAcrossSceneLoads: false)
    {
        (_target, _count, _animator) = (_counter.Icon, _counter.Amount, CounterPill.Animate(_counter));
        AttachTo(new Widget("RunChests") { Children = [_counter, _animChest] });
    }
}

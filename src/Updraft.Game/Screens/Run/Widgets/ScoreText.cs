using Updraft.Game.Content;
using Updraft.Game.Economy;

namespace Updraft.Game.Screens;

/// <summary>A coin and a score that stay centred together.</summary>
public sealed class ScoreText : BaseText
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string Score = "Score";

    private const float PopScale = 1.2f;
    private const float PopTime = 0.1f;

    private readonly Heading _number;
    private double? _shown;

    // Seconds into a pop, and the scale that it swells from.
    private float _popped = float.PositiveInfinity;
    private float _poppedFrom = 1;

    private bool IsPopping => _popped < 2 * PopTime;

    public ScoreText(float fontSize, Place place)
    {
        var coin = new Picture(Currencies.Setting.SoftIcon) { Place = Place.Sized(fontSize * 0.9f, fontSize * 0.9f) };
        _number = new Heading(fontSize) { Place = Place.Sized(0, place.Extent.Y), FitsWidth = true };
        AttachTo(new Widget(Score)
        {
            Place = place,
            Arrangement = new Row { Spacing = fontSize * 0.2f, FitsContent = true },
            Children = [coin, _number],
        });
    }

    public override Label GetTextComponent() => _number;

    public void SetScore(double score)
    {
        // Every hit reports the score, and most leave it reading as it did: a hit on a boss pays a little of the boss.
        var reads = NumberFormatter.FloatToKMBFloor(score);
        if (_shown != reads)
            SetText(NumberFormatter.ToKMB(score));
        _shown = reads;
    }

    /// <summary>Swells and settles, unless a pop is under way.</summary>
    public void Pop()
    {
        // Every hit on a boss pops the score, and two tweens for each would be garbage: the pop runs by hand, as they would.
        if (IsRunning && !IsPopping && !IsAnySequenceRunning())
            (_popped, _poppedFrom) = (0, Object.Scale.X);
    }

    // After the updates, where the hits come, as a tween would be.
    protected override void OnLateUpdate()
    {
        if (!IsPopping)
            return;
        _popped += Clock.Delta;
        if (!IsPopping)
        {
            Object.Scale = Vector2.One;
            return;
        }

        var (from, to, time) = _popped < PopTime ? (_poppedFrom, PopScale, _popped) : (PopScale, 1f, _popped - PopTime);
        Object.Scale = new Vector2(float.Lerp(from, to, Tweens.DefaultEase(Math.Clamp(time / PopTime, 0, 1))));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _popped = float.PositiveInfinity;
    }
}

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
    private readonly Timeline _pop;
    private double? _shown;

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

        // Every hit on a boss pops the score, so the pop is built once.
        _pop = KeptSequence(Object.TweenScale(PopScale, PopTime), Object.TweenScale(1, PopTime));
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

    /// <summary>Swells and settles, unless a sequence is under way.</summary>
    public void Pop()
    {
        if (IsRunning && !IsAnySequenceRunning())
            Replay(_pop);
    }
}

/*
 * Looks up complications in a table by level and stage, and applies them to starting patterns. It
 * listens from _Start to _Stop. Each pattern that allows complications gets the list for the
 * current level and stage, applied in array order.
 */
using Updraft.Game.Patterns;

namespace Updraft.Game.Run;

/// <summary>Applies the complications of the current level and stage to each pattern that takes them, as it starts.</summary>
public sealed class ComplicationsManager(IReadOnlyList<ComplicationsManager.LevelData> levels) : GameModeElement
{
    private readonly IReadOnlyList<LevelData> _levels = levels;
    private readonly int _countLastLevelRepeat = 2;
    private Subscription _patternStarts;

    /// <summary>Levels beyond the table cycle through this many of its last entries.</summary>
    public int CountLastLevelRepeat { init => _countLastLevelRepeat = Math.Max(value, 1); }

    /// <summary>
    /// A stage outside 1 to 3 gives an empty list, not an error, so the caller can loop over the
    /// answer unchecked.
    /// </summary>
    public IReadOnlyList<Complications> For(int level, int stage)
    {
        var index = LevelCycle.Entry(level, _levels.Count, _countLastLevelRepeat);
        // Entries count from 1, so entry 1 reads _levels[0]; an answer below 1 means that no entry
        // applies.
        if (index < 1)
            return [];
        var entry = _levels[index - 1];
        return stage switch
        {
            1 => entry.Stage1,
            2 => entry.Stage2,
            3 => entry.Stage3,
            _ => [],
        };
    }

    protected override void _Start() => _patternStarts = PatternBlock.OnStartPattern.Subscribe(OnStartPattern);

    protected override void _Stop() => _patternStarts.Cancel();

    private void OnStartPattern(PatternBlock pattern)
    {
        if (!pattern.UseComplication)
            return;
        foreach (var complication in For(Data.CurrentLevel, Stages.Number))
            complication.ApplyComplication(pattern);
    }

    public sealed record LevelData(Complications[] Stage1, Complications[] Stage2, Complications[] Stage3)
    {
        public static readonly LevelData None = new([], [], []);
    }
}

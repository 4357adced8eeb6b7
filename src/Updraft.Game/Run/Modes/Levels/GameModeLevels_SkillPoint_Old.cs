/*
 * Adds up talent points from two sources, cleared patterns and the DoubleHardCoinCollect event,
 * both through AddValue, which also plays the star animation. The score manager reads the total
 * through ITalentCollection for its rewards.
 */
using Updraft.Game.Patterns;
using Updraft.Game.Screens;

namespace Updraft.Game.Run;

/// <summary>Gives as many talent points as the level's number for each pattern that is cleared.</summary>
public sealed class GameModeLevels_SkillPoint_Old : GameModeElement, ITalentCollection
{
    private readonly Subscriptions _listening = new();
    private int _addScore;

    public bool CanCollectTalentPoint => true;

    public double CountTalentPointCollected { get; private set; }

    public void AddValue(int value, Vector2 position)
    {
        CountTalentPointCollected += value;
        UIStars.AddStarsAnimWorld(value, position);
    }

    protected override void _Start()
    {
        _addScore = Data.CurrentLevel;
        _listening.Add(Events.DoubleHardCoinCollect, AddValue);
        _listening.Add(PatternBlock.OnDestroyPattern, OnPatternDead);
    }

    protected override void _Stop() => _listening.CancelAll();

    private void OnPatternDead(PatternBlock pattern)
    {
        // At level 4 a pattern with the flag gives 4 points, one without it none.
        if (pattern.IsGetHardCoin)
            AddValue(_addScore, pattern.LastBlockPosition);
    }
}

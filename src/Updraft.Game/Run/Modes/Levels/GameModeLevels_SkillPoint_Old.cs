using Updraft.Game.Patterns;
using Updraft.Game.Screens;

namespace Updraft.Game.Run;

/// <summary>Gives as many talent points as the level's number for each pattern that is cleared.</summary>
public sealed class GameModeLevels_SkillPoint_Old : GameModeElement, ITalentCollection
{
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
        Events.DoubleHardCoinCollect += AddValue;
        PatternBlock.OnDestroyPattern += OnPatternDead;
    }

    protected override void _Stop()
    {
        Events.DoubleHardCoinCollect -= AddValue;
        PatternBlock.OnDestroyPattern -= OnPatternDead;
    }

    private void OnPatternDead(PatternBlock pattern)
    {
        if (pattern.IsGetHardCoin)
            AddValue(_addScore, pattern.LastBlockPosition);
    }
}

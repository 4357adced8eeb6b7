/*
 * Keeps talent points in two tallies: Count, the total, and _countNeedDrop, those credited but not
 * yet shown at a block. OnPatternDead adds to both when its stage and progress tests pass, and
 * OnBlockGone empties the second at a block in sight. Doubled points go straight to Count.
 */
using Updraft.Game.Economy;
using Updraft.Game.Patterns;
using Updraft.Game.Progression;
using Updraft.Game.Screens;

namespace Updraft.Game.Run;

/// <summary>Talent points that drop from a block, five times a stage. No mode holds it, and its trigger never comes due.</summary>
public sealed class GameModeLevels_SkillPoint(GameModeLevels_Generator generator) : GameModeElement
{
    private const float PERCENT_STEP = 0.18f;
    private const int DropsPerStage = 5;

    private readonly GameModeLevels_Generator _generator = generator;
    private readonly Subscriptions _listening = new();
    private int _addScore;
    private int _totalIndex;
    private int _countNeedDrop;

    public int Count { get; private set; }

    protected override void _Start()
    {
        // If the text does not parse, _addScore stays 0 and the error is logged.
        if (GlobalCultureInfo.TryParseToDouble(Balance.Config.GetMainGame(Data.CurrentLevel).talent, out var points))
            _addScore = Reward.Whole(RewardCurrency.CalcScaleValue(CurrencyType.SkillPoint, points, Data.CurrentLevel));
        else
            Log.Error("Balance fail parce main talent!");
        _listening.Add(PatternBlock.OnDestroyPattern, OnPatternDead);
        _listening.Add(Block.OnDestroyBlockE, OnBlockGone);
        _listening.Add(Events.DoubleHardCoinCollect, OnDoubled);
    }

    protected override void _Stop() => _listening.CancelAll();

    private void OnPatternDead(PatternBlock pattern)
    {
        // One running index gives both stage and place: index 7 is stage 1, drop 2, counted from
        // 0, so it needs Stages.Number 2.
        var (stage, drop) = Math.DivRem(_totalIndex, DropsPerStage);
        if (Stages.Number != stage + 1 || (drop + 1) * PERCENT_STEP > _generator.ProgressStage / 100)
            return;
        Count += _addScore;
        _countNeedDrop += _addScore;
        _totalIndex++;
    }

    private void OnBlockGone(Block block)
    {
        // The margin is a third of a block; blocks gone out of sight leave the tally waiting for a
        // later one.
        var isInSight = CameraBounds.InScreen(block.Position, BlockGenerator.BaseBlockSize / 3);
        if (GameManager.IsGameFinished || !isInSight || _countNeedDrop <= 0)
            return;
        UIStars.AddStarsAnimWorld(_countNeedDrop, block.Position);
        Events.HardCoinCollect.Call(_countNeedDrop, block.Position);
        _countNeedDrop = 0;
    }

    private void OnDoubled(int value, Vector2 position)
    {
        Count += value;
        UIStars.AddStarsAnim(_addScore, position);
    }
}

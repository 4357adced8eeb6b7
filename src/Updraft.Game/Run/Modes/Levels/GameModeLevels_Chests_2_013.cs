/*
 * Adds a second source of wooden chests to the base class: blocks broken after evenly spaced
 * moments of play time. _Start sets quota and spacing from the level, and OnBlockBroken spends
 * them.
 */
namespace Updraft.Game.Run;

/// <summary>One chest from each boss, and from the second level on some from broken blocks, spread over the level.</summary>
public sealed class GameModeLevels_Chests_2_013(Sprite keyWood, Sprite keyGold) : GameModeLevels_Chests(keyWood, keyGold)
{
    private const int MostBlockChests = 8;

    private int _countNeedGift;
    private float _interval;
    private float _nextTime;
    private Subscription _blockBreaks;

    protected override int WoodPerBoss => 1;

    protected override void _Start()
    {
        base._Start();
        _blockBreaks = Block.OnBlockBrokenE.Subscribe(OnBlockBroken);
        _countNeedGift = Math.Min(2 * Data.CurrentLevel - 2, MostBlockChests);
        // Level 3 has a quota of 4, due after 37.5, 75, 112.5 and 150 seconds. Level 1 has none,
        // which makes this infinity, but OnBlockBroken tests the quota first.
        _interval = _nextTime = LevelCoreScoreFormula.CoreEndTime / _countNeedGift;
    }

    protected override void _Stop()
    {
        base._Stop();
        _blockBreaks.Cancel();
    }

    private void OnBlockBroken(Block block)
    {
        if (_countNeedGift <= 0 || GameManager.TimeModePlay <= _nextTime)
            return;
        _countNeedGift--;
        // Adding to the due time, not to the present, lets late breaks catch up.
        _nextTime += _interval;
        AddWood(1, block.Position);
    }
}

/*
 * Counts chests as bosses begin to die and turns the counts into rewards on request. OnBossDying
 * picks the kind by the stage number, AddWood raises the wooden count and shows it at the point
 * given, and GetRewardsChests puts wood before gold.
 */
using Updraft.Game.Bosses;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;
using Updraft.Game.Screens;

namespace Updraft.Game.Run;

/// <summary>Chests from bosses: wooden ones from the first two, and a golden one from the last.</summary>
public class GameModeLevels_Chests(Sprite keyWood, Sprite keyGold) : GameModeElement, IChestsCollection
{
    private readonly Sprite _keyWood = keyWood;
    private readonly Sprite _keyGold = keyGold;
    private int _countWoodChest;
    private int _countGoldChest;

    public int CountAllChests => _countWoodChest + _countGoldChest;

    protected virtual int WoodPerBoss => Data.CurrentLevel;

    public Reward[] GetRewardsChests() =>
        [.. Rewards(ChestType.Wood, _countWoodChest, _keyWood), .. Rewards(ChestType.Gold, _countGoldChest, _keyGold)];

    protected override void _Start() => Events.OnBossStartDead += OnBossDying;

    protected override void _Stop() => Events.OnBossStartDead -= OnBossDying;

    protected void AddWood(int count, Vector2 from)
    {
        _countWoodChest += count;
        UIChestAnim.ShowAnim(from, count);
    }

    /// <summary>
    /// A count of zero gives an empty array, so GetRewardsChests leaves that kind out.
    /// </summary>
    private static Reward[] Rewards(ChestType type, int count, Sprite icon)
    {
        var reward = new RewardChest(type, count);
        reward.OverrideIcon(icon);
        return count > 0 ? [reward] : [];
    }

    private void OnBossDying(Boss boss)
    {
        // With three bosses in a level, stages 1 and 2 give WoodPerBoss wooden chests and stage 3
        // one golden chest.
        if (Stages.Number < GameModeLevels_Generator.COUNT_BOSS_IN_LEVEL)
            AddWood(WoodPerBoss, boss.LastBlockPosition);
        else
            _countGoldChest++;
    }
}

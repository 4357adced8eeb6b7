/*
 * Authors a fixed number of battle-pass points and makes a new RewardBattlePassPoint for each
 * grant.
 */
namespace Updraft.Game.Progression;

public sealed class RewardObjBattelPassPoint(double count) : RewardObj
{
    private readonly double _count = count;

    public override Reward CreateReward() => new RewardBattlePassPoint(_count);
}

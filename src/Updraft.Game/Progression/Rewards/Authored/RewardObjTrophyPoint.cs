/*
 * Authors a fixed number of trophy points, granted through a new RewardTrophyPoint.
 */
namespace Updraft.Game.Progression;

public sealed class RewardObjTrophyPoint(double count) : RewardObj
{
    private readonly double _count = count;

    public override Reward CreateReward() => new RewardTrophyPoint(_count);
}

/*
 * Authors a skin as a reward, always created with activeAlternative set to true.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

public sealed class RewardObjSkin(SkinShip.ID id) : RewardObj
{
    private readonly SkinShip.ID _id = id;

    public override Reward CreateReward() => new RewardSkin(_id, activeAlternative: true);
}

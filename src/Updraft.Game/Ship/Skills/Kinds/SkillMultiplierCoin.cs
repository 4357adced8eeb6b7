/*
 * Adds its percent to the score multiplier while active, as a fraction: 20 gives 0.2, whatever the
 * level.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Ship;

public sealed class SkillMultiplierCoin(double percent, SkillObj setting) : Skill(setting)
{
    public override SkillID ID => SkillID.MultiplierCoin;

    protected override void _Active() => GameManager.AddMultiplierScore(Bonus);

    protected override void _Deactive() => GameManager.RemoveMultiplier(Bonus);

    private double Bonus() => percent / 100;
}

/*
 * Grants its free rerolls at each PostGameStarted event while active. The level does not scale
 * them, and copies do not merge, so each grants its own.
 */
namespace Updraft.Game.Ship;

public sealed class SkillRerollPerk(int count, SkillObj setting) : Skill(setting)
{
    private readonly int _count = count;
    private Subscription _firstStage;

    public override SkillID ID => SkillID.RerollPerk;

    protected override void _Active() => _firstStage = Events.PostGameStarted.Subscribe(GrantRerolls);

    protected override void _Deactive() => _firstStage.Cancel();

    private void GrantRerolls() => SelectPowerUp.AddFreeReroll(_count);
}

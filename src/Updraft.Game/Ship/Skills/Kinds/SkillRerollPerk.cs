namespace Updraft.Game.Ship;

public sealed class SkillRerollPerk(int count, SkillObj setting) : Skill(setting)
{
    private readonly int _count = count;

    public override SkillID ID => SkillID.RerollPerk;

    protected override void _Active() => Events.PostGameStarted += GrantRerolls;

    protected override void _Deactive() => Events.PostGameStarted -= GrantRerolls;

    private void GrantRerolls() => SelectPowerUp.AddFreeReroll(_count);
}

namespace Updraft.Game.Ship;

public sealed class SkillCrit(float chance, double power, float range, SkillObj setting) : ShotSkill(setting)
{
    // The handler holds nothing that a hit changes and never merges, so the shots of one level share one.
    private ProjectileCrit? _handler;
    private int _handlerLevel;

    public override SkillID ID => SkillID.Crit;

    protected override IProjectileCollisionHandler CreateHandler()
    {
        if (_handler is null || _handlerLevel != Level)
            (_handler, _handlerLevel) = (new ProjectileCrit(chance * Level, power, range), Level);
        return _handler;
    }
}

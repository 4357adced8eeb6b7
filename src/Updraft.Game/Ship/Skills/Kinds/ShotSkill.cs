namespace Updraft.Game.Ship;

/// <summary>A skill that puts a hit handler on every shot.</summary>
public abstract class ShotSkill(SkillObj setting) : Skill(setting)
{

    protected sealed override void _Active() { }

    protected sealed override void _Deactive() { }

}

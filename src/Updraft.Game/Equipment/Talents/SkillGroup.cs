namespace Updraft.Game.Equipment;

/// <summary>The group that a talent is shown and counted in. The names reach analytics as they stand.</summary>
public enum SkillGroup
{
    gold = 0,
    blue = 1,
    green = 2,
    red = 3,
}

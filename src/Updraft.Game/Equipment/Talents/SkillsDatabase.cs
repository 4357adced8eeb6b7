using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>Every talent, in the order in which they are listed and activated.</summary>
public sealed class SkillsDatabase
{
    public const string Path = "Skills/SkillsDatabase_2.013";

    public required TalentsData[] Talents { get; init; }

    public sealed record TalentsData(TalentID ID, SkillGroup Group, SkillObj Skills);
}

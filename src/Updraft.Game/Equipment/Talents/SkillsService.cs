/*
 * Turns saved talent levels into live skills and answers questions about the levels. The database
 * says which talents exist and which skill each gives, while the save record holds a level for
 * each id. ActiveTalent builds a skill for each talent above level 0 and lists it in _activeSkill,
 * from which DeactiveTalent destroys it. A level raised in between reaches the ship's skills only
 * when ActiveTalent runs again.
 */
using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>The player's talent levels, and the skills that they give the ship.</summary>
public static partial class SkillsService
{
    private static readonly SkillsDatabase _database = Catalog.Load<SkillsDatabase>(SkillsDatabase.Path);
    private static readonly List<Skill> _activeSkill = [];

    /// <summary>The sum of all levels, which is the number of rolls so far.</summary>
    public static int CountOpenTalent => _saveData.CountLevels();

    public static int CountBlueSkills => CountSkillGroup(SkillGroup.blue);
    public static int CountGreenSkills => CountSkillGroup(SkillGroup.green);
    public static int CountRedSkills => CountSkillGroup(SkillGroup.red);

    public static SkillsDatabase.TalentsData[] GetTalents() => _database.Talents;

    public static SkillsDatabase.TalentsData? GetTalent(TalentID id) => Array.Find(_database.Talents, talent => talent.ID == id);

    public static SkillObj? FindTalentSkill(TalentID id)
    {
        var skill = GetTalent(id)?.Skills;
        if (skill is null)
            Log.Warning($"SkillService. Talent not find skills in datebase! ID: {id}");
        return skill;
    }

    public static int GetLevel(TalentID id) => EntryOf(id).Level;

    /// <summary>
    /// A talent with no skill in the database answers false, with a warning in the log.
    /// </summary>
    public static bool CanUpgrade(TalentID id) => FindTalentSkill(id)?.CanUpgrade(GetLevel(id)) ?? false;

    /// <summary>
    /// Adds up levels, not talents: two talents of the group at levels 3 and 2 give 5.
    /// </summary>
    public static int CountSkillGroup(SkillGroup group) =>
        _database.Talents.Where(talent => talent.Group == group).Sum(talent => GetLevel(talent.ID));

    /// <summary>What talents add to the equipment's read-outs: nothing, as those are about the items alone.</summary>
    public static double GetPowerMerge(SkillObj reference) => 0;

    public static void ActiveTalent()
    {
        // Without this, a second call would stack a new set of skills on the running one.
        DeactiveTalent();
        foreach (var talent in _database.Talents)
        {
            var level = GetLevel(talent.ID);
            if (level <= 0)
                continue;
            var skill = talent.Skills.GetSkill(ItemType.None);
            skill.SetLevel(level);
            _activeSkill.Add(skill);
        }
    }

    public static void DeactiveTalent()
    {
        foreach (var skill in _activeSkill)
            skill.Destroy();
        _activeSkill.Clear();
    }

    /// <summary>
    /// Even a plain level read can add an entry here. An id that the record lacks gets one at level
    /// 0, which stays in memory until the next Save.
    /// </summary>
    private static SaveData.Item EntryOf(TalentID id)
    {
        if (_saveData.Find(id) is { } entry)
            return entry;
        Log.Warning($"SkillService. Talent not find id: {id}, create new save item data.");
        return _saveData.Add(id);
    }
}

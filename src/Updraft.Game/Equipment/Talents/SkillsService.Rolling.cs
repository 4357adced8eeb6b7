/*
 * Decides which talent a roll raises. The number of rolls done picks either a fixed talent or a
 * range of ids, and Pick draws at random within that range. OpenTalent then adds the level and
 * saves. As the number of rolls is the sum of levels, each success also moves the schedule on by
 * one.
 */
namespace Updraft.Game.Equipment;

public static partial class SkillsService
{
    private const int FirstBlueID = 100;
    private const int FirstGoldID = 200;
    private const int RollsPerBlue = 5;
    private const int RollsPerGold = 50;

    /// <summary>No talent gets further than this ahead of the lowest of its class.</summary>
    private const int MaxSpread = 5;

    /// <summary>Raises one talent and answers it; the caller charges. If none can be raised, nothing changes.</summary>
    public static SkillsDatabase.TalentsData? OpenTalent()
    {
        if (Roll(CountOpenTalent) is not { } id || GetTalent(id) is not { } talent)
            return null;
        EntryOf(id).Level++;
        Save();
        return talent;
    }

    /// <summary>
    /// At 50 rolls done the ids from 200 are tried first, then 100 to 199, then those below 100; at
    /// 55 the second range comes first, at 51 only the last is tried.
    /// </summary>
    private static TalentID? Roll(int rollsDone) => rollsDone switch
    {
        0 => TalentID.Perk_Start,
        2 => TalentID.Extra_chest,
        5 => TalentID.Free_reroll,
        _ => (rollsDone % RollsPerGold == 0 ? Pick(FirstGoldID, int.MaxValue) : null)
            ?? (rollsDone % RollsPerBlue == 0 ? Pick(FirstBlueID, FirstGoldID) : null)
            ?? Pick(int.MinValue, FirstBlueID),
    };

    private static TalentID? Pick(int firstID, int endID)
    {
        var candidates = _saveData.Items.FindAll(
            entry => (int)entry.ID >= firstID && (int)entry.ID < endID && FindTalentSkill(entry.ID) is not null);
        if (candidates.Count == 0)
            return null;
        // A lowest level of 3 gives a limit of 8, so levels 3 to 7 qualify. The minimum includes
        // talents that cannot be upgraded further.
        var limit = candidates.Min(entry => entry.Level) + MaxSpread;
        return candidates.Where(entry => entry.Level < limit && CanUpgrade(entry.ID)).GetRandom()?.ID;
    }
}

/*
 * Fills a talent record with the levels that SkillsSaver loads, translating each old id through a
 * fixed table. SkillsService runs it on a record whose version is empty or early. It changes that
 * record in place and stamps it with the version passed in, which leads to the next conversion
 * step. That step keeps only the sum of the levels, as a number of rolls.
 */
namespace Updraft.Game.Equipment;

/// <summary>Takes the talent levels over from the preferences.</summary>
public static class Skills_Converter_old_to_2_012
{
    /// <summary>
    /// Each old id has a successor of its own, so no two old levels overwrite each other.
    /// </summary>
    private static readonly Dictionary<SkillsSaver.OldSkillID, TalentID> Successors = new()
    {
        [SkillsSaver.OldSkillID.Shield] = TalentID.Active_shield,
        [SkillsSaver.OldSkillID.Ricochet] = TalentID.Active_Bounce,
        [SkillsSaver.OldSkillID.ExplosionBall] = TalentID.Active_Blast,
        [SkillsSaver.OldSkillID.ForwardShoot] = TalentID.Active_Front,
        [SkillsSaver.OldSkillID.SidewaysShot] = TalentID.Active_Side,
        [SkillsSaver.OldSkillID.Laser] = TalentID.Active_Laser,
        [SkillsSaver.OldSkillID.Allies] = TalentID.Active_Allies,
        [SkillsSaver.OldSkillID.MultiplierCoin] = TalentID.Coins,
        [SkillsSaver.OldSkillID.MultiplierFront] = TalentID.Power_Front,
        [SkillsSaver.OldSkillID.MultiplierSide] = TalentID.Power_Side,
        [SkillsSaver.OldSkillID.MultiplierLaser] = TalentID.Power_Laser,
        [SkillsSaver.OldSkillID.MultiplierAllies] = TalentID.Power_Allies,
    };

    public static bool Convert(SkillsService.SaveData record, string version)
    {
        Log.Info($"SkillsService, Start convert save data to version {record.Version}|{UpdraftGame.Version}");
        foreach (var old in SkillsSaver.Load().Items)
        {
            // An old level of 0 is skipped, so it cannot wipe a level that the record already
            // holds.
            if (old.Level > 0 && Successors.TryGetValue(old.Type, out var id))
                SetLevel(record, id, old.Level);
        }
        record.Version = version;
        Log.Info($"SkillsService, Complete convert save data to version {version}|{UpdraftGame.Version}");
        return true;
    }

    private static void SetLevel(SkillsService.SaveData record, TalentID id, int level)
    {
        if (record.Find(id) is not { } entry)
        {
            Log.Error($"SkillsService, SetLevel, Not find {id}.");
            entry = record.Add(id);
        }
        // Assigned, not added, so converting the same record twice gives the same levels.
        entry.Level = level;
    }
}

namespace Updraft.Game.Equipment;

/// <summary>The talents changed in this release: a player keeps the number of rolls, and has them rolled anew.</summary>
public static class Skills_Converter_2_012_to_2_013
{
    /// <param name="record">The very field that <paramref name="roll"/> works on.</param>
    public static bool Convert(SkillsDatabase database, Action roll, ref SkillsService.SaveData record, string version)
    {
        Log.Info($"SkillsService, Start convert save data to version {record.Version}|{UpdraftGame.Version}");
        var rolls = record.CountLevels();
        record = SkillsService.SaveData.Fresh(database);
        for (var i = 0; i < rolls; i++)
            roll();
        record.Version = version;
        Log.Info($"SkillsService, Complete convert save data to version {version}|{UpdraftGame.Version}");
        return true;
    }
}

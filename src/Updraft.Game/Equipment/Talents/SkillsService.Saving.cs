/*
 * Loads, converts and stores the record of talent levels. Initialize takes the saved record or a
 * fresh one, and converts and saves it if its version is not the running one. Save stamps the
 * running version and brings the old preferences store up to the same number of rolls.
 */
namespace Updraft.Game.Equipment;

public static partial class SkillsService
{
    public const string ID_SAVE = "SkillsServiceSaveID";

    private static SaveData _saveData = new();
    private static SkillsSaver _oldSaver_2_011 = new();

    static SkillsService() => Guard.Run(Initialize);

    /// <summary>Reads the levels afresh from the player file.</summary>
    public static void Initialize()
    {
        // Ends the skills built from the previous levels; ActiveTalent has to be called again to
        // build new ones.
        DeactiveTalent();
        // Loaded before the conversion, because the rolls made there call Save, which calls
        // CatchUp on this object.
        _oldSaver_2_011 = SkillsSaver.Load();
        _saveData = Data.GetSaveData<SaveData>(ID_SAVE, out var record) ? record : SaveData.Fresh(_database);
        // A fresh record has an empty version, so it goes through the first conversion step and
        // picks up the levels of the old store.
        if (_saveData.Version == UpdraftGame.Version)
            return;
        Convert_loop();
        Save();
    }

    public static void Save()
    {
        _saveData.Version = UpdraftGame.Version;
        Data.SetData(ID_SAVE, _saveData);
        _oldSaver_2_011.CatchUp(CountOpenTalent);
    }

    /// <summary>
    /// Rolls in the second step go through Save, which stamps the running version. The converter
    /// sets its own version after them, so the next step is chosen by that one. The record goes by
    /// ref because OpenTalent must work on the fresh record in the field.
    /// </summary>
    private static void Convert_loop() => SaveVersions.Convert("SkillsService", () => _saveData.Version, version =>
    {
        if (version == "" || SaveVersions.IsEarly(version))
            Skills_Converter_old_to_2_012.Convert(_saveData, "2.012.5");
        else if (version == "2.012.5")
            Skills_Converter_2_012_to_2_013.Convert(_database, () => OpenTalent(), ref _saveData, "2.013.1");
        else
            Data.Convert_empty_to("SkillsService", UpdraftGame.Version, _saveData);
    });

    public sealed class SaveData : JSONSaveData
    {
        public List<Item> Items = [];

        /// <summary>Every talent at level 0, and no version yet.</summary>
        public static SaveData Fresh(SkillsDatabase database) =>
            new() { Version = "", Items = [.. database.Talents.Select(talent => new Item { ID = talent.ID })] };

        public int CountLevels() => Items.Sum(entry => entry.Level);

        public Item? Find(TalentID id) => Items.Find(entry => entry.ID == id);

        public Item Add(TalentID id)
        {
            Items.Add(new Item { ID = id });
            return Items[^1];
        }

        public sealed class Item
        {
            public TalentID ID;
            public int Level;
        }
    }
}

using Updraft.Game.Content;
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>Answers whether a feature is open, from the player's progress, and remembers which ones were announced.</summary>
public static class OpenGameElementsManager
{
    private const string ID_DATA_SAVE = "Open_game_elements";
    private const int SkillPointsForTalents = 8;

    private static DataSave _dataSave = Load();

    /// <summary>Opens the features that players never reach, so that they can be played and checked.</summary>
    internal static bool OpenClosedFeatures { get; set; }

    public static bool IsOpen(GameElementID ID) => ID switch
    {
        GameElementID.Shop => IsOpen(GameElementID.Inventary) || IsOpen(GameElementID.Talent),
        GameElementID.Inventary => Chests.CountAll > 0 || Chests.CountOpenAllTime > 0,
        GameElementID.Talent => Data.SkillsPointMax >= SkillPointsForTalents,
        GameElementID.AfkRewards => (Calendar.Now - GlobalCultureInfo.ParseToDateTime(Data.DateTimeInstallation)).TotalDays >= 1,
        GameElementID.Challenge or GameElementID.TrophyRoad or GameElementID.BattlePass or GameElementID.WeekNewPlayer
            or GameElementID.Quest or GameElementID.EveryDayReward or GameElementID.ChallengeBossRush
            or GameElementID.InventorySlotUpgrade => OpenClosedFeatures,
        _ => GateOf(ID) is not { } level || Data.MaxLevel >= level,
    };

    /// <summary>The highest level at which a feature opens. Asking for one that has no level is an error.</summary>
    public static int OpenLevel(GameElementID id)
    {
        var level = GateOf(id);
        if (level is null && id != GameElementID.Default_Open)
            Log.Error($"OpenGameElements, not find open lvl, id:{id}");
        return level ?? 0;
    }

    /// <summary>The caption of a locked item slot.</summary>
    public static string TextUnlock(GameElementID id) => id is GameElementID.Slot_Engine or GameElementID.Slot_Chip
        ? $"{OpenLevel(id)} {HubTexts.LevelShort.Value}"
        : "";

    /// <summary>
    /// The same as <see cref="IsOpen"/>, for a control that the feature opens; an open feature that is not yet announced is
    /// announced now, before the control can be used. The previews take their looks from their own table.
    /// </summary>
    public static bool IsOpenAndTryShowPreview(GameElementID ID, Sprite? icon, string desp, Widget? target)
    {
        var open = IsOpen(ID);
        if (open && IsNeedShowPreview(ID))
            UIPreviewElements.AnnounceDue();
        return open;
    }

    public static bool IsNeedShowPreview(GameElementID ID) => ItemOf(ID) is not { IsShow: true };

    public static void SetEndShowPreview(GameElementID ID)
    {
        if (ItemOf(ID) is not { } item)
            _dataSave.Items.Add(item = new DataSave.Item { ID = ID });
        item.IsShow = true;
        Save(_dataSave);
    }

    public static void Reload() => _dataSave = Load();

    private static int? GateOf(GameElementID id) => id switch
    {
        GameElementID.Ability_Rocket => 3,
        GameElementID.Ability_Cannon => 6,
        GameElementID.Slot_Engine => 8,
        GameElementID.Ability_Minigun => 10,
        GameElementID.Slot_Chip => 13,
        GameElementID.Ability_Boomerang => 16,
        _ => null,
    };

    private static DataSave.Item? ItemOf(GameElementID id) => _dataSave.Items.Find(item => item.ID == id);

    private static DataSave Load() => Data.GetSaveData<DataSave>(ID_DATA_SAVE, out var stored) ? stored : Save(new DataSave());

    private static DataSave Save(DataSave record)
    {
        record.Version = UpdraftGame.Version;
        Data.SetData(ID_DATA_SAVE, record);
        return record;
    }

    public sealed class DataSave : JSONSaveData
    {
        /// <summary>In the order they were first announced.</summary>
        public List<Item> Items = [];

        public sealed class Item
        {
            public GameElementID ID;
            public bool IsShow;
        }
    }
}

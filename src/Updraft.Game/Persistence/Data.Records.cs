using System.Diagnostics.CodeAnalysis;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;
using Updraft.Game.Run;

namespace Updraft.Game.Persistence;

// A getter answers the stored object itself, so any later write carries its changes along.
public static partial class Data
{
    public static GameManager.DataSave? GetSaveGameManager() => Record.GameMode;

    public static void SetDataGameManager(GameManager.DataSave? data) => Store(ref Record.GameMode, data);

    public static EveryDayReward.DataSave? GetSaveDataEveryDayReward() => Record.EveryDayReward;

    public static void SetDataEveryDayReward(EveryDayReward.DataSave? data) => Store(ref Record.EveryDayReward, data);

    public static TrophyRoadSystem.DataSave? GetSaveDataTrophyRoad() => Record.TrophyRoad;

    public static void SetDataTrophyRoad(TrophyRoadSystem.DataSave? data) => Store(ref Record.TrophyRoad, data);

    public static QuestSystem.DataSave? GetSaveDataQuestSystem() => Record.QuestSystem;

    public static void SetDataQuestSystem(QuestSystem.DataSave? data) => Store(ref Record.QuestSystem, data);

    public static BattlePassSystem.DataSave? GetSaveDataBattlePassSystem() => Record.BattlePass;

    public static void SetDataBattlePassSystem(BattlePassSystem.DataSave? data) => Store(ref Record.BattlePass, data);

    public static WeekNewPlayerSystem.DataSave? GetSaveDataWeekNewPlayerSystem() => Record.WeekNewPlayerSystem;

    public static void SetDataWeekNewPlayerSystem(WeekNewPlayerSystem.DataSave? data) =>
        Store(ref Record.WeekNewPlayerSystem, data);

    public static SkinSystem.DataSave? GetSaveSkinSystem() => Record.SkinSystem;

    public static void SetDataSkinSystem(SkinSystem.DataSave? data) => Store(ref Record.SkinSystem, data);

    /// <summary>Reads a JSON element into a new record, if there is one with this id.</summary>
    public static bool GetSaveData<T>(string ID, [NotNullWhen(true)] out T? data)
        where T : class
    {
        data = ElementOf(ID) is { } element ? Json.Read<T>(element.JSON) : null;
        return data is not null;
    }

    public static void SetData<T>(string ID, T data)
        where T : class
    {
        var json = Json.Write(data);
        if (ElementOf(ID) is not { } element)
            Record.Elements.Add(element = new() { ID = ID });
        Store(ref element.JSON, json);
    }

    /// <summary>Forgets a JSON element, so that its owner starts afresh.</summary>
    public static void DeleteData(string ID)
    {
        if (Record.Elements.RemoveAll(element => element.ID == ID) > 0)
            PlayerFile.SaveChange();
    }

    /// <summary>
    /// The converter step of a JSON record that needs no change but its version. Its owner saves it afterwards.
    /// </summary>
    public static void Convert_empty_to(string classname, string version, JSONSaveData saveData)
    {
        Log.Info($"{classname}, Start convert (empty) save data from {saveData.Version} to {version}.\r\n"
            + $"App:{UpdraftGame.Version}");
        saveData.Version = version;
        Log.Info($"{classname}, Complete convert save data to version {version}.");
    }

    private static DataPlayerFile.SaveData.Element? ElementOf(string id) => Record.Elements.Find(element => element.ID == id);
}

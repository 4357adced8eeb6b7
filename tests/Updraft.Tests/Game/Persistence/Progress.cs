/*
 * Fills the player's stored state with telling values and renders it as one JSON string, so that
 * persistence tests can compare two states by a single string equality. SetEverything writes
 * through the static Data facade and Describe reads back through it, so both act on the state of
 * the launch they are called in. The two belong together: a value that Describe leaves out could
 * be lost without a test noticing.
 */
using System.Text.Json;

namespace Updraft.Tests.Persistence;

/// <summary>
/// A player's progress through the facade: a sample with every value set, and all of it as one text to compare.
/// </summary>
internal static class Progress
{
    public const string FileName = "PlayerData.dat";
    public const string CopyName = "PlayerData.dat.bak";

    private static readonly ItemType[] Slots = [ItemType.Ship, ItemType.Bullet, ItemType.Trail];
    /// <summary>
    /// Value tuples hold their items in public fields, which the serializer skips by default;
    /// without this option each slot would be written as an empty object.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// The best score tests precision: 1e15 + 0.1 is held as 1000000000000000.125, so a text
    /// rounded to 15 or 16 digits would lose its fraction.
    /// </summary>
    public static void SetEverything()
    {
        (Data.CurrentLevel, Data.MaxLevel, Data.CountDead) = (6, 7, 3);
        (Data.CountPlayAllOverTime, Data.CountTryPlayOvertime) = (11, 9);
        (Data.UpgradeSpeed, Data.UpgradePower, Data.HardCoin, Data.OpenTalentsIndex) = (4, 5, 60, 2);
        (Data.Coins, Data.BestScore, Data.SkillsPoint, Data.SkillsPointMax) = (1234.5, 0.1 + 1e15, 12, 20);
        (Data.SoundEnabled, Data.VibrationEnabled, Data.DateTimeInstallation) = (false, false, "01/02/2025 03:04:05");
        foreach (var slot in Slots)
        {
            Data.SetLevelSlot(slot, 1 + (int)slot);
            // The higher amount goes first and the lower one after it, so that the maximum read by
            // Describe has a chance to differ from the current amount: for a slot numbered 1, 51
            // and then 11.
            Data.SetValueCurrency(slot, 50 + (int)slot);
            Data.SetValueCurrency(slot, 10 + (int)slot);
        }

        var quest = new Quest.Data { ID = QuestID.SpinTalant, Status = QuestStatus.GiftReward, Progress = 2.5, MaxProgress = 3 };
        // Today's day, so that the challenge cards rolling a stale day over leave the record as it is.
        var today = DateOnly.FromDateTime(Calendar.Now).DayNumber;
        Data.SetDataGameManager(new() { ModesData = [new() { ModeID = GameModeID.DEBUG, DayLastPlay = today, Progress = 0.25f }] });
        Data.SetDataEveryDayReward(new() { Day = 3, Week = 1, RewardSettingID = "Tutor_2", IsTutorial = true });
        Data.SetDataTrophyRoad(new() { Score = 80.5f, TrophyCollect = [true, false] });
        Data.SetDataQuestSystem(new() { Daily = [quest], WeeklyOpenCase = 2 });
        Data.SetDataBattlePassSystem(new() { IsClaimReward = [(true, false)], BuyPremID = [BattlePassID.Purple] });
        // A kind that the week's first day lists, or the week would drop it at the relaunch.
        var firstDay = new Quest.Data { ID = QuestID.StartGameLevels, Status = QuestStatus.Progress, Progress = 0, MaxProgress = 1 };
        Data.SetDataWeekNewPlayerSystem(new() { IsActive = true, QuestDayData = [[firstDay], []] });
        Data.SetDataSkinSystem(new() { ShinShip_ID = SkinShip.ID.Red, SkinsOpen = [SkinShip.ID.None, SkinShip.ID.Red] });
        Data.SetData("Notes", new Notes { Version = "3.0", Amounts = [0.5, 1e21] });
    }

    /// <summary>
    /// Writable properties are found by reflection, so a new one joins the comparison by itself.
    /// What is read through methods, such as the slots and the records, has to be added to this
    /// list by hand.
    /// </summary>
    public static string Describe() => JsonSerializer.Serialize(new object?[]
    {
        typeof(Data).GetProperties().Where(value => value.CanWrite)
            .ToDictionary(value => value.Name, value => value.GetValue(null)),
        Slots.Select(slot => (Data.GetLevelSlot(slot), Data.GetValueCurrency(slot), Data.GetValueMaxCurrency(slot))),
        Data.GetSaveGameManager(), Data.GetSaveDataEveryDayReward(), Data.GetSaveDataTrophyRoad(), Data.GetSaveDataQuestSystem(),
        Data.GetSaveDataBattlePassSystem(), Data.GetSaveDataWeekNewPlayerSystem(), Data.GetSaveSkinSystem(),
        Data.GetSaveData("Notes", out Notes? notes) ? notes : null,
    }, WithFields);

    /// <summary>
    /// A record of the tests' own, stored under a key by SetData instead of through a dedicated
    /// pair of methods. Its amounts sit in a field, so Describe shows them only thanks to
    /// IncludeFields.
    /// </summary>
    public sealed class Notes : JSONSaveData
    {
        public List<double> Amounts = [];
    }
}

/*
 * Mirrors the run under way into one JSON record in the preferences and replays it at start-up.
 * Starting a mode, finishing the game or pausing mid-run replaces the record with a fresh snapshot
 * marked as pending, while finishing the level, replaying or leaving takes the mark away. At
 * initialization a record that still carries the mark is sent through AnalyticsModuleLevel and
 * then cleared. Each handler changes the data field first and stores it at once, so memory and
 * preferences hold the same figures.
 */
using Updraft.Game.Equipment;
using Updraft.Game.Run;
using Updraft.Game.Screens;
using Updraft.Game.Ship;

namespace Updraft.Game.Services;

/// <summary>
/// Keeps the figures of the run under way in the preferences, so that a run which never reported its end, because the game was
/// killed, is reported at the next launch as closed.
/// </summary>
public sealed class AnalyticsModuleLevelSaveData : AnalyticsModule
{
    public const string Key = "report_save_data";
    public const string Closed = "game_closed";

    private DataSave data = new();

    protected override void OnInitialization()
    {
        Listening.Add(Events.GameModeStarted, Buffer);
        Listening.Add(Events.GameFinished, Buffer);
        Listening.Add(Events.ApplicationPaused, OnPaused);
        Listening.Add(Events.GameLevelFinished, Clear);
        Listening.Add(Events.GameReplay, Clear);

        // A run left from the pause screen has said so already.
        Listening.Add(Events.GameLevelLeave, Clear);

        // The stored record has to be read before Clear runs, because Clear writes the data field
        // over it and a pending run would be lost.
        data = Load();
        // The mark is still up only if no clearing event followed the last snapshot. The stage end
        // goes out before the end of the level that contains it.
        if (data.isNeedSend)
        {
            AnalyticsModuleLevel.SendStageEnd(data, data.stage_result);
            AnalyticsModuleLevel.SendLevelEnd(data, data.result);
        }
        // Runs also when nothing was pending. If a send throws, this is not reached and the stored
        // record keeps its mark for the next launch.
        Clear();
    }

    // A damaged record is read as none pending, and the clear that follows writes over it.
    private static DataSave Load()
    {
        // Without a key no run was ever stored; a new record has isNeedSend false, so nothing is
        // sent for it.
        if (!Preferences.Has(Key))
            return new();
        try
        {
            return Json.Read<DataSave>(Preferences.GetString(Key));
        }
        catch (System.Text.Json.JsonException exception)
        {
            Log.Warning($"The report of the last run could not be read, and is dropped. {exception.Message}");
            return new();
        }
    }

    private void OnPaused()
    {
        // A pause in a menu or after the finish must not take a snapshot, or a run that is not
        // under way would be marked as pending.
        if (GameManager.IsGameStarted && !GameManager.IsGameFinished)
            Buffer();
    }

    private void Buffer()
    {
        // The whole record is replaced, so no figure of an earlier run can linger in it.
        data = DataSave.Now();
        Store();
    }

    private void Clear()
    {
        // Lowers only the mark. The figures stay in the stored record until the next snapshot
        // replaces them.
        data.isNeedSend = false;
        Store();
    }

    private void Store() => Preferences.SetString(Key, Json.Write(data));

    /// <summary>The figures of the run under way, as they are kept.</summary>
    public sealed class DataSave
    {
        /// <summary>
        /// Decides at the next launch whether the other fields are sent at all.
        /// </summary>
        public bool isNeedSend;
        public int level_number;
        public string result = "";
        public int level_time;
        public int level_continue;
        public int level_skill_points;
        public int level_coins;
        public string ship_id = "";
        public string bullet_id = "";
        public string trail_id = "";
        public int level_count_upgrades;
        public int level_progress;
        public int level_chest_count;
        public int total_power;
        public int total_speed;
        public int blue_total;
        public int green_total;
        public int red_total;
        public int shipslot_lvl;
        public int bulletslot_lvl;
        public int trailslot_lvl;
        public GameModeID game_modeID;
        /// <summary>
        /// The stage fields are taken from Stages and cover the current stage, whereas the level
        /// fields cover the whole run.
        /// </summary>
        public int stage_number;
        public string stage_result = "";
        public int stage_time;
        public int stage_continue;
        public int stage_skill_points;
        public int stage_coins;
        public int stage_count_upgrades;
        public int stage_progress;

        /// <summary>The figures of the run under way, as a run that has not ended.</summary>
        public static DataSave Now()
        {
            var (ship, bullet, trail) = AnalyticsModuleLevel.Equipment();
            // Times, points and coins are rounded down, so 59.9 seconds are kept as 59. Progress
            // is rounded to the nearest whole number with halves going to the even one: 62.5 gives
            // 62 and 63.5 gives 64. Power and speed are raised by 1, so a stored 0 is reported as
            // 1. Both results are Closed, since the record is sent only if no event cleared it.
            return new DataSave
            {
                isNeedSend = true,
                level_number = GameManager.CurrentGameModeLevelNamber,
                result = Closed,
                level_time = (int)MathF.Floor(GameManager.FullTimePlay),
                level_continue = Finish.CountContinue,
                level_skill_points = (int)Math.Floor(GameManager.CountTalentPointCollected),
                level_coins = (int)Math.Floor(GameManager.GetCurrentScore),
                ship_id = ship,
                bullet_id = bullet,
                trail_id = trail,
                level_count_upgrades = SelectPowerUp.CountShow + WinBoss.CountShow,
                level_progress = (int)Math.Round(GameManager.GetProgress, MidpointRounding.ToEven),
                level_chest_count = GameManager.CountChestsGet,
                total_power = UpgradeManager.GetPower + 1,
                total_speed = UpgradeManager.GetSpeed + 1,
                blue_total = SkillsService.CountBlueSkills,
                green_total = SkillsService.CountGreenSkills,
                red_total = SkillsService.CountRedSkills,
                shipslot_lvl = Data.GetLevelSlot(ItemType.Ship),
                bulletslot_lvl = Data.GetLevelSlot(ItemType.Bullet),
                trailslot_lvl = Data.GetLevelSlot(ItemType.Trail),
                game_modeID = GameManager.CurrentGameMode,
                stage_number = Stages.Number,
                stage_result = Closed,
                stage_time = (int)MathF.Floor(Stages.TimeStage),
                stage_continue = Stages.CountContinue,
                stage_skill_points = (int)Math.Floor(Stages.TalentPoint),
                stage_coins = (int)Math.Floor(Stages.Coins),
                stage_count_upgrades = Stages.Upgrades,
                stage_progress = (int)Math.Round(GameManager.GetProgressStage, MidpointRounding.ToEven),
            };
        }
    }
}

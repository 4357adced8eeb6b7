/*
 * Reports runs and stages as pairs of start and finish events, and each perk picked. Starts read
 * the managers directly, while finishes go through a DataSave snapshot, so the same two senders
 * can serve figures taken now and figures kept from earlier. The game mode shapes the event name
 * as well as the game_mode parameter. Starts and finishes ask the service to flush; perks do not.
 */
using Updraft.Game.Equipment;
using Updraft.Game.Run;
using Updraft.Game.Screens;
using Updraft.Game.Ship;
using DataSave = Updraft.Game.Services.AnalyticsModuleLevelSaveData.DataSave;

namespace Updraft.Game.Services;

/// <summary>Runs and stages started and ended, and the perks picked.</summary>
public sealed class AnalyticsModuleLevel : AnalyticsModule
{
    /// <summary>
    /// Sent in place of an id when nothing is worn in a slot.
    /// </summary>
    public const string NotSelected = "not_selected_item";

    /// <summary>
    /// These short texts are both the game_mode parameter and the ending of event names, so
    /// changing one renames events too.
    /// </summary>
    public static string GetIDGameMode(GameModeID mode) => mode switch
    {
        GameModeID.DEBUG => "debug",
        GameModeID.Levels => "main",
        GameModeID.BossRush => "br",
        GameModeID.GoldCube => "gc",
        _ => "none",
    };

    /// <summary>
    /// Levels gives "level_start" and BossRush gives "level_start_br".
    /// </summary>
    public static string GetLevelStart(GameModeID mode) => Named("level_start", mode);

    public static string GetLevelFinish(GameModeID mode) => Named("level_finish", mode);

    public static string GetStageStart(GameModeID mode) => Named("stage_start", mode);

    public static string GetStageFinish(GameModeID mode) => Named("stage_finish", mode);

    /// <summary>The ids of the ship, the shots and the trail worn.</summary>
    public static (string Ship, string Bullet, string Trail) Equipment() =>
        (Worn(ItemType.Ship), Worn(ItemType.Bullet), Worn(ItemType.Trail));

    protected override void OnInitialization()
    {
        Listening.Add(Events.GameStarted, OnGameStarted);
        // A replay is counted as a lost run, under the result "lose".
        Listening.Add(Events.GameReplay, OnReplay);
        Listening.Add(Events.GameLevelLeave, OnLeave);
        Listening.Add(Events.GameLevelFinished, OnWin);
        Listening.Add(Stages.OnStart, OnStageStart);
        Listening.Add(Stages.OnEnd, OnStageEnd);
        // Perks are offered in two places, and both report through the same handler.
        Listening.Add(SelectPowerUp.OnApplyPowerUp, OnPerk);
        Listening.Add(WinBoss.OnApplyPowerUp, OnPerk);
    }

    /// <summary>
    /// The main mode and an unknown one share the bare name; only the game_mode parameter, "main"
    /// or "none", tells them apart.
    /// </summary>
    private static string Named(string name, GameModeID mode) =>
        GetIDGameMode(mode) switch { "main" or "none" => name, var id => $"{name}_{id}" };

    private static string Worn(ItemType type) => Inventory.GetSelectedItem(type)?.ID ?? NotSelected;

    private static void OnGameStarted()
    {
        var mode = GameManager.CurrentGameMode;
        var (ship, bullet, trail) = Equipment();
        // One is added to power and speed, so a figure of 0 from UpgradeManager is sent as 1. The
        // level number is the one of the current game mode.
        AnalyticsCollect.AddReport(GetLevelStart(mode), Parameters(
            ("level_number", GameManager.CurrentGameModeLevelNamber), ("ship_id", ship), ("bullet_id", bullet),
            ("trail_id", trail), ("total_power", UpgradeManager.GetPower + 1), ("total_speed", UpgradeManager.GetSpeed + 1),
            ("blue_total", SkillsService.CountBlueSkills), ("green_total", SkillsService.CountGreenSkills),
            ("red_total", SkillsService.CountRedSkills), ("game_mode", GetIDGameMode(mode))), sendEventsBuffer: true);
    }

    private static void OnReplay() => SendLevelEnd(DataSave.Now(), "lose");

    private static void OnLeave() => SendLevelEnd(DataSave.Now(), "leave");

    private static void OnWin() => SendLevelEnd(DataSave.Now(), "win");

    /// <summary>
    /// Carries the gear worn but not the power, speed and skill totals, which go out with the start
    /// and the finish of the run.
    /// </summary>
    private static void OnStageStart()
    {
        var mode = GameManager.CurrentGameMode;
        var (ship, bullet, trail) = Equipment();
        AnalyticsCollect.AddReport(GetStageStart(mode), Parameters(
            ("level_number", GameManager.CurrentGameModeLevelNamber), ("stage_number", Stages.Number),
            ("game_mode", GetIDGameMode(mode)), ("ship_id", ship), ("bullet_id", bullet), ("trail_id", trail)),
            sendEventsBuffer: true);
    }

    /// <summary>
    /// The result is the name of the stage's own outcome in lower case, where the end of a run gets
    /// a fixed text from its handler.
    /// </summary>
    private static void OnStageEnd() => SendStageEnd(DataSave.Now(), Name(Stages.GetResult));

    /// <summary>The end of a run, from its figures, whether they are of now or of a run that was killed.</summary>
    internal static void SendLevelEnd(DataSave figures, string result) =>
        AnalyticsCollect.AddReport(GetLevelFinish(figures.game_modeID), Parameters(
            ("level_number", figures.level_number), ("result", result), ("time", figures.level_time),
            ("continue", figures.level_continue), ("talent_points", figures.level_skill_points), ("coins", figures.level_coins),
            ("ship_id", figures.ship_id), ("bullet_id", figures.bullet_id), ("trail_id", figures.trail_id),
            ("count_upgrades", figures.level_count_upgrades), ("progress", figures.level_progress),
            ("chest_count", figures.level_chest_count), ("total_power", figures.total_power), ("total_speed", figures.total_speed),
            ("blue_total", figures.blue_total), ("green_total", figures.green_total), ("red_total", figures.red_total),
            ("game_mode", GetIDGameMode(figures.game_modeID))), sendEventsBuffer: true);

    /// <summary>
    /// The mode comes from the figures and not from GameManager, because the figures may belong to
    /// a run other than the current one.
    /// </summary>
    internal static void SendStageEnd(DataSave figures, string result) =>
        AnalyticsCollect.AddReport(GetStageFinish(figures.game_modeID), Parameters(
            ("stage_number", figures.stage_number), ("level_number", figures.level_number), ("result", result),
            ("time", figures.stage_time), ("continue", figures.stage_continue), ("talent_points", figures.stage_skill_points),
            ("coins", figures.stage_coins), ("ship_id", figures.ship_id), ("bullet_id", figures.bullet_id),
            ("trail_id", figures.trail_id), ("count_upgrades", figures.stage_count_upgrades), ("progress", figures.stage_progress),
            ("game_mode", GetIDGameMode(figures.game_modeID))), sendEventsBuffer: true);

    /// <summary>
    /// The offered perks go out as one text in the order shown, such as "a/b/c" for three perks of
    /// those names. The time is cut to whole units, so 75.9 becomes 75. The level number is read
    /// from the save data here, not from the game mode as at the start of a run.
    /// </summary>
    private static void OnPerk(Ability[] offered, Ability chosen) =>
        AnalyticsCollect.AddReport("power_up", Parameters(
            ("level_number", Data.CurrentLevel), ("stage_number", Stages.Number),
            ("time", (int)MathF.Floor(GameManager.FullTimePlay)), ("count_upgrades", Stages.Upgrades),
            ("list_upgrades", string.Join('/', offered.Select(perk => PerkName(perk)))), ("upgrade_stage_id", PerkName(chosen))));

    /// <summary>
    /// Offered and chosen perks are both named here, so the chosen id matches its entry in the list
    /// exactly.
    /// </summary>
    private static string PerkName(Ability perk) => AbilityName.GetName(perk.Type).ToLowerInvariant();
}

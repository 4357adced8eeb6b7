namespace Updraft.Game.Services;

/// <summary>Runs and stages started and ended, and the perks picked.</summary>
public sealed class AnalyticsModuleLevel : AnalyticsModule
{
    public const string NotSelected = "not_selected_item";

    public static string GetIDGameMode(GameModeID mode) => mode switch
    {
        GameModeID.DEBUG => "debug",
        GameModeID.Levels => "main",
        GameModeID.BossRush => "br",
        GameModeID.GoldCube => "gc",
        _ => "none",
    };

    public static string GetLevelStart(GameModeID mode) => Named("level_start", mode);

    public static string GetLevelFinish(GameModeID mode) => Named("level_finish", mode);

    public static string GetStageStart(GameModeID mode) => Named("stage_start", mode);

    public static string GetStageFinish(GameModeID mode) => Named("stage_finish", mode);

    /// <summary>The ids of the ship, the shots and the trail worn.</summary>
    public static (string Ship, string Bullet, string Trail) Equipment() =>
        (Worn(ItemType.Ship), Worn(ItemType.Bullet), Worn(ItemType.Trail));

    protected override void OnInitialization()
    {
        Events.GameStarted += OnGameStarted;
        Events.GameReplay += OnReplay;
        Events.GameLevelLeave += OnLeave;
        Events.GameLevelFinished += OnWin;
        Stages.OnStart += OnStageStart;
        Stages.OnEnd += OnStageEnd;
        SelectPowerUp.OnApplyPowerUp += OnPerk;
        WinBoss.OnApplyPowerUp += OnPerk;
    }

    protected override void OnDestroy()
    {
        Events.GameStarted -= OnGameStarted;
        Events.GameReplay -= OnReplay;
        Events.GameLevelLeave -= OnLeave;
        Events.GameLevelFinished -= OnWin;
        Stages.OnStart -= OnStageStart;
        Stages.OnEnd -= OnStageEnd;
        SelectPowerUp.OnApplyPowerUp -= OnPerk;
        WinBoss.OnApplyPowerUp -= OnPerk;
    }

    private static string Named(string name, GameModeID mode) =>
        GetIDGameMode(mode) switch { "main" or "none" => name, var id => $"{name}_{id}" };

    private static string Worn(ItemType type) => Inventory.GetSelectedItem(type)?.ID ?? NotSelected;

    private static void OnGameStarted()
    {
        var mode = GameManager.CurrentGameMode;
        var (ship, bullet, trail) = Equipment();
        AnalyticsCollect.AddReport(GetLevelStart(mode), Parameters(
            ("level_number", GameManager.CurrentGameModeLevelNamber), ("ship_id", ship), ("bullet_id", bullet),
            ("trail_id", trail), ("total_power", UpgradeManager.GetPower + 1), ("total_speed", UpgradeManager.GetSpeed + 1),
            ("blue_total", SkillsService.CountBlueSkills), ("green_total", SkillsService.CountGreenSkills),
            ("red_total", SkillsService.CountRedSkills), ("game_mode", GetIDGameMode(mode))), sendEventsBuffer: true);
    }

    private static void OnReplay() => OnLevelEnd("lose");

    private static void OnLeave() => OnLevelEnd("leave");

    private static void OnWin() => OnLevelEnd("win");

    private static void OnLevelEnd(string result)
    {
        var mode = GameManager.CurrentGameMode;
        var (ship, bullet, trail) = Equipment();
        AnalyticsCollect.AddReport(GetLevelFinish(mode), Parameters(
            ("level_number", GameManager.CurrentGameModeLevelNamber), ("result", result),
            ("time", (int)MathF.Floor(GameManager.FullTimePlay)), ("continue", Finish.CountContinue),
            ("talent_points", (int)Math.Floor(GameManager.CountTalentPointCollected)),
            ("coins", (int)Math.Floor(GameManager.GetCurrentScore)), ("ship_id", ship), ("bullet_id", bullet),
            ("trail_id", trail), ("count_upgrades", SelectPowerUp.CountShow + WinBoss.CountShow),
            ("progress", (int)Rounded(GameManager.GetProgress)), ("chest_count", GameManager.CountChestsGet),
            ("total_power", UpgradeManager.GetPower + 1), ("total_speed", UpgradeManager.GetSpeed + 1),
            ("blue_total", SkillsService.CountBlueSkills), ("green_total", SkillsService.CountGreenSkills),
            ("red_total", SkillsService.CountRedSkills), ("game_mode", GetIDGameMode(mode))), sendEventsBuffer: true);
    }

    private static void OnStageStart()
    {
        var mode = GameManager.CurrentGameMode;
        var (ship, bullet, trail) = Equipment();
        AnalyticsCollect.AddReport(GetStageStart(mode), Parameters(
            ("level_number", GameManager.CurrentGameModeLevelNamber), ("stage_number", Stages.Number),
            ("game_mode", GetIDGameMode(mode)), ("ship_id", ship), ("bullet_id", bullet), ("trail_id", trail)),
            sendEventsBuffer: true);
    }

    private static void OnStageEnd()
    {
        var mode = GameManager.CurrentGameMode;
        var (ship, bullet, trail) = Equipment();
        AnalyticsCollect.AddReport(GetStageFinish(mode), Parameters(
            ("stage_number", Stages.Number), ("level_number", GameManager.CurrentGameModeLevelNamber),
            ("result", Name(Stages.GetResult)), ("time", (int)MathF.Floor(Stages.TimeStage)),
            ("continue", Stages.CountContinue), ("talent_points", (int)Math.Floor(Stages.TalentPoint)),
            ("coins", (int)Math.Floor(Stages.Coins)), ("ship_id", ship), ("bullet_id", bullet), ("trail_id", trail),
            ("count_upgrades", Stages.Upgrades), ("progress", (int)Rounded(GameManager.GetProgressStage)),
            ("game_mode", GetIDGameMode(mode))), sendEventsBuffer: true);
    }

    private static void OnPerk(Ability[] offered, Ability chosen) =>
        AnalyticsCollect.AddReport("power_up", Parameters(
            ("level_number", Data.CurrentLevel), ("stage_number", Stages.Number),
            ("time", (int)MathF.Floor(GameManager.FullTimePlay)), ("count_upgrades", Stages.Upgrades),
            ("list_upgrades", string.Join('/', offered.Select(perk => PerkName(perk)))), ("upgrade_stage_id", PerkName(chosen))));

    private static string PerkName(Ability perk) => AbilityName.GetName(perk.Type).ToLowerInvariant();
}

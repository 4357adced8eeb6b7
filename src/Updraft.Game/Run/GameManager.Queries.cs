/*
 * Answers static questions about the run by forwarding them to the current mode of the singleton,
 * so callers need not know which mode is on. The manager must therefore exist and have its modes
 * registered first. The score multiplier stands apart: it is static, belongs to no mode and is
 * reset whenever a manager initializes.
 */
using Updraft.Game.Progression;
using Updraft.Game.Ship;

namespace Updraft.Game.Run;

// A service that the current mode lacks answers 0 or false.
public sealed partial class GameManager
{
    /// <summary>
    /// A won run passes this percentage to the score's rewards, a lost one its real progress.
    /// Without a score service the chest rewards are left out too.
    /// </summary>
    private const float WinProgress = 100;

    private static readonly ParameterImproved _multiplierScore = new(1);

    public static GameModeID CurrentGameMode => Instance._currentModeID;

    public static double GetCurrentScore => Mode.ScoreManager?.GetCurrentScore ?? 0;

    public static double GetMultiplierScore => _multiplierScore.ValueCurrent;

    public static bool CanCollectHardCoin => Mode.TalentCollection?.CanCollectTalentPoint ?? false;

    public static double CountTalentPointCollected => Mode.TalentCollection?.CountTalentPointCollected ?? 0;

    public static float GetProgress => Mode.HaveProgress?.Progress ?? 0;

    public static float GetProgressStage => Mode.HaveProgressStage?.ProgressStage ?? 0;

    public static int CountChestsGet => Mode.ChestsCollection?.CountAllChests ?? 0;

    public static bool IsBossLife => Mode.IsBossLife;

    public static string GetTitle => Mode.GetTitle;

    /// <summary>The seconds that drive hit points, complexity and score.</summary>
    public static float TimeModePlay => Mode.HealthIncreaseTime;

    /// <summary>
    /// In Levels this is the level being played, which may be an earlier one: with level 3 chosen
    /// and 7 the highest, it gives 3 there and 7 in other modes.
    /// </summary>
    public static int CurrentGameModeLevelNamber => CurrentGameMode == GameModeID.Levels ? Data.CurrentLevel : Data.MaxLevel;

    private static GameModeBase Mode => Instance.CurrentMode;

    /// <summary>
    /// Throws for an id that was not among the modes given to the constructor.
    /// </summary>
    public static GameModeBase GetMode(GameModeID id) => Instance._modes[id];

    public static GameModeBase.DataModeSave GetDataModeSave(GameModeID modeID) => GetMode(modeID).GetSaveData();

    /// <param name="func">Answers a percentage.</param>
    public static void AddMultiplierScore(Func<double> func) => _multiplierScore.AddMultiplierProcentAdditive(func);

    public static void RemoveMultiplier(Func<double> func) => _multiplierScore.RemoveMultiplierProcentAdditive(func);

    /// <summary>What the run has earned. Nothing is granted yet.</summary>
    public static Reward[] CalcRandomRewards(bool win) => Mode.ScoreManager is { } score
        ? [.. score.GetRewards(win ? WinProgress : GetProgress), .. Mode.ChestsCollection?.GetRewardsChests() ?? []]
        : [];

    public static Events.CurrencyCategory GetCategoryGameMode()
    {
        switch (CurrentGameMode)
        {
            case GameModeID.DEBUG: return Events.CurrencyCategory.DEBUG;
            case GameModeID.Levels: return Events.CurrencyCategory.Level;
            case GameModeID.BossRush: return Events.CurrencyCategory.BR;
            case GameModeID.GoldCube: return Events.CurrencyCategory.GC;
            // An unlisted mode is logged and booked under DEBUG, so the caller still gets a
            // category.
            default:
                Log.Error("Not find game mode: " + CurrentGameMode);
                return Events.CurrencyCategory.DEBUG;
        }
    }
}

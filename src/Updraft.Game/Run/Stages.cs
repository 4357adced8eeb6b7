/*
 * Measures a stage by snapshots: Start stores the run's counters, and each figure is the live
 * counter less its stored value. End sets the result and signals OnEnd but leaves the snapshots,
 * so the figures can go on changing until the next Start. The state is static and does not end
 * with a run.
 */
using Updraft.Game.Screens;
using Updraft.Game.Ship;

namespace Updraft.Game.Run;

/// <summary>The current stage of the run, and its share of the run's counters. It only watches; it drives nothing.</summary>
public static class Stages
{
    private static float _timeStart;
    private static double _talentPointStart;
    private static double _coinsStart;
    private static int _upgradesCountStart;
    private static int _countContinueStart;

    public static Signal OnStart { get; } = new();

    public static Signal OnEnd { get; } = new();

    public enum Result
    {
        Win = 0,
        Lose = 1,
        Leave = 2,
    }

    /// <summary>From 1.</summary>
    public static int Number { get; private set; }

    /// <summary>A stage counts as lost until it ends otherwise.</summary>
    public static Result GetResult { get; private set; }

    public static float TimeStage => GameManager.FullTimePlay - _timeStart;

    public static int CountContinue => Finish.CountContinue - _countContinueStart;

    public static double TalentPoint => GameManager.CountTalentPointCollected - _talentPointStart;

    /// <summary>
    /// A score of 120 at the start and 200 now gives 80.
    /// </summary>
    public static double Coins => GameManager.GetCurrentScore - _coinsStart;

    public static int Upgrades => PerkPanelsShown - _upgradesCountStart;

    private static int PerkPanelsShown => SelectPowerUp.CountShow + WinBoss.CountShow;

    public static void Start(int number)
    {
        _timeStart = GameManager.FullTimePlay;
        Number = number;
        GetResult = Result.Lose;
        _talentPointStart = GameManager.CountTalentPointCollected;
        _coinsStart = GameManager.GetCurrentScore;
        _upgradesCountStart = PerkPanelsShown;
        _countContinueStart = Finish.CountContinue;
        // Signalled last, so listeners find the new number and snapshots.
        OnStart?.Invoke();
    }

    public static void Win() => End(Result.Win);

    public static void Lose() => End(Result.Lose);

    public static void Leave() => End(Result.Leave);

    public static void WinAndNext()
    {
        // Must come before Start, so that OnEnd listeners still see the ending stage's number and
        // figures.
        Win();
        Start(Number + 1);
    }

    private static void End(Result result)
    {
        // Set first, for OnEnd listeners that read GetResult.
        GetResult = result;
        OnEnd?.Invoke();
    }
}

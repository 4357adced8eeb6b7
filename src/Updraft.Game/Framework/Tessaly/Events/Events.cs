namespace Tessaly;

/// <summary>
/// The bus through which the game's features signal one another, on the main thread. The events that carry a block, a boss, an
/// ability or an ad are declared by the folder that owns that type, as extensions of this class, so that they read the same.
/// The plain callbacks among them start empty and run first subscribed first.
/// </summary>
public partial class Events
{
    /// <summary>The window went to the background, or a modal screen asks for a pause. Expect repeats.</summary>
    public static Event ApplicationPaused = new();
    public static Event ApplicationResumed = new();
    public static Event SceneLoaded = new();

    public static Event CoinsCountChanged = new();
    public static Event GameStarted = new();

    /// <summary>The first stage has started.</summary>
    public static Event PostGameStarted = new();

    /// <summary>The camera has arrived and the mode plays.</summary>
    public static Event GameModeStarted = new();

    public static Event PlayerClearStat = new();
    public static Event PlayerStartShooting = new();

    /// <summary>The run is lost.</summary>
    public static Event GameFinished = new();
    public static Event GameContinue = new();
    public static Event GoToHub = new();

    /// <summary>A wave that breaks the blocks around a position, within a radius.</summary>
    public static Event<Vector2, float> BlockBroken = new();

    public static Event GameReplay = new();
    public static Event ChangeSizeGameArena = new();
    public static Event CurrentScoreChanged = new();
    public static Event BestScoreBeaten = new();
    public static Event RequestEnableSound = new();
    public static Event RequestDisableSound = new();
    public static Event RequestUpgradePanel = new();
    public static Event UpgradeSucceedAdmin = new();
    public static Event UpgradeFailed = new();
    public static Event RequestEnableVibration = new();
    public static Event RequestDisableVibration = new();

    /// <summary>How many, and where in the world.</summary>
    public static Event<int, Vector2> HardCoinCollect = new();
    public static Event<int, Vector2> DoubleHardCoinCollect = new();

    /// <summary>A popup's id, why it was shown and what came of it.</summary>
    public static Event<string, PopupShowReason, PopupResult> PopUp = new();
    public static Event<string> OpenWindow = new();

    /// <summary>The price paid, and for what.</summary>
    public static Event<double, CurrencySpending> UpgradeSucceed = new();
    public static Event<CurrencySpending> UpgradeSucceedFree = new();

    public static Event ShowWinBoss = new();
    public static Event HideWinBoss = new();

    /// <summary>The run is won.</summary>
    public static Event GameLevelFinished = new();
    public static Event GameLevelLeave = new();
}

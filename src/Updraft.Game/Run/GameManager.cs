using Updraft.Game.Screens;

namespace Updraft.Game.Run;

/// <summary>Owns the game modes, and starts, drives and ends the one run of a main scene.</summary>
public sealed partial class GameManager(params GameModeBase[] modes)
    : Singleton<GameManager>(keepAcrossSceneLoads: false), ISingletonAvtoCreateDisable
{
    /// <summary>Where the ship flies in a run, as a fraction of the screen's height.</summary>
    private const float RunOffset = 0.2f;

    private const float LongPlaySeconds = 20;
    private const float ReloadDelay = 0.2f;

    private readonly GameModeBase[] _data = modes;
    private readonly Dictionary<GameModeID, GameModeBase> _modes = [];
    private GameModeID _currentModeID;
    private DataSave _dataSave = new();

    /// <summary>Stays true behind the result screens; only a new scene clears it.</summary>
    public static bool IsGameStarted { get; set; }

    public static bool IsGameFinished { get; private set; }

    /// <summary>A pause has been asked for. The time scale may still be 1.</summary>
    public static bool IsGamePaused { get; private set; }

    /// <summary>Game time since the mode started. Only the time scale stops it.</summary>
    public static float FullTimePlay { get; private set; }

    public GameModeBase CurrentMode => _modes[_currentModeID];

    public static void StartGame(GameModeID gameMode)
    {
        if (IsGameStarted)
            return;
        Instance._currentModeID = gameMode;
        if (gameMode == GameModeID.Levels)
            Data.CountPlayAllOverTime++;

        IsGameStarted = true;
        Events.ApplicationResumed.Call();
        Events.GameStarted.Call();
        Stages.Start(1);
        Events.PostGameStarted.Call();
        CameraFollowY.SetOffsetY(RunOffset, Instance.StartCurrentMode);
    }

    /// <summary>The run is lost.</summary>
    public static void FinishGame()
    {
        if (IsGameFinished)
            return;
        IsGameFinished = true;
        Events.GameFinished.Call();
    }

    /// <summary>The run is won.</summary>
    public static void LevelFinished()
    {
        if (IsGameFinished)
            return;
        IsGameFinished = true;
        Events.GameLevelFinished.Call();
        if (CurrentGameMode != GameModeID.Levels)
            return;

        if (Data.MaxLevel == Data.CurrentLevel)
            Data.MaxLevel++;
        Data.CurrentLevel++;
    }

    public static void ContinueGame()
    {
        if (!IsGameFinished)
            return;
        (IsGameStarted, IsGameFinished) = (true, false);
        Events.GameContinue.Call();
        Events.ApplicationResumed.Call();
    }

    /// <summary>Goes back to the hub by loading the scene afresh, so that every run starts from the same state.</summary>
    public static async void LoadMainScene()
    {
        if (FullTimePlay >= LongPlaySeconds)
            Data.CountTryPlayOvertime++;
        Instance.StopCurrentMode();
        Events.GoToHub.Call();
        PoolManager.ReturnedToPoolAll();

        await Scenes.BuildReload(ReloadDelay);
        Scenes.Reload();
    }

    protected override void InitializationSingleton()
    {
        (FullTimePlay, IsGameStarted, IsGameFinished) = (0, false, false);
        Listen(Events.ApplicationPaused, Paused);
        Listen(Events.ApplicationResumed, Resumed);
        _multiplierScore.Reset();

        if (Data.GetSaveGameManager() is { } stored)
            _dataSave = stored;
        else
            SaveGameModeData();

        foreach (var mode in _data)
        {
            mode.SetSaveData(Array.Find(_dataSave.ModesData, record => record?.ModeID == mode.ID));
            _modes.Add(mode.ID, mode);
        }

        _currentModeID = GameModeID.Levels;
        foreach (var mode in _data)
            mode.Initialize();
    }

    protected override void DestroySingleton() => StopCurrentMode();

    protected override void OnUpdate()
    {
        if (CurrentMode.IsPlay)
        {
            FullTimePlay += Clock.Delta;
            CurrentMode.CallUpdate();
        }

        if (PrivacyPolicy.IsShow && !IsGamePaused)
            Events.ApplicationPaused.Call();
    }

    private void Paused() => IsGamePaused = true;

    private void Resumed() => IsGamePaused = false;

    private void StartCurrentMode()
    {
        FullTimePlay = 0;
        CurrentMode.CallStart();
        SaveGameModeData();
        Events.GameModeStarted.Call();
    }

    private void StopCurrentMode()
    {
        if (!CurrentMode.IsPlay)
            return;
        CurrentMode.CallStop();
        SaveGameModeData();
    }

    private void SaveGameModeData()
    {
        // A save from before a mode was added is too short.
        if (_dataSave.ModesData.Length < _data.Length)
            Array.Resize(ref _dataSave.ModesData, _data.Length);
        for (var i = 0; i < _data.Length; i++)
            _dataSave.ModesData[i] = _data[i].GetSaveData();
        Data.SetDataGameManager(_dataSave);
    }
}

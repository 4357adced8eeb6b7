using Updraft.Game.Patterns;
using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Economy;

/// <summary>
/// Keeps the ship playing behind the hub once the player has flown a run: a formation now and then, with hit points that its
/// guns break in a fixed time. It only decorates, and pays nothing.
/// </summary>
/// <param name="templates">Only those with <see cref="PatternBlock.GenerationOn"/> are spawned.</param>
public sealed class OfflineGenerator(Template<UniversalPattern>[] templates, double interval) : Component
{
    private const float CameraZoom = 1.25f;
    private const float PatternZoom = 0.25f;

    private readonly Template<UniversalPattern>[] _patterns = templates;
    private readonly double _interval = interval;
    private readonly double _time = 2.25;
    private readonly Subscriptions _listening = new();
    private List<PatternBlock> _activePattern = [];
    private double _lastTimeSpawn;
    private float _baseBlockSize;
    private Player? _player;
    private bool _isStart;

    /// <summary>The formations on the field now.</summary>
    public IReadOnlyList<PatternBlock> ActivePatterns => _activePattern;

    public void StartGeneration()
    {
        _listening.Add(Events.GameStarted, OnGameStarted);
        _listening.Add(Events.UpgradeSucceed, OnUpgrade);
        // The ship rebuilds its weapons from its own stats, also just after it starts: the idle ones must win.
        _listening.Add(Events.PlayerStartShooting, UpdateData);
        _activePattern = [];
        _baseBlockSize = CameraBounds.WorldScreenWidth / 4;
        _lastTimeSpawn = Clock.Time - _interval + _time;
        _player = PlayerManager.player;
        _player.StartShooting();
        UpdateData();
        CameraSizeChange.SetSize(CameraZoom * CameraSizeChange.StartSize);
        Events.ApplicationResumed.Call();
        Clock.Scale = 1;
        _isStart = true;
    }

    /// <summary>Fires so that a pattern's worth of the next upgrades falls in each interval.</summary>
    public void UpdateData()
    {
        var speed = 3 / _interval;
        var power = Math.Max(OfflineCoinCalc.GetOfflineCoin(_interval / 3600) / (speed * _time), 1);
        _player?.SetShooting(speed, power);
    }

    protected override void OnStart()
    {
        _isStart = false;
        if (Data.CountPlayAllOverTime > 0)
            StartGeneration();
    }

    protected override void OnUpdate()
    {
        if (!_isStart || GameManager.IsGameStarted || GameManager.IsGameFinished)
            return;
        if (GameManager.IsGamePaused)
        {
            // Paused time does not count towards the next spawn.
            _lastTimeSpawn += Clock.Delta;
        }
        else if (Clock.Time - _lastTimeSpawn > _interval)
        {
            Spawn();
            _lastTimeSpawn = Clock.Time;
        }
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Spawn()
    {
        var choices = Array.FindAll(_patterns, template => template.Prototype.GenerationOn);
        if (choices.Length == 0)
            return;
        var template = choices[Dice.Play.Range(0, choices.Length)];
        template.Prototype.Complexity = ComplexityPattern.Medium;
        var pattern = template.Spawn(new Vector2(0, CameraBounds.GetTopY() + _baseBlockSize));
        CameraSizeChange.SetSize(CameraSizeChange.StartSize * pattern.SizeSpacingX * PatternZoom);
        pattern.SetLife(PlayerSetting.CurrentDPS * _time);
        pattern.SetWorldSpaceSize();
        _activePattern.Add(pattern);
        Subscription forgetting = default;
        forgetting = pattern.OnDestroyPatternMe.Subscribe(destroyed =>
        {
            forgetting.Cancel();
            Forget(destroyed);
        });
    }

    private void Forget(PatternBlock pattern)
    {
        _activePattern.Remove(pattern);
    }

    private void OnGameStarted()
    {
        Unsubscribe();
        _isStart = false;
        // Each destruction takes a pattern off the list.
        foreach (var pattern in _activePattern.ToArray())
            pattern.DestroyPattern();
    }

    private void OnUpgrade(double price, Events.CurrencySpending upgrade) => UpdateData();

    private void Unsubscribe()
    {
        _listening.CancelAll();
    }
}

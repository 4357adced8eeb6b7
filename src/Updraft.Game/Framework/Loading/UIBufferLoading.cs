namespace Updraft.Game.Framework;

/// <summary>
/// Fills the loading bar as the work before play gets done: the host's warm-up and the main scene's build, which it does a
/// part a frame. It opens the main scene once both are done, the bar's shortest time has passed and the ads are ready. Paused
/// time does not count, and nothing is built while it lasts, so that the consent window does not stutter.
/// </summary>
public sealed partial class UIBufferLoading : Component
{
    public const float PlayersShortestTime = 0.5f;

    private readonly Slider _slider;
    private readonly float _time;
    private readonly Func<bool> _ready;
    private readonly int _idMainScene;

    private float _timeStart;
    private bool _skip;
    private bool _pause;
    private bool _isCollected;

    /// <summary>The shortest time that the bar takes to fill, so that a quick start does not flash; 0 for tests.</summary>
    public static float ShortestTime { get; set; } = PlayersShortestTime;

    public void SkipWaitInitilizationSDK()
    {
        if (_skip)
            return;
        _skip = true;
        Scenes.Load(_idMainScene);
    }

    protected override void OnCreate()
    {
        Log.Info("Start work UIBufferLoading.");
        _timeStart = Clock.Time;
        Listen(Events.ApplicationPaused, Pause);
        Listen(Events.ApplicationResumed, Resumed);
    }

    protected override void OnUpdate()
    {
        if (_pause)
        {
            _timeStart += Clock.Delta;
            return;
        }
        if (_skip)
            return;

        var work = (App.Preparation + Scenes.BuildAhead(Scenes.ByIndex[_idMainScene])) / 2;
        var elapsed = Clock.Time - _timeStart;
        _slider.Value = Math.Min(_time > 0 ? elapsed / _time : 1, work);
        if (work >= 1 && elapsed < _time && !_isCollected)
            Collect();
        if (elapsed > _time && work >= 1 && _ready())
            SkipWaitInitilizationSDK();
    }

    /// <summary>
    /// What the start made is made now, and most of it lasts the whole game. Collected while the bar waits out its shortest
    /// time, which hides the pause, it is set aside for good; left to the runtime, its first deep collection came on a way
    /// back to the hub, some 40 ms in one frame.
    /// </summary>
    private void Collect()
    {
        _isCollected = true;
        GC.Collect();
    }

    private void Pause() => _pause = true;

    private void Resumed() => _pause = false;
}

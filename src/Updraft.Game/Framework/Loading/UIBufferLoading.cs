namespace Updraft.Game.Framework;

/// <summary>Fills the loading bar, then opens the main scene as soon as the ads are ready. Paused time does not count.</summary>
public sealed partial class UIBufferLoading : Component
{
    private readonly Slider _slider;
    private readonly float _time;
    private readonly int _idMainScene = GameScenes.MainIndex;

    private float _timeStart;
    private bool _skip;
    private bool _pause;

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
        Events.ApplicationPaused += Pause;
        Events.ApplicationResumed += Resumed;
    }

    protected override void OnUpdate()
    {
        if (_pause)
        {
            _timeStart += Clock.Delta;
            return;
        }

        var elapsed = Clock.Time - _timeStart;
        _slider.Value = elapsed / _time;
        if (elapsed > _time && Advertising.IsInitilization)
            SkipWaitInitilizationSDK();
    }

    protected override void OnDestroy()
    {
        Events.ApplicationPaused -= Pause;
        Events.ApplicationResumed -= Resumed;
    }

    private void Pause() => _pause = true;

    private void Resumed() => _pause = false;
}

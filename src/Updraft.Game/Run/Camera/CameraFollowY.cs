namespace Updraft.Game.Run;

/// <summary>Keeps the ship at a chosen height of the screen.</summary>
public sealed class CameraFollowY(Camera camera)
    : Singleton<CameraFollowY>(keepAcrossSceneLoads: false), ISingletonAvtoCreateDisable
{
    private readonly Camera _camera = camera;
    private readonly float _offsetStartGameY = 3;
    private readonly float _speedChangeY = 1;
    private float _offsetY;

    public SceneObject? Player { get; set; }

    /// <summary>Where the ship is when the scene opens, as a fraction of the screen's height.</summary>
    public float StartOffset { init => _offsetStartGameY = value; }

    /// <summary>Glides the ship to a fraction of the screen's height. A glide under way is dropped, with its callback.</summary>
    public static void SetOffsetY(float y, Action? callback = null)
    {
        Instance.StopRoutines();
        Instance.StartRoutine(Instance.Glide(y, callback));
    }

    protected override void InitializationSingleton() => _offsetY = _offsetStartGameY;

    protected override void OnLateUpdate()
    {
        if (Player.Exists())
            _camera.Position = _camera.Position.WithY(Player.Position.Y + _camera.Size * (1 - 2 * _offsetY));
    }

    private IEnumerable<Wait> Glide(float y, Action? callback)
    {
        var start = _offsetY;
        for (var t = 0f; t < 1;)
        {
            t += Clock.Delta * _speedChangeY;
            _offsetY = float.Lerp(start, y, Maths.Clamp01(t));
            yield return Wait.Frame;
        }

        _offsetY = y;
        yield return Wait.Frame;
        callback?.Invoke();
    }
}

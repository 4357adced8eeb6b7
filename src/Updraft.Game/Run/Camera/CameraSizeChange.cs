namespace Updraft.Game.Run;

/// <summary>Zooms the camera to the width that a pattern or a boss needs.</summary>
/// <param name="speed">Every zoom takes one second divided by this, however far it goes.</param>
public sealed class CameraSizeChange(Camera camera, float speed) : Component
{
    private static CameraSizeChange? _instance;

    private readonly Camera _camera = camera;
    private readonly float _speed = speed;
    private Routine? _cor;

    public static float StartSize { get; private set; }

    /// <summary>The size asked for last, over the start size.</summary>
    public static float ProcentCurrentSize { get; private set; } = 1;

    /// <summary>A zoom under way is dropped, with its callback. Asking for the present size calls back at once.</summary>
    public static void SetSize(float size, Action? callback = null) => _instance?._SetSize(size, callback);

    /// <summary>Zooms until this many cells span the screen.</summary>
    public static void ShowColumns(float columns, Action? callback = null) =>
        SetSize(columns * StartSize / BlockGenerator.BaseCountBlock, callback);

    public static void Resize() => SetSize(StartSize);

    protected override void OnCreate() => (_instance, ProcentCurrentSize, StartSize) = (this, 1, _camera.Size);

    protected override void OnStart() => Resize();

    private void _SetSize(float size, Action? callback)
    {
        _cor?.Stop();
        _cor = StartRoutine(Zoom(size, callback));
    }

    private IEnumerable<Wait> Zoom(float size, Action? callback)
    {
        ProcentCurrentSize = size / StartSize;
        var change = size - _camera.Size;
        while (change > 0 ? _camera.Size < size : _camera.Size > size)
        {
            Apply(_camera.Size + change * _speed * Clock.Delta);
            yield return Wait.Frame;
        }

        Apply(size);
        callback?.Invoke();
    }

    private void Apply(float size)
    {
        _camera.Size = size;
        CameraBounds.OrthographicSize(size);
    }
}

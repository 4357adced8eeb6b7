namespace Updraft.Game.Services;

/// <summary>Throws on its first frame and every 61st after, to see a crash reach the reports. Never in a scene we ship.</summary>
public sealed class TESTCrash : Component
{
    private const int FramesBetween = 60;

    private int _count;

    protected override void OnStart() => _count = 0;

    protected override void OnUpdate()
    {
        if (_count <= 0)
        {
            _count = FramesBetween;
            throw new InvalidOperationException("test exception please ignore");
        }
        _count--;
    }
}

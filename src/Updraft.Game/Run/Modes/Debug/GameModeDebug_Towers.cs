namespace Updraft.Game.Run;

/// <summary>Keeps a group of towers at the top of the screen and has them fire at the ship every few seconds.</summary>
public sealed class GameModeDebug_Towers(ITemplate<TowersSettings> towers, float interval) : GameModeElement
{
    // Below the top edge, in world units, so that the whole tower shows.
    private const float BelowTop = 2.6f;

    private readonly ITemplate<TowersSettings> _template = towers;
    private readonly float _interval = interval;
    private TowersSettings? _towers;
    private float _timer;

    public TowersSettings? Towers => _towers;

    protected override void _Start()
    {
        _towers = _template.Spawn();
        _timer = 0;
        Follow();
    }

    protected override void _Update()
    {
        if (!_towers.Exists())
            return;
        Follow();
        if (GameManager.IsGameFinished || GameManager.IsGamePaused)
            return;
        _timer += Clock.Delta;
        if (_timer < _interval)
            return;
        _timer -= _interval;
        _towers.ShotPattern();
    }

    private void Follow() => _towers!.Object.Position = new Vector2(0, CameraBounds.GetTopY() - BelowTop);
}

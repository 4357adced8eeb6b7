namespace Updraft.Game.Run;

/// <summary>One part of a game mode: its generator, its score, its perk timer.</summary>
public abstract class GameModeElement : Component
{
    protected GameModeBase? _rootGameMode;

    public void Init(GameModeBase gameMode)
    {
        _rootGameMode = gameMode;
        _Init();
    }

    public void CallStart() => _Start();

    public void CallStop() => _Stop();

    public void CallUpdate() => _Update();

    /// <summary>When the scene loads, whichever mode will be played.</summary>
    protected virtual void _Init() { }

    protected virtual void _Start() { }

    protected virtual void _Stop() { }

    protected virtual void _Update() { }
}

using Updraft.Game.AI.BlackboardSystem;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>The enemy that closes a stage: a body of blocks, and the elements that move it and attack.</summary>
public class Boss(string name, Sprite icon, LocalText? nameLocalized = null) : Component
{
    private readonly string _name = name;
    private readonly LocalText? _nameLocalized = nameLocalized;
    private readonly Sprite _icon = icon;
    private BossElement[] _elemets = [];
    private BossBehaviour? _behaviour;

    /// <summary>Bosses stand still while the run is paused or over.</summary>
    public static bool IsHeld => GameManager.IsGameFinished || GameManager.IsGamePaused;

    public string Name => _nameLocalized?.Value ?? _name;
    public Sprite Icon => _icon;

    /// <summary>The share of its health that it has lost. Not a number until the tree has counted that health.</summary>
    public double Progress => 1 - Read<double>(BlackboardKeys.CURRENT_HEALTH) / Read<double>(BlackboardKeys.FULL_HEALTH);

    public Vector2 LastBlockPosition => Read<Vector2>(BlackboardKeys.BlockBrokenPosition);

    /// <summary>For a fresh copy, before <see cref="Spawn"/>.</summary>
    public void Initialize()
    {
        _elemets = [.. Object.FindAllInChildren<BossElement>()];
        foreach (var element in _elemets)
            element.Initialize(this);
        _behaviour = GetElemet<BossBehaviour>();
        _Initilize();
    }

    /// <param name="hp">The hit points of an ordinary block at this moment; the body has several times that.</param>
    public void Spawn(double hp)
    {
        if (_behaviour is null)
            throw new InvalidOperationException($"The boss '{_name}' has no behaviour, or was not initialised.");
        _behaviour.SetBlackboardValue(BlackboardKeys.BOSS, this);
        _behaviour.SetBlackboardValue(BlackboardKeys.SPAWN_HEALTH, hp);
        _behaviour.SetBlackboardValue(BlackboardKeys.ROOT_TRANSFORM, Object);
        foreach (var element in _elemets)
            element.Spawn();
        _Spawn();
    }

    public T? GetElemet<T>()
        where T : BossElement => _elemets.OfType<T>().FirstOrDefault();

    public void OnDead() => Object.Destroy();

    public void Dispose()
    {
        foreach (var element in _elemets)
            element.Dispose();
    }

    protected virtual void _Initilize() { }

    protected virtual void _Spawn() { }

    protected override void OnUpdate()
    {
        foreach (var element in _elemets)
            element.Tick(Clock.Delta);
    }

    protected override void OnDestroy() => Dispose();

    private T Read<T>(BlackboardKey key)
        where T : struct => _behaviour is not null && _behaviour.GetBlackboardValue(key, out T value) ? value : default;
}

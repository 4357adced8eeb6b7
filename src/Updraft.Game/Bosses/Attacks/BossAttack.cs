using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>An element that attacks through the boss's attack system, its background factory, or both.</summary>
public abstract class BossAttack : BossElement
{
    protected const float BlinkTime = 0.2f;

    private BossAttackSystem? _generator;
    private BossFonPatterns_Factory? _factory;
    private BossBehaviour? _behaviour;

    protected BossAttackSystem Generator => _generator ?? throw Missing(nameof(BossAttackSystem));
    protected BossFonPatterns_Factory Factory => _factory ?? throw Missing(nameof(BossFonPatterns_Factory));
    protected List<Block> Blocks => _behaviour?.Blocks ?? [];

    public override void Spawn()
    {
        _generator = Boss.GetElemet<BossAttackSystem>();
        _factory = Boss.GetElemet<BossFonPatterns_Factory>();
        _behaviour = Boss.GetElemet<BossBehaviour>();
    }

    /// <summary>The warning before a shot that does not grow in.</summary>
    protected void Blink() => Generator.PlayBlink(scale: 0.9f, BlinkTime, count: 2, callback: null);

    private InvalidOperationException Missing(string element) => new($"The boss '{Boss.Name}' has no {element}.");
}

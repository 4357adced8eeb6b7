namespace Updraft.Game.Bosses;

/// <summary>Picks one kind of background pattern for the whole fight, and sends it down the field again and again.</summary>
public sealed class Boss_Attack_RandomFonPatterns(
    BossFonPatternsObj old, BossFonPatternsObj oneBlock, BossFonPatternsObj snake, BossFonPatternsObj oneCircle) : BossTimedAttack
{
    private readonly Choice _patterns_old = new(old, new Vector2(5, 5));
    private readonly Choice _patterns_oneBlock = new(oneBlock, new Vector2(1, 1));
    private readonly Choice _patterns_snake = new(snake, new Vector2(3, 3));
    private readonly Choice _patterns_one_circle = new(oneCircle, new Vector2(2, 2));
    private BossFonPatternsObj _pattern = old;
    private Vector2 _interval;

    /// <summary>Has a place in the repertoire, but is never picked.</summary>
    public Choice _patterns_hex_lab { get; init; } = new(old, new Vector2(8, 8));

    public override void Spawn()
    {
        base.Spawn();
        (_pattern, _interval) = Dice.Play.Range(0, 4) switch
        {
            1 => _patterns_oneBlock,
            2 => _patterns_snake,
            3 => _patterns_one_circle,
            _ => _patterns_old,
        };
    }

    public override void StartAttack()
    {
        _nextShotTime = 0;
        base.StartAttack();
    }

    protected override float Fire()
    {
        Factory.Shot(_pattern);
        return _interval.Random();
    }

    /// <param name="Interval">A range of seconds.</param>
    public readonly record struct Choice(BossFonPatternsObj Pattern, Vector2 Interval);
}

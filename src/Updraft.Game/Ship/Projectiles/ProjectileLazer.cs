using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>A bolt drawn as a line, which stretches out behind its head and shrinks into it at the end.</summary>
public sealed class ProjectileLazer : MovedProjectile
{
    private const float WidthPerSize = 0.25f;
    private const float NosePerSize = 0.2f;

    private readonly LineView _line;
    private readonly Particles _effect;
    private readonly float _timeShow = 0.2f;

    // Made once: every bolt tweens its tail twice.
    private readonly Func<float> _readTail;
    private readonly Action<float> _writeTail;
    private readonly Action _returnToPool;

    public ProjectileLazer(ProjectileTag tag, ProjectileMoverSettingDirection straight, LineView line, Particles effect)
        : base(tag, radius: 0.14f, straight, line, effect)
    {
        (_line, _effect) = (line, effect);
        (_readTail, _writeTail, _returnToPool) = (() => _line.To.Y, y => _line.To = new Vector2(0, y), ReturnToPool);
    }

    public bool IsStartDestory { get; private set; }

    protected override float ScreenMargin => 5;
    protected override bool IsSpent => IsStartDestory || base.IsSpent;

    // A border may return it while it shrinks, and the tween must not return it again.
    public override void OnReturnedToPool()
    {
        base.OnReturnedToPool();
        this.KillTweens();
    }

    protected override void _Spawn()
    {
        base._Spawn();
        _rootT.Scale = Vector2.One;
        (_line.From, _line.To) = (Vector2.Zero, Vector2.Zero);
        (_line.Width, _line.LocalPosition) = (Size * WidthPerSize, new Vector2(0, Size * NosePerSize));
        IsStartDestory = false;
        MoveTail(-Size);
    }

    protected override void Hit(Block block)
    {
        base.Hit(block);
        _effect.Play();
    }

    protected override void End()
    {
        IsStartDestory = true;
        _rb2D.StopAtImpact();
        this.KillTweens();
        MoveTail(0).OnComplete(_returnToPool);
    }

    private ValueTween<float> MoveTail(float end) =>
        Tween.To(_readTail, _writeTail, end, _timeShow).Eased(Ease.Linear).For(this);
}

using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>A bolt drawn as a line, which stretches out behind its head and shrinks into it at the end.</summary>
public sealed class ProjectileLazer(ProjectileTag tag, ProjectileMoverSettingDirection straight, LineView line, Particles effect)
    : MovedProjectile(tag, radius: 0.14f, straight, line, effect)
{
    private const float WidthPerSize = 0.25f;
    private const float NosePerSize = 0.2f;

    private readonly LineView _line = line;
    private readonly Particles _effect = effect;
    private readonly float _timeShow = 0.2f;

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
        MoveTail(0).OnComplete(ReturnToPool);
    }

    private ValueTween<float> MoveTail(float end) =>
        Tween.To(() => _line.To.Y, y => _line.To = new Vector2(0, y), end, _timeShow).Eased(Ease.Linear).For(this);
}

namespace Updraft.Game.Ship;

/// <summary>A burst of smaller shots from a hit. Its own effects must not lead back to it.</summary>
public sealed class ProjectileCollisionEffectFragments(ProjectileTag fragment, ProjectileMoverSetting mover)
    : ProjectileCollisionEffect
{
    private readonly ProjectileTag _framgent = fragment;
    private readonly ProjectileMoverSetting _mover = mover;
    private readonly int _count = 1;
    private readonly float _dmg = 1;
    private readonly float _angle = 360;
    private readonly float _scale = 1;
    private readonly bool _isScaleRoot;
    private readonly ProjectileCollisionEffect[] _collisions = [];
    private CollisionFragments? _handler;

    public ProjectileTag Tag => _framgent;
    public ProjectileMoverSetting Mover => _mover;

    /// <summary>Fragments come in pairs, so an odd count gives one more.</summary>
    public int Count { get => _count; init => _count = value; }

    /// <summary>The part of the shot's damage that each carries.</summary>
    public float Dmg { get => _dmg; init => _dmg = value; }

    /// <summary>The width of the fan, in degrees around up.</summary>
    public float Angle { get => _angle; init => _angle = value; }

    public float Scale { get => _scale; init => _scale = value; }

    /// <summary>The scale is a factor on the shot's size.</summary>
    public bool IsScaleRoot { get => _isScaleRoot; init => _isScaleRoot = value; }

    public ProjectileCollisionEffect[] Collisions { get => _collisions; init => _collisions = value; }

    // The handler holds nothing but this setting and never merges, so every shot can share one.
    protected override IProjectileCollisionHandler CreateHandler() => _handler ??= new CollisionFragments(this);
}

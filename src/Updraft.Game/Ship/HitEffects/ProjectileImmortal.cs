namespace Updraft.Game.Ship;

public sealed class ProjectileImmortalEffect(int count = 1) : ProjectileCollisionEffect
{
    private readonly int _count = count;

    protected override IProjectileCollisionHandler CreateHandler() => ProjectileImmortal.Make(_count);
}

/// <summary>Lets a shot pass through a number of blocks and edges.</summary>
public sealed class ProjectileImmortal(int count) : SpareHandler<ProjectileImmortal>, IProjectileCollisionHandler
{
    public int Count { get; private set; } = count;

    /// <summary>As the constructor, from a spare where there is one.</summary>
    public static ProjectileImmortal Make(int count)
    {
        if (TakeSpare() is not { } made)
            return new ProjectileImmortal(count);
        made.Count = count;
        return made;
    }

    public bool MergeCollisionHandler(IProjectileCollisionHandler handler)
    {
        if (handler is not ProjectileImmortal other)
            return false;
        Count += other.Count;
        return true;
    }

    public bool CollitionIsLife(Projectile projectile, SceneObject target, Vector2 point)
    {
        if (Count <= 0)
            return false;
        Count--;
        return true;
    }
}

namespace Updraft.Game.Ship;

public sealed class ProjectileImmortalEffect(int count = 1) : ProjectileCollisionEffect
{
    private readonly int _count = count;

    protected override IProjectileCollisionHandler CreateHandler() => ProjectileImmortal.Make(_count);
}

/// <summary>Lets a shot pass through a number of blocks and edges.</summary>
public sealed class ProjectileImmortal : SpareHandler<ProjectileImmortal>, IProjectileCollisionHandler
{
    private ProjectileImmortal()
    {
    }

    public int Count { get; private set; }

    /// <summary>Dressed for a shot: a spare where there is one, or else a new one.</summary>
    public static ProjectileImmortal Make(int count)
    {
        var made = TakeSpare() ?? new ProjectileImmortal();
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

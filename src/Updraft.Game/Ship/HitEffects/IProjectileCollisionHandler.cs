namespace Updraft.Game.Ship;

/// <summary>Something more that one shot does when it hits.</summary>
public interface IProjectileCollisionHandler
{
    /// <summary>Answers whether it has taken the other handler into itself.</summary>
    bool MergeCollisionHandler(IProjectileCollisionHandler handler);

    /// <summary>Does its part, and answers whether the shot flies on.</summary>
    bool CollitionIsLife(Projectile projectile, SceneObject target, Vector2 point);
}

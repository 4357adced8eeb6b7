namespace Updraft.Game.Bosses;

/// <summary>A part of a boss, anywhere in its tree of objects.</summary>
public abstract class BossElement : Component
{
    public Boss Boss
    {
        get => field ?? throw new InvalidOperationException($"This {GetType().Name} belongs to no boss yet.");
        private set;
    }

    public void Initialize(Boss boss) => Boss = boss;

    /// <summary>A stage of a pattern boss begins.</summary>
    public virtual void CallStart() { }

    public virtual void CallStop() { }

    public virtual void CallUpdate() { }

    /// <summary>The boss comes. Its other elements can be found from here on.</summary>
    public virtual void Spawn() { }

    public virtual void Tick(float deltaTime) { }

    public virtual void Dispose() { }
}

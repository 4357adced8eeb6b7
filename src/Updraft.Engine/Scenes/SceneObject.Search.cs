namespace Updraft.Engine;

public partial class SceneObject
{
    /// <summary>This object if it is a <typeparamref name="T"/>, else its first such component, else null.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in ComponentList)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first match on this object or below it, in hierarchy order.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Children)
        {
            if ((includeInactive || child.Active) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every match on this object and below it, in hierarchy order.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectBranch(found, includeInactive);
        return found;
    }

    /// <summary>Adds the matches on this one object.</summary>
    internal void Collect<T>(List<T> found)
        where T : class
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }
    }

    internal void CollectBranch<T>(List<T> found, bool includeInactive)
        where T : class
    {
        Collect(found);
        foreach (var child in Children)
        {
            if (includeInactive || child.Active)
                child.CollectBranch(found, includeInactive);
        }
    }
}

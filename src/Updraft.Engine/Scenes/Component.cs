namespace Updraft.Engine;

/// <summary>Behaviour on a scene object. Authored values arrive by constructor or <c>init</c>.</summary>
public abstract class Component : SceneElement
{
    private SceneObject? _object;

    public sealed override SceneObject Object =>
        _object ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    /// <summary>The object, for a component that is part of the interface.</summary>
    public Widget Widget => (Widget)Object;

    public bool IsAttached => _object is not null;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                Sync();
        }
    } = true;

    private protected sealed override bool WantsToRun => Enabled;

    /// <summary>For a constructor that builds the component's own tree: puts the component on the root of it.</summary>
    protected void AttachTo(SceneObject root) => root.Add(this);

    internal void SetObject(SceneObject owner)
    {
        if (IsAttached)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{Object.Name}'.");
        _object = owner;
    }
}

using System.Runtime.InteropServices;

namespace Updraft.Engine;

/// <summary>
/// A named place in a scene's tree, with components and children. A new tree is off stage, where no hook runs, until
/// <see cref="Scenes.Add"/> takes it or it gets a parent that is on stage.
/// </summary>
public partial class SceneObject(string name = "") : SceneElement
{
    // Most objects are leaves, and many have no components, so their lists wait for the first entry: a block is made of
    // several objects, and is not pooled.
    private static readonly List<SceneElement> NoComponents = [];
    private List<SceneObject>? _children;
    private List<SceneElement>? _components;
    private bool _active = true;

    public sealed override SceneObject Object => this;

    public string Name { get; set; } = name;

    /// <summary>What kind of thing this is, to whatever touches it.</summary>
    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>Copy this before a loop that adds or moves children.</summary>
    public ReadOnlySpan<SceneObject> Children
    {
        get => CollectionsMarshal.AsSpan(_children);
        init => this.Holding(value);
    }

    public ReadOnlySpan<Component> Components
    {
        init => AddRange(value);
    }

    /// <summary>This object's own switch. Changing it runs the hooks of the whole branch at once.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            // An object can be live and not created yet while the hooks of its tree are still running.
            if (_active == value && (IsCreated || !IsLive))
                return;
            _active = value;
            Refresh();
        }
    }

    /// <summary>On stage and active, and so are all its parents.</summary>
    public bool IsLive { get; private set; }

    /// <summary>On a root: its tree stays when another scene loads.</summary>
    public bool SurvivesLoads { get; set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool IsStagedRoot { get; private set; }
    /// <summary>Never to be added to: only <see cref="AddRange"/> adds, and makes the list first.</summary>
    internal List<SceneElement> ComponentList => _components ?? NoComponents;

    private List<SceneObject>? Siblings => Parent is { } parent ? parent._children ??= [] : IsStagedRoot ? Scenes.RootList : null;

    public T Add<T>(T component)
        where T : Component
    {
        AddRange([component]);
        return component;
    }

    /// <summary>Makes an object the last child, keeping its local placement.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Moves this under another object, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");

        var world = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        var wasStaged = Root.IsStagedRoot;
        Unlink();
        Parent = parent;
        IsStagedRoot = parent is null && wasStaged;
        Siblings?.Add(this);
        Invalidate();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = world;
        Refresh();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the other object or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => $"{Parent}/{(Name == "" ? GetType().Name : Name)}";

    internal void AddRange(ReadOnlySpan<Component> components)
    {
        // With room for one more: a component that builds its own tree puts itself on the root after the others.
        MakeRoom(ref _components, components.Length, spare: 1);
        foreach (var component in components)
        {
            component.SetObject(this);
            _components!.Add(component);
        }
        foreach (var component in components)
            component.Sync();
    }

    /// <summary>Sizes the list for children known at once, as most trees' are: a list that grows leaves its arrays behind.</summary>
    internal void MakeRoomForChildren(int count) => MakeRoom(ref _children, count);

    private static void MakeRoom<T>(ref List<T>? list, int count, int spare = 0)
    {
        if (count == 0)
            return;
        if (list is null)
            list = new(count + spare);
        else
            list.EnsureCapacity(list.Count + count);
    }

    internal void Stage()
    {
        IsStagedRoot = true;
        Scenes.RootList.Add(this);
    }

    internal void Unlink()
    {
        Siblings?.Remove(this);
        Parent = null;
        IsStagedRoot = false;
    }

    internal void Refresh()
    {
        using var changed = Scratch<SceneElement>.Rent();
        UpdateLiveness(changed.List);
        Lifecycle.Sync(changed.List);
    }

    /// <summary>Settles the whole branch before any hook runs, and lists the elements whose hooks may now be due.</summary>
    internal void UpdateLiveness(List<SceneElement> changed)
    {
        var live = _active && !IsDying && (Parent?.IsLive ?? IsStagedRoot);
        if (live == IsLive && (IsCreated || !live))
            return;

        IsLive = live;
        changed.Add(this);
        changed.AddRange(ComponentList);
        if (!live)
        {
            StopRoutines();
            foreach (var component in ComponentList)
                component.StopRoutines();
        }
        foreach (var child in Children)
            child.UpdateLiveness(changed);
    }
}

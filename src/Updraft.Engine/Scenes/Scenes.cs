using System.Runtime.InteropServices;

namespace Updraft.Engine;

/// <summary>The stage: the objects that exist now, and the loading of scenes.</summary>
public static class Scenes
{
    // Destruction hooks may leave new objects behind, and theirs again; those go too, but not for ever.
    private const int MaxUnloadRounds = 8;

    private static Scene? _requested;

    /// <summary>The trees of the parts of one scene that have been built before its load, in order.</summary>
    private static (Scene Scene, List<SceneObject[]> Trees)? _ahead;

    /// <summary>Raised after the new scene's creation and enable hooks, before its start hooks.</summary>
    public static Signal<Scene> Loaded { get; } = new();

    /// <summary>The game's scenes by their index.</summary>
    public static Dictionary<int, Scene> ByIndex { get; } = [];

    public static Scene? Current { get; private set; }
    public static ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(RootList);

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Replaces the current scene at the start of the next frame.</summary>
    public static void Load(Scene scene) => _requested = scene;

    public static void Load(int index) => Load(ByIndex[index]);

    public static void Reload() => Load(Current ?? throw new InvalidOperationException("No scene is loaded."));

    /// <summary>
    /// Builds the next part of a scene's trees off stage, where they run no hook, so that its next load only has to put them on
    /// and build what is left. Answers how much of it is built, from 0 to 1. Loading another scene first throws them away.
    /// </summary>
    public static float BuildAhead(Scene scene)
    {
        if (_ahead?.Scene != scene)
            _ahead = (scene, []);
        var trees = _ahead.Value.Trees;
        if (trees.Count < scene.Parts.Length)
        {
            var part = scene.Parts[trees.Count];
            trees.Add([]);
            Guard.Run(static (part, trees) => trees[^1] = part(), part, trees);
        }
        return (float)trees.Count / scene.Parts.Length;
    }

    /// <summary>
    /// Waits at least these real seconds, building the current scene's trees meanwhile, a part a frame, so that the frame of its
    /// reload only has to put them on the stage.
    /// </summary>
    public static async Task BuildReload(float realSeconds)
    {
        var scene = Current ?? throw new InvalidOperationException("No scene is loaded.");
        var end = Wait.RealSeconds(realSeconds);
        do
            await Wait.Frame;
        while (BuildAhead(scene) < 1);
        await end;
    }

    /// <summary>Puts the tree that an element belongs to on stage, which runs its hooks.</summary>
    public static T Add<T>(T element)
        where T : SceneElement
    {
        var root = element.Object.Root;
        if (!root.IsStagedRoot && !root.IsDying)
        {
            root.Stage();
            root.Refresh();
        }
        return element;
    }

    /// <summary>The first match on a live object, in hierarchy order.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
            root.CollectBranch(found, includeInactive);
        if (!includeInactive)
            found.RemoveAll(match => match is SceneElement { Object.IsLive: false });
        return found;
    }

    internal static void LoadRequested()
    {
        if (_requested is not { } scene)
            return;
        _requested = null;
        Unload();
        Current = scene;
        Guard.Run(Build, scene);
        Guard.Run(Loaded.All, scene);
    }

    private static void Unload()
    {
        for (var round = 0; round < MaxUnloadRounds; round++)
        {
            Destruction.DestroyTogether(RootList.FindAll(root => !root.SurvivesLoads));
            Destruction.Flush();
        }
    }

    private static void Build(Scene scene)
    {
        var trees = _ahead?.Scene == scene ? _ahead.Value.Trees : [];
        _ahead = null;
        var arrivals = new List<SceneElement>();
        foreach (var root in trees.Count == 0 ? scene.Build() : [.. trees.SelectMany(tree => tree), .. Rest(scene, trees.Count)])
        {
            root.Stage();
            root.UpdateLiveness(arrivals);
        }
        Lifecycle.Sync(arrivals);
    }

    private static IEnumerable<SceneObject> Rest(Scene scene, int built) => scene.Parts.Skip(built).SelectMany(part => part());
}

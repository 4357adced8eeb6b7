using System.Runtime.InteropServices;

namespace Updraft.Engine;

/// <summary>Draws the world's visuals by layer, order and depth, and among equals in hierarchy order.</summary>
/// <remarks>
/// Each visual is drawn as the walk of the scene meets it, so that a crowded scene's objects are each reached once and in
/// the order they lie in. The visuals are many and their ranks few (a layer, an order and the depth of a branch), so each
/// visual's quads go to a run of its rank's, in the order they were drawn, which is the sort's own last word among equals;
/// only the ranks are sorted, and their runs then join the list one after another. Blocks come and go every frame, so an
/// order kept from the last frame would be mended every frame anyway.
/// </remarks>
internal static class WorldPainter
{
    // The ranks as they were first met, and a run of quads for each, kept from frame to frame.
    private static readonly List<Rank> Ranks = [];
    private static readonly List<QuadRun> Runs = [];
    private static readonly Dictionary<(long Key, float Depth), int> RankOf = [];
    private static int[] _byRank = [];
    private static int _lastRank = -1;

    // By layer and order, then the nearer first. A function made once, since a sort by a comparer makes one at every call.
    private static readonly Comparison<int> ByRank = static (a, b) =>
    {
        var (x, y) = (Ranks[a], Ranks[b]);
        return x.Key != y.Key ? x.Key.CompareTo(y.Key) : y.Depth.CompareTo(x.Depth);
    };

    public static void Paint(DrawList list)
    {
        if (Camera.Main is not { } camera)
            return;
        list.Background = camera.Background;
        list.View = camera.ToScreen;

        try
        {
            foreach (var root in Scenes.Roots)
                Gather(list, root, Vector2.Zero, 0, camera.HiddenLayers);
        }
        finally
        {
            list.Run = null;
            Join(list);
            Ranks.Clear();
            RankOf.Clear();
            _lastRank = -1;
        }
    }

    private static void Gather(DrawList list, SceneObject branch, Vector2 offset, float depth, ulong hiddenLayers)
    {
        if (!branch.IsLive || branch is Canvas)
            return;
        offset += branch.DrawOffset;
        depth += branch.LocalDepth;
        if (branch is Visual { Visible: true, ShowsNothing: false } visual && (hiddenLayers >> visual.Layer & 1) == 0)
            Draw(list, visual, offset, depth);
        foreach (var child in branch.Children)
            Gather(list, child, offset, depth, hiddenLayers);
    }

    private static void Draw(DrawList list, Visual visual, Vector2 offset, float depth)
    {
        var toWorld = visual.ToWorld;
        toWorld.Translation += offset;
        list.Transform = toWorld * list.View;
        list.Run = Runs[RankFor(((long)visual.Layer << 32) + visual.Order, depth)];
        try
        {
            visual.Draw(list);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // Puts the runs in the list by rank.
    private static void Join(DrawList list)
    {
        if (_byRank.Length < Ranks.Count)
            _byRank = new int[Math.Max(Ranks.Count, _byRank.Length * 2)];
        var byRank = _byRank.AsSpan(0, Ranks.Count);
        for (var i = 0; i < byRank.Length; i++)
            byRank[i] = i;
        byRank.Sort(ByRank);
        foreach (var rank in byRank)
            list.Append(Runs[rank]);
    }

    // Neighbours in the tree mostly share a rank, so the last is tried before the table.
    private static int RankFor(long key, float depth)
    {
        var ranks = CollectionsMarshal.AsSpan(Ranks);
        if (_lastRank < 0 || ranks[_lastRank].Key != key || ranks[_lastRank].Depth != depth)
        {
            ref var rank = ref CollectionsMarshal.GetValueRefOrAddDefault(RankOf, (key, depth), out var exists);
            if (!exists)
            {
                rank = Ranks.Count;
                Ranks.Add(new Rank(key, depth));
                if (Runs.Count < Ranks.Count)
                    Runs.Add(new QuadRun());
            }
            _lastRank = rank;
        }
        return _lastRank;
    }

    /// <summary>A layer and order in one key, and a depth.</summary>
    private readonly record struct Rank(long Key, float Depth);
}

using System.Runtime.InteropServices;

namespace Updraft.Engine;

/// <summary>Draws the world's visuals by layer, order and depth, and among equals in hierarchy order.</summary>
/// <remarks>
/// Each visual is drawn as the walk of the scene meets it, so that a crowded scene's objects are each reached once and in
/// the order they lie in; the quads are then put in their rank's order. The visuals are many and their ranks few (a layer,
/// an order and the depth of a branch), so that order is found by counting, in time that grows with the quads alone: each
/// visual's quads go to the run of its rank, in the order they were drawn, which is the sort's own last word among equals.
/// Blocks come and go every frame, so an order kept from the last frame would be mended every frame anyway.
/// </remarks>
internal static class WorldPainter
{
    // Each drawn visual's quads, and its rank's number; the ranks as they were first met, with their counts of quads and
    // then where their next quads go.
    private static readonly List<QuadMove> Moves = [];
    private static readonly List<int> RankOfMove = [];
    private static readonly List<Rank> Ranks = [];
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

        var start = list.Quads.Length;
        foreach (var root in Scenes.Roots)
            Gather(list, root, Vector2.Zero, 0, camera.HiddenLayers);
        Arrange(list, start);

        Moves.Clear();
        RankOfMove.Clear();
        Ranks.Clear();
        RankOf.Clear();
        _lastRank = -1;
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
        var start = list.Quads.Length;
        try
        {
            visual.Draw(list);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        var count = list.Quads.Length - start;
        if (count == 0)
            return;
        var rank = RankFor(((long)visual.Layer << 32) + visual.Order, depth);
        CollectionsMarshal.AsSpan(Ranks)[rank].Next += count;
        Moves.Add(new QuadMove(start, start, count));
        RankOfMove.Add(rank);
    }

    // Moves each visual's quads to its rank's run, in the order they were drawn; a frame already in order is left as it is.
    private static void Arrange(DrawList list, int start)
    {
        var ranks = CollectionsMarshal.AsSpan(Ranks);
        if (_byRank.Length < ranks.Length)
            _byRank = new int[Math.Max(ranks.Length, _byRank.Length * 2)];
        var byRank = _byRank.AsSpan(0, ranks.Length);
        for (var i = 0; i < byRank.Length; i++)
            byRank[i] = i;
        byRank.Sort(ByRank);

        var at = start;
        foreach (var rank in byRank)
            (ranks[rank].Next, at) = (at, at + ranks[rank].Next);

        var moves = CollectionsMarshal.AsSpan(Moves);
        var rankOfMove = CollectionsMarshal.AsSpan(RankOfMove);
        var inOrder = true;
        for (var index = 0; index < moves.Length; index++)
        {
            ref var move = ref moves[index];
            ref var next = ref ranks[rankOfMove[index]].Next;
            move = move with { To = next };
            next += move.Count;
            inOrder &= move.To == move.From;
        }
        if (!inOrder)
            list.Arrange(start, moves);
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
            }
            _lastRank = rank;
        }
        return _lastRank;
    }

    /// <summary>A layer and order in one key, and a depth. Next is first the count of its quads, then where the next go.</summary>
    private record struct Rank(long Key, float Depth)
    {
        public int Next;
    }
}

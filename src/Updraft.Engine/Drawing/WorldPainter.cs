using System.Runtime.InteropServices;

namespace Updraft.Engine;

/// <summary>Draws the world's visuals by layer, order and depth, and among equals in hierarchy order.</summary>
/// <remarks>
/// The visuals are many and their ranks few (a layer, an order and the depth of a branch), so the order is found by counting,
/// in time that grows with the visuals alone: each goes to the run of its rank, in the order it was gathered, which is the
/// sort's own last word among equals. Blocks come and go every frame, so an order kept from the last frame would be mended
/// every frame anyway.
/// </remarks>
internal static class WorldPainter
{
    private static readonly List<(Visual Visual, Vector2 Offset)> Seen = [];

    // For each seen visual its rank's number; the ranks as they were first met, with their counts and then their starts.
    private static readonly List<int> RankOfSeen = [];
    private static readonly List<Rank> Ranks = [];
    private static readonly Dictionary<(long Key, float Depth), int> RankOf = [];
    private static int[] _byRank = [];
    private static int[] _order = [];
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

        foreach (var root in Scenes.Roots)
            Gather(root, Vector2.Zero, 0, camera.HiddenLayers);
        var order = Order();

        foreach (var index in order)
        {
            var (visual, offset) = Seen[index];
            var toWorld = visual.ToWorld;
            toWorld.Translation += offset;
            list.Transform = toWorld * list.View;
            try
            {
                visual.Draw(list);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        Seen.Clear();
        RankOfSeen.Clear();
        Ranks.Clear();
        RankOf.Clear();
        _lastRank = -1;
    }

    private static ReadOnlySpan<int> Order()
    {
        var ranks = CollectionsMarshal.AsSpan(Ranks);
        if (_byRank.Length < ranks.Length)
            _byRank = new int[Math.Max(ranks.Length, _byRank.Length * 2)];
        var byRank = _byRank.AsSpan(0, ranks.Length);
        for (var i = 0; i < byRank.Length; i++)
            byRank[i] = i;
        byRank.Sort(ByRank);

        var start = 0;
        foreach (var rank in byRank)
            (ranks[rank].Next, start) = (start, start + ranks[rank].Next);

        if (_order.Length < Seen.Count)
            _order = new int[Math.Max(Seen.Count, _order.Length * 2)];
        var order = _order.AsSpan(0, Seen.Count);
        var rankOfSeen = CollectionsMarshal.AsSpan(RankOfSeen);
        for (var index = 0; index < rankOfSeen.Length; index++)
            order[ranks[rankOfSeen[index]].Next++] = index;
        return order;
    }

    private static void Gather(SceneObject branch, Vector2 offset, float depth, ulong hiddenLayers)
    {
        if (!branch.IsLive || branch is Canvas)
            return;
        offset += branch.DrawOffset;
        depth += branch.LocalDepth;
        if (branch is Visual { Visible: true, ShowsNothing: false } visual && (hiddenLayers >> visual.Layer & 1) == 0)
        {
            RankOfSeen.Add(RankFor(((long)visual.Layer << 32) + visual.Order, depth));
            Seen.Add((visual, offset));
        }
        foreach (var child in branch.Children)
            Gather(child, offset, depth, hiddenLayers);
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
            ranks = CollectionsMarshal.AsSpan(Ranks);
        }
        ranks[_lastRank].Next++;
        return _lastRank;
    }

    /// <summary>A layer and order in one key, and a depth. Next is first the count of its visuals, then where the next goes.</summary>
    private record struct Rank(long Key, float Depth)
    {
        public int Next;
    }
}

using System.Runtime.InteropServices;

namespace Updraft.Engine;

/// <summary>Draws the world's visuals by layer, order and depth, and among equals in hierarchy order.</summary>
internal static class WorldPainter
{
    private static readonly List<(Visual Visual, Vector2 Offset)> Seen = [];
    private static readonly List<SortKey> Keys = [];

    // The last frame's visuals and keys as gathered, and its order. A frame that gathers the same keeps that order.
    private static readonly List<Visual> SeenBefore = [];
    private static readonly List<SortKey> KeysBefore = [];
    private static readonly List<SortKey> Order = [];

    public static void Paint(DrawList list)
    {
        if (Camera.Main is not { } camera)
        {
            SeenBefore.Clear();
            return;
        }
        list.Background = camera.Background;
        list.View = camera.ToScreen;

        foreach (var root in Scenes.Roots)
            Gather(root, Vector2.Zero, 0, camera.HiddenLayers);
        if (!IsAsBefore())
            Reorder();

        foreach (var key in Order)
        {
            var (visual, offset) = Seen[key.Index];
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
        Keys.Clear();
    }

    private static bool IsAsBefore()
    {
        var seen = CollectionsMarshal.AsSpan(Seen);
        var before = CollectionsMarshal.AsSpan(SeenBefore);
        if (seen.Length != before.Length || !CollectionsMarshal.AsSpan(Keys).SequenceEqual(CollectionsMarshal.AsSpan(KeysBefore)))
            return false;
        for (var i = 0; i < seen.Length; i++)
        {
            if (seen[i].Visual != before[i])
                return false;
        }
        return true;
    }

    private static void Reorder()
    {
        SeenBefore.Clear();
        KeysBefore.Clear();
        Order.Clear();
        foreach (var (visual, _) in Seen)
            SeenBefore.Add(visual);
        KeysBefore.AddRange(Keys);
        Order.AddRange(Keys);
        CollectionsMarshal.AsSpan(Order).Sort();
    }

    private static void Gather(SceneObject branch, Vector2 offset, float depth, ulong hiddenLayers)
    {
        if (!branch.IsLive || branch is Canvas)
            return;
        offset += branch.DrawOffset;
        depth += branch.LocalDepth;
        if (branch is Visual { Visible: true, ShowsNothing: false } visual && (hiddenLayers >> visual.Layer & 1) == 0)
        {
            Keys.Add(new SortKey(((long)visual.Layer << 32) + visual.Order, depth, Seen.Count));
            Seen.Add((visual, offset));
        }
        foreach (var child in branch.Children)
            Gather(child, offset, depth, hiddenLayers);
    }

    private readonly record struct SortKey(long Rank, float Depth, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Index - other.Index;
    }
}

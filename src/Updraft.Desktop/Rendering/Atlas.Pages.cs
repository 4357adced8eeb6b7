/*
 * Finds room for a raster in the existing pages, then in a new one, and at MaxPages in the
 * stalest, emptied. Each raster remembers its page's edition, so a new edition invalidates all of
 * a page's rasters without a search.
 */
namespace Updraft.Desktop;

public sealed partial class Atlas
{
    private readonly List<Page> _pages = [];
    private int _editions;

    private (int Page, Rectangle Area) Reserve(int width, int height)
    {
        Rectangle area;
        for (var i = 0; i < _pages.Count; i++)
        {
            if (_pages[i].Room.TryTake(width, height, out area))
                return (i, area);
        }

        var empty = _pages.Count < MaxPages ? AddPage() : RecyclePage();
        // Counting starts at 1, because IsKept takes edition 0 for a raster never made.
        _pages[empty].Edition = ++_editions;
        _pages[empty].Room.TryTake(width, height, out area);
        return (empty, area);
    }

    private int AddPage()
    {
        _pages.Add(new Page());
        return _pages.Count - 1;
    }

    /// <summary>Empties the page that has gone unseen longest, and among equals the oldest.</summary>
    private int RecyclePage()
    {
        var stalest = 0;
        for (var i = 1; i < _pages.Count; i++)
        {
            if ((_pages[i].LastSeen, _pages[i].Edition).CompareTo((_pages[stalest].LastSeen, _pages[stalest].Edition)) < 0)
                stalest = i;
        }
        // Comes before any new pixels: quads already batched from this page must be drawn while it
        // still holds theirs.
        pages.Recycle(stalest);
        _pages[stalest].Room.Clear();
        return stalest;
    }

    private sealed class Page
    {
        public Shelves Room { get; } = new(PageSize);

        /// <summary>Changes when the page is emptied, which drops all its rasters at once.</summary>
        public int Edition { get; set; }

        public long LastSeen { get; set; }
    }
}

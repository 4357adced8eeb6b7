/*
 * Packs rectangles left to right into rows stacked from the top of the page. TryTake uses the best
 * existing row or opens another below while height remains. Single rectangles are never given
 * back; Clear empties the whole page.
 */
using System.Runtime.InteropServices;

namespace Updraft.Desktop;

/// <summary>Hands out the room of one square page, in rows of similar height.</summary>
internal sealed class Shelves(int size)
{
    private const int HeightStep = 8;

    private readonly List<(int Top, int Height, int Used)> _rows = [];
    private int _bottom;

    public bool TryTake(int width, int height, out Rectangle area)
    {
        // A height of 20 gives 24, and a row above 36 then serves only if no new one fits.
        var rowHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        var best = BestRow(width, height);

        // A row that is much too tall is the last resort.
        if ((best < 0 || _rows[best].Height > rowHeight * 3 / 2) && _bottom + rowHeight <= size)
        {
            best = _rows.Count;
            _rows.Add((_bottom, rowHeight, 0));
            _bottom += rowHeight;
        }

        area = default;
        if (best < 0)
            return false;
        // A reference into the list, since adding to a copy's Used would be lost.
        ref var row = ref CollectionsMarshal.AsSpan(_rows)[best];
        area = new Rectangle(row.Used, row.Top, width, height);
        row.Used += width;
        return true;
    }

    public void Clear()
    {
        _rows.Clear();
        _bottom = 0;
    }

    private int BestRow(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < _rows.Count; i++)
        {
            if (_rows[i].Height >= height && _rows[i].Used + width <= size && (best < 0 || _rows[i].Height < _rows[best].Height))
                best = i;
        }
        return best;
    }
}

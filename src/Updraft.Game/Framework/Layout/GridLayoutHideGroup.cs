/*
 * Places the content's children in rows, sizes the content to hold them, and deactivates the cells
 * that lie outside the view. A rebuild does these in that order, since the size needs the cell
 * count and the visibility test needs the final positions. It runs at the start and whenever the
 * number of children changes.
 */
namespace Updraft.Game.Framework;

/// <summary>
/// A grid that switches off the cells outside its view. In a scroll view, call <see cref="UpdateViewItems"/> as it moves.
/// </summary>
public sealed class GridLayoutHideGroup(
    Widget content, Widget view, int countColumn, Vector2 cellSize, Vector2 spacing, Insets padding)
    : Component
{
    /// <summary>Lets the layout around the grid settle before cells are judged.</summary>
    private const float SettleTime = 0.1f;

    /// <summary>
    /// Room to grow without reallocating, not a limit.
    /// </summary>
    private const int SpareCapacity = 50;

    private readonly Widget _content = content;
    private readonly Widget _view = view;
    private readonly int _countColumn = countColumn;
    private readonly Vector2 _cellSize = cellSize;
    private readonly Vector2 _spacing = spacing;
    private readonly Insets _padding = padding;
    private readonly List<Widget> _items = [];
    private int _itemsCountInit;

    public Vector2 SizeCell => _cellSize + _spacing;

    public void RecalcItems()
    {
        _items.Clear();
        // Counts skipped children too, because OnUpdate compares it with the full child count.
        _itemsCountInit = _content.Children.Length;
        foreach (var child in _content.Children)
        {
            if (child is not Widget { IgnoresArrangement: false } cell)
                continue;
            // The index counts accepted cells only, so a skipped child leaves no gap. With 3
            // columns, index 4 gives row 1, column 1, centred 1.5 steps in from the padding both
            // ways. The column count must not be 0.
            var (row, column) = Math.DivRem(_items.Count, _countColumn);
            var center = SizeCell * new Vector2(column + 0.5f, row + 0.5f) + new Vector2(_padding.Left, _padding.Top);
            cell.Place = Place.Around(Anchor.TopLeft, center.X, -center.Y, _cellSize.X, _cellSize.Y);
            _items.Add(cell);
        }
    }

    /// <summary>
    /// Rounds the rows up: 7 cells in 3 columns give (7 + 2) / 3 = 3.
    /// </summary>
    public void SetSizeView() =>
        _content.Size = SizeCell * new Vector2(_countColumn, (_items.Count + _countColumn - 1) / _countColumn) + _padding.Total;

    /// <summary>
    /// Returns before the cells are judged; the list is read after the wait, so it includes any
    /// rebuild made meanwhile.
    /// </summary>
    public async void UpdateViewItems()
    {
        await Wait.RealSeconds(SettleTime);
        var seen = _view.ScreenBox;
        foreach (var cell in _items)
            cell.Active = cell.ScreenBox.Overlaps(seen);
    }

    protected override void OnStart()
    {
        _items.EnsureCapacity(_content.Children.Length + SpareCapacity);
        _content.Place = Place.At(Anchor.Top, 0, 0, 0, 0);
        Rebuild();
    }

    /// <summary>
    /// Swapping one child for another keeps the count, and so starts no rebuild.
    /// </summary>
    protected override void OnUpdate()
    {
        if (_content.Children.Length != _itemsCountInit)
            Rebuild();
    }

    private void Rebuild()
    {
        RecalcItems();
        SetSizeView();
        UpdateViewItems();
    }
}

/*
 * Two views of an item: a cell in the shop's list and a card for a single hull. SetItem copies the
 * item's state into pictures and labels, and neither view watches the item, so it must be called
 * again after a change. The cell's button passes the bound item to the handler given in the same
 * call. The card makes its property rows once, and SetItem then fills or hides them.
 */
using Updraft.Game.Equipment;
using Updraft.Game.Run;

namespace Updraft.Game.Shopping;

/// <summary>A cell of the old ship shop: the hull, or a veil while it is closed.</summary>
public sealed class UIShopItem : Component
{
    /// <summary>
    /// Both fields hold the same sprite, so the veil of a rare hull differs from a plain one by
    /// colour alone.
    /// </summary>
    private readonly Sprite _fonNone = Shapes.Cell;
    private readonly Sprite _foneRare = Shapes.Cell;
    private readonly Picture _fon;
    private readonly Picture _icon;
    private readonly Picture _hide;
    private readonly Picture _selected;
    private readonly Picture _click;
    private readonly Picture _redNot;
    private IShopHandler? _shop;

    public UIShopItem()
    {
        // The cell itself serves as the background, so colouring _fon colours the whole cell.
        var cell = new Cell(Palette.Slate);
        (_fon, _icon) = (cell, cell.Icon);
        cell.Face.Holding(
            _hide = new Picture(_fonNone) { Stretches = true },
            _click = new Picture(Icons.Check) { Place = Place.Around(Anchor.BottomRight, -30, 30, 44, 44), Color = Palette.Green },
            _redNot = new Badge { Active = false });
        AttachTo(new Button("ShopItem", OnClick)
        {
            Place = Place.Sized(UIItem.Size.X, UIItem.Size.Y),
            Children = [_selected = new Picture(Shapes.Glow) { Place = Place.Fill(-40), Glows = true }, cell],
        });
    }

    public Item? Item { get; private set; }

    /// <summary>
    /// Sets every picture that depends on the item, since a cell is bound again at each refresh,
    /// perhaps to an item in another state.
    /// </summary>
    public void SetItem(IShopHandler handler, Item item)
    {
        (_shop, Item) = (handler, item);
        _icon.Sprite = item.Icon;
        // Icon and veil are opposites: an open item shows its icon, a closed one the veil.
        _icon.Visible = item.IsOpen;
        _hide.Visible = !item.IsOpen;
        _selected.Visible = _click.Visible = item.IsSelected;
        // Glow and background take the rareness colour whatever it is. The veil takes it only
        // above None and is paper-coloured otherwise, so the comparison depends on the order of
        // the RarenessItem values.
        _selected.Color = _fon.Color = ColorManager.GetColorFon(item.Rareness);
        (_hide.Sprite, _hide.Color) = item.Rareness > RarenessItem.None
            ? (_foneRare, ColorManager.GetColorFon(item.Rareness))
            : (_fonNone, Palette.Paper);
    }

    public void OnClick()
    {
        // Nothing is bound before the first SetItem or after Clear, and a click then does nothing.
        if (Item is not null)
            _shop?.OnClick(Item);
    }

    public void Selected() => _click.Visible = _selected.Visible = true;

    public void Deselected() => _click.Visible = _selected.Visible = false;

    /// <summary>
    /// Touches the check mark but not the glow, so a hull that was merely clicked still looks
    /// different from the selected one.
    /// </summary>
    public void Clicked() => _click.Visible = true;

    public void UnClicked() => _click.Visible = false;

    /// <summary>
    /// Drops the binding as well as the look, so later clicks reach no handler until SetItem is
    /// called again.
    /// </summary>
    public void Clear()
    {
        (Item, _shop) = (null, null);
        Hide();
    }

    /// <summary>
    /// Changes the look only and leaves the item bound. It reads nothing from the item, which is
    /// null when Clear calls it, and so uses the Standard colour.
    /// </summary>
    public void Hide()
    {
        _icon.Visible = false;
        _hide.Visible = true;
        _selected.Visible = _click.Visible = false;
        _fon.Color = _hide.Color = ColorManager.GetColorFon(RarenessItem.Standard);
    }
}

/// <summary>The old ship shop's card of a hull just opened.</summary>
public sealed class UIShopOpenItem : Component
{
    private readonly Label _title;
    private readonly Label _name;
    private readonly Picture _icon;
    private readonly Picture _fon;
    private readonly ShopInfoPanel.PropertiesPanel[] _panelsProperites;

    /// <summary>
    /// The number of rows is fixed here and caps how many properties the card can show.
    /// </summary>
    public UIShopOpenItem(int propertyRows = 4)
    {
        // Made before the slab, whose children are taken from these rows.
        _panelsProperites = ShopInfoPanel.Rows(propertyRows);
        AttachTo(new Slab(Palette.Raised, radius: 48)
        {
            Name = "ShopOpenItem",
            Content =
            [
                _title = new Heading(44) { Place = Place.Across(Anchor.Top, -20, 64) },
                _fon = new Cell(Palette.Slate) { Place = Place.Around(Anchor.Top, 0, -190, Cell.Side, Cell.Side + 10) },
                _icon = new Picture { Place = Place.Around(Anchor.Top, 0, -190, Cell.Side - 40, Cell.Side - 40) },
                _name = new Heading(40) { Place = Place.Across(Anchor.Top, -300, 60) },
                new Widget
                {
                    Place = Place.Fill(new Insets(24, 24, 370, 24)),
                    Arrangement = new Column { Spacing = 8, Align = Anchor.Top, Stretches = true },
                    Children = [.. _panelsProperites.Select(row => row.Panel)],
                },
            ],
        });
    }

    public void SetItem(Item item)
    {
        // An item without rareness gets the Standard background, while its texts are coloured by
        // the rareness it really has.
        var rareness = item.Rareness == RarenessItem.None ? RarenessItem.Standard : item.Rareness;
        var color = ColorManager.GetColorText(item.Rareness);
        (_title.Text, _title.Color) = (item.Title.ToUpperInvariant(), color);
        (_name.Text, _name.Color) = ($"{item.Name.ToUpperInvariant()} {item.LastName.ToUpperInvariant()}", color);
        // Goes by rows, not by properties: with 4 rows and 2 properties the last two rows are
        // hidden, and with 6 properties only the first four appear.
        for (var i = 0; i < _panelsProperites.Length; i++)
        {
            _panelsProperites[i].Panel.Active = i < item.Properties.Length;
            if (i < item.Properties.Length)
                _panelsProperites[i].Text.Text = item.Properties[i];
        }
        _icon.Sprite = item.Icon;
        _fon.Color = ColorManager.GetColorFon(rareness);
    }
}

/*
 * Builds the info panel as two views over one background cell: Known, with the item's picture,
 * name and property lines, and Unknown, with a lock, a glow and a name. The rows and optional
 * buttons are created before the widget tree, because the tree takes them as children. Unknown
 * starts inactive, and ShowInfo, SetInfo and ShowUnknown later switch the views and fill the same
 * widgets.
 */
namespace Updraft.Game.Shopping;

public sealed partial class ShopInfoPanel
{
    private const float RowHeight = 54;

    /// <param name="propertyRows">How many property lines fit below the name; none for a small card.</param>
    /// <param name="selectButtons">The pair of buttons of a list that selects its items.</param>
    public ShopInfoPanel(int propertyRows = 4, bool selectButtons = false)
    {
        // Each view gets its own rows, since a row's widget is placed in one list only.
        _panelsProperitesKnown = Rows(propertyRows);
        _panelsProperitesUnknown = Rows(propertyRows);
        if (selectButtons)
        {
            // Both buttons take the same place, and SetInfo leaves one of them active according to
            // IsSelected. The second has no handler, so pressing it selects nothing.
            _buttonSelectedOn = new TextButton("InfoSelect", Texts.Ok, Palette.Green, Selected) { Place = Place.At(Anchor.Bottom, 0, 0, 360, 110) };
            _buttonSelectedOff = new TextButton("InfoSelected", Texts.Ok, Palette.Slate, null) { Place = Place.At(Anchor.Bottom, 0, 0, 360, 110) };
        }
        // The lists start below the name, which begins 16 under the cell and is 60 high: 16 + 60 =
        // 76, so 90 leaves a gap of 14.
        var listTop = Cell.Side + 90;
        AttachTo(new Widget("ShopInfo")
        {
            Children =
            [
                _fon = new Cell(Palette.Slate) { Place = Place.Around(Anchor.Top, 0, -Cell.Side / 2, Cell.Side, Cell.Side + 10) },
                _known = new Widget("Known")
                {
                    Children =
                    [
                        _imageKnown = new Picture { Place = Place.Around(Anchor.Top, 0, -Cell.Side / 2, Cell.Side - 40, Cell.Side - 40) },
                        _nameKnown = new Heading(40) { Place = Place.Across(Anchor.Top, -Cell.Side - 16, 60) },
                        List("KnownProperties", _panelsProperitesKnown, listTop),
                        .. Optional(_buttonSelectedOn), .. Optional(_buttonSelectedOff),
                    ],
                },
                _unknown = new Widget("Unknown")
                {
                    Active = false,
                    Children =
                    [
                        _imageUnknown = new Picture(Icons.Lock) { Place = Place.Around(Anchor.Top, 0, -Cell.Side / 2, 90, 90) },
                        _imageUnknown2 = new Picture(Shapes.Glow) { Place = Place.Around(Anchor.Top, 0, -Cell.Side / 2, Cell.Side, Cell.Side) },
                        _nameUnknown = new Heading(40) { Place = Place.Across(Anchor.Top, -Cell.Side - 16, 60) },
                        List("UnknownProperties", _panelsProperitesUnknown, listTop),
                    ],
                },
            ],
        });
    }

    /// <summary>
    /// Gives an empty array for a button that was not built, so that spreading it into the children
    /// adds nothing instead of a null.
    /// </summary>
    private static SceneObject[] Optional(SceneObject? item) => item is null ? [] : [item];

    private static Widget List(string name, PropertiesPanel[] rows, float top) => new(name)
    {
        Place = Place.Fill(new Insets(Top: top)),
        Arrangement = new Column { Spacing = 8, Align = Anchor.Top, Stretches = true },
        Children = [.. rows.Select(row => row.Panel)],
    };

    /// <summary>Property lines for a list of this look.</summary>
    public static PropertiesPanel[] Rows(int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            // The point is 16 wide and centred at 14, so it ends at 22; the text starts at 40,
            // clear of it.
            var point = new Picture(Shapes.Disc) { Place = Place.Around(Anchor.Left, 14, 0, 16, 16), Color = Palette.Action };
            var text = new Paragraph(32) { Place = Place.Fill(new Insets(Left: 40)), Align = Anchor.Left };
            return new PropertiesPanel(new Widget { Place = Place.Sized(0, RowHeight), Children = [point, text] }, point, text);
        }),
    ];
}

using Updraft.Game.Content;
using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>What the cards share: an item's cell in its light, its name and rarity, and a row for each property.</summary>
public sealed class ItemFace : Widget
{
    public const float CellScale = 1.4f;

    private const int RowCount = 6;
    private const float HeadHeight = 490;

    /// <summary>The popup's title, its rim and the room for the buttons.</summary>
    private const float FrameHeight = 400;

    private readonly Popup _popup;
    private readonly Sunburst _rays;
    private readonly Label _name;
    private readonly Label _rareness;
    private readonly Widget _rows;

    /// <summary>Takes its place in the popup.</summary>
    public ItemFace(Popup popup)
    {
        Cell = new UIItem(Place.Around(Anchor.Top, 0, -186, UIItem.Size.X, UIItem.Size.Y)) { Rect = { Scale = new(CellScale) } };
        Rows = PropertiesInfo.Many(RowCount);
        Children =
        [
            new Widget
            {
                Clips = true,
                Children = [_rays = new Sunburst(Palette.Slate) { Place = Place.Around(Anchor.Top, 0, -180, 680, 680) }],
            },
            Cell.Object,
            _name = new Heading(56) { Place = Place.Across(Anchor.Top, -344, 72, margin: 32) },
            _rareness = new Heading(34) { Place = Place.Across(Anchor.Top, -416, 48, margin: 32) },
            _rows = new Widget
            {
                Place = Place.Across(Anchor.Top, -HeadHeight, 0, margin: 28),
                Arrangement = new Column { Spacing = 10, Stretches = true, FitsContent = true },
                Children = [.. Rows.Select(row => row.Object)],
            },
        ];
        (_popup = popup).Body.AddChild(this);
    }

    public UIItem Cell { get; }
    public PropertiesInfo[] Rows { get; }

    public static string NameOf(RarenessItem rareness) => RarityName.GetLocalizedName(rareness).ToUpperInvariant();

    /// <summary>Shows a property that comes with a higher rarity, named in the colour of the tint.</summary>
    public static void ShowLocked(PropertiesInfo row, Func<string> property, RarenessItem rareness, RarenessItem tint)
    {
        var colour = "#" + ColorManager.GetColorText(tint).ToHex();
        var size = FormattableString.Invariant($"<size={Fonts.Smallest}>");
        row.SetLockInfo(
            () => $"{property()}\r\n{InventoryTexts.Unlocked.Format(size, NameOf(rareness).AddColor(colour), "</size>")}",
            ColorManager.GetColorText(RarenessItem.None), Anchor.Center);
    }

    /// <summary>Shows the item, with every row hidden.</summary>
    public void Show(IUIItemsHandler handler, Item item)
    {
        Cell.Object.Active = true;
        Cell.SetItem(handler, item);
        _rays.Tint(ColorManager.GetColorFon(item.Rareness));
        _name.Compose(() => item.Name.ToUpperInvariant());
        _rareness.Compose(() => $"{NameOf(item.Rareness)} {InventoryTexts.Item.Value.ToUpperInvariant()}");
        _rareness.Color = ColorManager.GetColorText(item.Rareness);
        foreach (var row in Rows)
            row.Hide();
    }

    /// <summary>Makes the popup as tall as the rows that show.</summary>
    public void Fit()
    {
        _rows.LayOut();
        _popup.Panel.Height = FrameHeight + HeadHeight + _rows.Height;
    }
}

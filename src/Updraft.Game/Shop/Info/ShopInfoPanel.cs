/*
 * Fills the info panel from a bare ItemSetting through ShowInfo, or from an Item through SetInfo,
 * which turns to the unknown view when the item is not open. Both known paths end in
 * ShowProperties, which fits the properties to the fixed set of rows. SetInfo also stores the item
 * and handler that ShowUnknown and Selected use later; ShowInfo leaves those fields as they were.
 */
using Updraft.Game.Equipment;
using Updraft.Game.Run;

namespace Updraft.Game.Shopping;

/// <summary>An item setting or an owned item, with its name in its rarity's colours and a line for each property.</summary>
public sealed partial class ShopInfoPanel : Component
{
    private const string UnknownPrefix = "UNKNOWN ";

    private readonly Picture _fon;
    private readonly SceneObject _unknown;
    private readonly SceneObject _known;
    private readonly Picture _imageUnknown;
    private readonly Picture _imageUnknown2;
    private readonly Label _nameUnknown;
    private readonly PropertiesPanel[] _panelsProperitesUnknown;
    private readonly PropertiesPanel[] _panelsProperitesKnown;
    private readonly Picture _imageKnown;
    private readonly Button? _buttonSelectedOn;
    private readonly Button? _buttonSelectedOff;
    private readonly Label _nameKnown;
    private readonly bool _fullName;
    private ShopBaseHandler? _shopHandler;
    private Item? _item;

    /// <summary>Set by the layouts; the panel shows every name in full either way.</summary>
    public bool FullName { get => _fullName; init => _fullName = value; }

    public void ShowInfo(ItemSetting setting)
    {
        (_known.Active, _unknown.Active) = (true, false);
        _fon.Color = ColorManager.GetColorFon(setting.Rareness);
        _imageKnown.Sprite = setting.Icon;
        // The label receives a function, not a finished string, so the name is read whenever that
        // function is evaluated.
        _nameKnown.Compose(() => setting.Name.ToUpperInvariant());
        _nameKnown.Color = ColorManager.GetColorText(setting.Rareness);
        ShowProperties(_panelsProperitesKnown, () => setting.Properties);
    }

    public void SetInfo(Item item, ShopBaseHandler? handler)
    {
        (_item, _shopHandler) = (item, handler);
        (_known.Active, _unknown.Active) = (item.IsOpen, !item.IsOpen);
        _fon.Color = ColorManager.GetColorFon(item.Rareness);
        if (!item.IsOpen)
        {
            // Relies on _item being stored above: the rarity, name and property count are read
            // from it.
            ShowUnknown();
            return;
        }
        _imageKnown.Sprite = item.Icon;
        _nameKnown.Compose(() => item.Name.ToUpperInvariant());
        _nameKnown.Color = ColorManager.GetColorText(item.Rareness);
        // The buttons exist only if the constructor was asked for them; an item not yet selected
        // gets the one with a handler.
        if (_buttonSelectedOn is not null)
            _buttonSelectedOn.Active = !item.IsSelected;
        if (_buttonSelectedOff is not null)
            _buttonSelectedOff.Active = item.IsSelected;
        ShowProperties(_panelsProperitesKnown, () => item.Properties);
    }

    public void ShowUnknown()
    {
        (_known.Active, _unknown.Active) = (false, true);
        if (_item is not { } item)
            return;
        var color = ColorManager.GetColorText(item.Rareness);
        (_imageUnknown.Color, _imageUnknown2.Color, _nameUnknown.Color) = (color, color, color);
        _nameUnknown.Compose(() => UnknownPrefix + item.Name.ToUpperInvariant());
        // Only the number of properties is given away, as no text is set here: with 4 rows, an
        // item with 3 properties shows 3 lines and one with 6 shows all 4.
        for (var i = 0; i < _panelsProperitesUnknown.Length; i++)
            _panelsProperitesUnknown[i].Panel.Active = i < item.Properties.Length;
    }

    public void Clear() => ShowUnknown();

    /// <summary>
    /// Does nothing until SetInfo has supplied an item, or when it was given no handler.
    /// </summary>
    public void Selected()
    {
        if (_item is not null)
            _shopHandler?.OnSelected(_item);
    }

    /// <summary>
    /// Hides the rows past the last property and leaves out the properties past the last row. The
    /// count is taken once here, while each row's text calls the function again when it is
    /// evaluated.
    /// </summary>
    private static void ShowProperties(PropertiesPanel[] panels, Func<string[]> properties)
    {
        var count = properties().Length;
        for (var i = 0; i < panels.Length; i++)
        {
            // Each lambda needs its own copy of the index: the loop shares one i, which equals
            // panels.Length once the loop ends.
            var row = i;
            panels[i].Panel.Active = i < count;
            if (i < count)
                panels[i].Text.Compose(() => properties()[row]);
        }
    }

    /// <summary>One property line: a point and its text.</summary>
    public sealed record PropertiesPanel(Widget Panel, Picture Point, Label Text);
}

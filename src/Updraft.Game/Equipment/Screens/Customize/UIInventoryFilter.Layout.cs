/*
 * Builds the row of chips, one for all items and one for each given type, in a single toggle
 * group.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Equipment;

public sealed partial class UIInventoryFilter
{
    public UIInventoryFilter(ItemType[] types, Place place)
    {
        var group = new ToggleSet();
        // The chip for all is kept out of _filters on purpose: while it is on, the search in
        // OnSelectedFilter finds nothing and yields -1, which is NoFilter.
        var all = Chip(AllFilter, new Heading(30, InventoryTexts.All) { Place = Place.Fill(6) }, group, isOn: true);
        // The order of types fixes FilterIndex: with Ship, Bullet, Trail, the Trail chip is 2.
        // Each chip borrows the icon of its type's standard item.
        _filters = Array.ConvertAll(types, type =>
        {
            var sample = ItemService.FindItemSetting(type, version: 0, RarenessItem.Standard);
            var toggle = Chip($"{type}Filter", new Picture(sample?.Icon) { Place = Place.Fill(7) }, group, isOn: false);
            toggle.Changed.Subscribe(OnSelectedFilter);
            return new Filter(toggle, PowerReferences.AllDamage, type);
        });
        AttachTo(new Widget
        {
            Place = place,
            Arrangement = new Row { Spacing = 12, Shares = true, Stretches = true },
            Children = [all, .. _filters.Select(filter => filter.Toggle)],
        });
    }

    private static Toggle Chip(string name, Widget face, ToggleSet group, bool isOn)
    {
        // The first colour is set by hand, because the subscription below reacts only to later
        // changes.
        var slab = new Slab(ColorWhen(isOn), radius: 24) { Content = [face] };
        var toggle = new Toggle(name, isOn) { Group = group, Children = [slab] }.Squeezing();
        toggle.Changed.Subscribe(isChosen => slab.Color = ColorWhen(isChosen));
        return toggle;
    }

    private static Rgba ColorWhen(bool isOn) => isOn ? Palette.Action : Palette.Ink;
}

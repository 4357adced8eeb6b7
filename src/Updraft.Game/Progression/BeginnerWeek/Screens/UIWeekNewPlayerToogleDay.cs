/*
 * Wraps one toggle of a group as a day's tab, with a plate, a label, a lock and a badge. SetValue
 * brings all of them in line with the given day and state. Restyle picks the colours, and runs
 * both from there and whenever the toggle changes, before or after the owner's own callback.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Progression;

/// <summary>The tab of one day of the week: locked until the day comes, with a badge while a quest of it waits.</summary>
public sealed class UIWeekNewPlayerToogleDay : Component
{
    private readonly Toggle _toggle;
    private readonly Slab _plate;
    private readonly Label _value;
    private readonly Widget _offObj;
    private readonly Widget _notifier;

    public UIWeekNewPlayerToogleDay(int day, ToggleSet group, Action<bool> changed)
    {
        // This day only names the widget; the label and the badge follow the day passed to
        // SetValue, counted from 1.
        _toggle = new Toggle($"Day{day}")
        {
            Group = group,
            Place = Place.Sized(124, 140),
            Children =
            [
                _plate = new Slab(Palette.Raised, radius: 28),
                _value = new Heading(26) { Place = Place.Fill(Insets.Of(6, 16)) },
                _offObj = new Picture(Icons.Lock) { Place = Place.Around(Anchor.BottomRight, -20, 24, 40, 40), Color = Palette.Muted },
                _notifier = new Badge(),
            ],
        };
        _toggle.Changed.Subscribe(isOn => Restyle());
        _toggle.Changed.Subscribe(changed);
        AttachTo(_toggle);
    }

    public bool isOn => _toggle.IsOn;

    public void SetValue(int day, bool active, bool isOn)
    {
        _toggle.Interactable = active;
        _toggle.IsOn = isOn;
        _offObj.Active = !active;
        _value.Compose(() => BeginnerWeekTexts.Day.Format(day.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        _notifier.Active = active && WeekNewPlayerSystem.NotificationForDay(day);
        // Needed even when the toggle did not flip, since a change of Interactable alone also
        // changes the plate.
        Restyle();
    }

    private void Restyle()
    {
        // Being selected wins over being locked. The text colour is derived from the plate, so the
        // plate is set first.
        _plate.Color = _toggle.IsOn ? Palette.Gold : _toggle.Interactable ? Palette.Action : Palette.Panel;
        _value.Color = Palette.TextOn(_plate.Color);
    }
}

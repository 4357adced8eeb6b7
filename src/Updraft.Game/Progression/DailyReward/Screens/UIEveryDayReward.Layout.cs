/*
 * Builds the daily reward popup: a grid of day slots, a progress bar and the collect button. It
 * keeps the panel, the slots and the bar in fields, which Show fills and Hide puts away. The panel
 * starts inactive inside a holder, and only the panel is switched on and off.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Progression;

public sealed partial class UIEveryDayReward
{
    /// <summary>
    /// Seven slots make a row of four and a centred row of three.
    /// </summary>
    private const int Columns = 4;
    private const float Gap = 20;

    private readonly Popup _panel;
    private readonly UIEveryDayRewardSlot[] _slots;
    private readonly Widget _content;
    private readonly Slider _bar;

    public UIEveryDayReward()
    {
        // A slot's place in the array is its day from 0, which AddReward relies on.
        _slots = [.. Enumerable.Range(0, EveryDayReward.DaysShown).Select(day => new UIEveryDayRewardSlot(day))];
        // The height is fixed at two rows, 2 * 330 + 20 = 680, so more than eight days would need
        // a third row here.
        _content = new Widget("Strip")
        {
            Place = Place.Across(Anchor.Top, -140, 2 * UIEveryDayRewardSlot.Size.Y + Gap),
            Arrangement = new Grid(Columns, UIEveryDayRewardSlot.Size) { Spacing = new Vector2(Gap), CentersLastRow = true },
        };
        _content.Holding([.. _slots.Select(slot => slot.Object)]);
        _panel = new Popup(DailyTexts.Title, 1040, 1340)
        {
            Name = "DailyRewardPopup",
            Active = false,
            Unfolds = true,
            Content =
            [
                new Paragraph(38, DailyTexts.Hint) { Place = Place.Across(Anchor.Top, -30, 90, margin: 50), Color = Palette.Muted },
                _content,
                _bar = new ProgressBar(Palette.Gold) { Place = Place.At(Anchor.Bottom, 0, 230, 840, 36) },
                new TextButton(CollectDaily, DailyTexts.Collect, Palette.Gold, OnCollect, fontSize: 60)
                {
                    Place = Place.At(Anchor.Bottom, 0, 50, 560, 140),
                    Glows = true,
                },
            ],
        };
        // On a holder that stays active, so that it can ask for its turn while the strip is hidden.
        AttachTo(new Widget(nameof(UIEveryDayReward)) { Children = [_panel] });
    }
}

/*
 * Builds one day's cell of the daily strip: a slab with the title and the reward, a dimming sheet
 * and a check mark, set between a glow and an outline. The marks start inactive. SetReward later
 * fills the title and the item and switches the sheet and the check together, while SetSelected
 * switches the glow and the outline together.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

public sealed partial class UIEveryDayRewardSlot
{
    /// <summary>
    /// The popup's grid and strip height are computed from this too, so a change here resizes the
    /// strip.
    /// </summary>
    public static readonly Vector2 Size = new(228, 330);

    private readonly LocalText _titleLocal;
    private readonly Label _title;
    private readonly UIItem _uiItem;
    private readonly Widget _selected;
    private readonly Widget _selectedFrame;
    private readonly Widget _check;
    private readonly Widget _black;

    /// <summary>
    /// The day, from 0, only picks the slab's colour and name here: day 6 is violet and named Day7.
    /// The number shown comes from SetReward.
    /// </summary>
    public UIEveryDayRewardSlot(int day)
    {
        _titleLocal = DailyTexts.Day;
        _uiItem = new UIItem(Place.Around(Anchor.Top, 0, -190, UIItem.Size.X, UIItem.Size.Y));
        // The week's last day is the big one.
        var slab = new Slab(day == EveryDayReward.DaysShown - 1 ? Palette.Violet : Palette.Raised, radius: 40)
        {
            Name = $"Day{day + 1}",
            Place = Place.Sized(Size.X, Size.Y),
            Content =
            [
                _title = new Heading(34) { Place = Place.Across(Anchor.Top, -6, 60, margin: 10), Color = Palette.Soft },
                _uiItem.Object,
                _black = new Sheet(Palette.Ink.WithAlpha(0.6f), radius: 40) { Active = false },
                // On the cell's corner, so that the taken amount stays whole under the dimming.
                _check = new Picture(Shapes.Disc)
                {
                    Name = "Taken",
                    Active = false,
                    Color = Palette.Green,
                    Place = Place.Around(Anchor.Top, 72, -112, 84, 84),
                    Children = [new Picture(Icons.Check) { Place = Place.Fill(16) }],
                },
            ],
        };
        _selected = new Picture(Shapes.Glow)
        {
            Name = "Today",
            Active = false,
            Glows = true,
            Stretches = true,
            Color = Palette.Gold,
            Place = Place.Fill(-40),
        };
        // The 40 in BorderScale matches the slab's corner radius, so change the two together.
        _selectedFrame = new Picture(Shapes.RoundedOutline)
        {
            Active = false,
            Color = Palette.Gold,
            BorderScale = 40f / Shapes.Radius,
            Place = Place.Fill(-4),
        };
        // The order matters: the glow lies behind the slab and shows only where it reaches 40 past
        // the edge, while the outline lies on top.
        AttachTo(new Widget { Place = Place.Sized(Size.X, Size.Y), Children = [_selected, slab, _selectedFrame] });
    }
}

/*
 * Builds the window of the beginner week in the constructor. The templates, the end reward and the
 * day tabs come first, then the reward track, and last the popup that holds them. The quest list
 * and the reward row start empty, and UpdateQustsLineFrame and UpdateRewardFrame fill them. The
 * popup starts inactive and is switched on by Show.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Progression;

public sealed partial class UIWeekNewPlayer
{
    public UIWeekNewPlayer()
        : base(keepAcrossSceneLoads: false)
    {
        // The templates only get a way to make an item here; the items come when Resize asks for
        // them.
        _templateReward = new(() => new UIWeekNewPlayerReward());
        _templateQuestInfo = new(() => new UIWeekNewPlayerQuestInfo());
        // The last reward has its own widget and doesn't come from the template, so the template
        // has to supply one item fewer than there are rewards.
        _endReward = new UIWeekNewPlayerReward(isEnd: true);
        var days = new ToggleSet();
        // The tabs are numbered from 1 and share one toggle set, and each reports to OnChangePage.
        // GetPageSelect relies on the array being in day order.
        _daysToggle = [.. Enumerable.Range(1, WeekNewPlayerSystem.Days)
            .Select(day => new UIWeekNewPlayerToogleDay(day, days, OnChangePage))];

        // The width is 0 here because it depends on the number of rewards; UpdateRewardFrame sets
        // it.
        _contentReward = new Widget("WeekTrack")
        {
            Place = Place.At(Anchor.BottomLeft, 64, 96, 0, 40),
            Children =
            [
                _progress = new ProgressBar(Palette.Gold) { Place = Place.Fill() },
                _sliderPlaceReward = new Widget("WeekRewards"),
                _endReward.Object,
            ],
        };

        // The back key and the cross both go through Hide, so either way the subscription ends
        // too.
        _panel = new Popup(BeginnerWeekTexts.Title, 1000, 1760)
        {
            Active = false,
            Unfolds = true,
            Components = [new BackKeyListener(Hide)],
            Content =
            [
                new Widget
                {
                    // The bands are stacked by hand: this row covers 16 to 80 from the top, the
                    // tabs 96 to 236, and the quests start at 262. A taller band means moving
                    // those below it.
                    Place = Place.Across(Anchor.Top, -16, 64),
                    Arrangement = new Row { Spacing = 14 },
                    Children =
                    [
                        new Picture(HubArt.Clock) { Place = Place.Sized(48, 48), Color = Palette.Muted },
                        new Heading(32, BeginnerWeekTexts.EndsIn) { FitsWidth = true, Place = Place.Sized(0, 48), Color = Palette.Muted },
                        _timer = new Heading(40) { Name = WeekClock, FitsWidth = true, Place = Place.Sized(0, 56) },
                    ],
                },
                new Widget("Days")
                {
                    Place = Place.Across(Anchor.Top, -96, 140),
                    Arrangement = new Row { Spacing = 10 },
                    Children = [.. _daysToggle.Select(tab => tab.Object)],
                },
                _contentQuestInfo = new Widget("WeekQuests")
                {
                    Place = Place.Across(Anchor.Top, -262, 0),
                    Arrangement = new Column { Spacing = 12, Align = Anchor.Top },
                },
                new Sheet(Palette.Ink, radius: 32)
                {
                    Place = Place.Across(Anchor.Bottom, 16, 380, margin: 16),
                    Children =
                    [
                        new Widget
                        {
                            Place = Place.At(Anchor.TopLeft, 36, -20, 600, 60),
                            Arrangement = new Row { Spacing = 12, Align = Anchor.Left },
                            Children =
                            [
                                new Picture(Icons.Star) { Place = Place.Sized(52, 52), Color = Palette.Gold },
                                new Heading(32, BeginnerWeekTexts.Points) { FitsWidth = true, Place = Place.Sized(0, 52) },
                                _totalValue = new Heading(44) { Name = "WeekPoints", FitsWidth = true, Place = Place.Sized(0, 56) },
                            ],
                        },
                        _contentReward,
                    ],
                },
            ],
        }.WithCross(CloseWeek, Hide);

        // On a holder that stays on while the screen is hidden, so that it can be found and its clock runs.
        AttachTo(new Widget(nameof(UIWeekNewPlayer)) { Children = [_panel] });
    }
}

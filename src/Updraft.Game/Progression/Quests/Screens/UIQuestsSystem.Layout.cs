/*
 * Builds the quest popup once: the two page toggles, the timer, the bar with its reward boxes and
 * an empty list for the rows. The toggles drive OnChangePage, while the cross and the back key
 * drive Hide. Boxes are made here and only refreshed later, whereas rows are added through NewRow
 * as a redraw needs them.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Progression;

public sealed partial class UIQuestsSystem
{
    /// <summary>The boxes along the bar; five quests can open them all.</summary>
    public const int Boxes = 5;

    /// <summary>
    /// The bar and the boxes are both placed from these two values, so a change moves them
    /// together.
    /// </summary>
    private const float BarLeft = 200;
    private const float BarWidth = 700;

    private readonly Popup _panel;
    private readonly Animator _animator;
    private readonly Label _totalCount;
    private readonly Label _timer;
    private readonly ProgressBar _progress;
    /// <summary>
    /// Parent of the quest rows. UpdateQustsLine adds and destroys them to match the number of
    /// quests shown.
    /// </summary>
    private readonly Widget _contentQuestInfo;
    private readonly Toggle _daily;
    private readonly Toggle _weekly;
    private readonly SceneObject _dailyNotifier;
    private readonly SceneObject _weeklyNotifier;
    /// <summary>
    /// Its length stays at Boxes, and the position in the array is the box index passed to Init.
    /// </summary>
    private readonly UIQuestRewardsContainer[] _container;

    /// <summary>
    /// The screen is not kept when another scene loads, and DestroySingleton then cancels its
    /// subscription to the quests.
    /// </summary>
    public UIQuestsSystem()
        : base(keepAcrossSceneLoads: false)
    {
        // Both toggles join one set. Daily starts on, in step with the initial value of
        // _questTypeSelect.
        var group = new ToggleSet();
        (_daily, _dailyNotifier) = Page(Daily, QuestTexts.Daily, group, isOn: true);
        (_weekly, _weeklyNotifier) = Page(Weekly, QuestTexts.Weekly, group, isOn: false);
        // Both toggles call the same handler, which ignores the value it gets and reads
        // _weekly.IsOn. When a switch changes both, the second call finds the page already
        // selected and returns, so there is one redraw and one click feedback.
        _daily.Changed.Subscribe(OnChangePage);
        _weekly.Changed.Subscribe(OnChangePage);

        _progress = new ProgressBar(Palette.Gold) { Place = Place.At(Anchor.TopLeft, BarLeft, -150, BarWidth, 40) };
        // The boxes stand 140 apart: box 0 is placed at 200 + 700 * 1 / 5 - 40 = 300 and box 4 at
        // 860. BarWidth is a float, so the division keeps its fraction.
        _container = [.. Enumerable.Range(0, Boxes).Select(box => new UIQuestRewardsContainer(box,
            Place.Around(Anchor.TopLeft, BarLeft + BarWidth * (box + 1) / Boxes - 40, -120, 136, 240)))];

        // Starts inactive, because IsShow reads this flag and Show turns it on. Hide returns at
        // once while it is off, so a back key then changes nothing.
        _panel = new Popup(QuestTexts.Title, 1000, 1700)
        {
            Name = "Quests",
            Active = false,
            Components = [new BackKeyListener(Hide)],
            Content =
            [
                new Widget("Pages")
                {
                    Place = Place.Across(Anchor.Top, -24, 112, margin: 24),
                    Arrangement = new Row { Spacing = 16, Shares = true, Stretches = true },
                    Children = [_daily, _weekly],
                },
                new Widget("Timer")
                {
                    Place = Place.Across(Anchor.Top, -152, 56, margin: 40),
                    Arrangement = new Row { Spacing = 14, Align = Anchor.Center },
                    Children =
                    [
                        new Picture(HubArt.Clock) { Place = Place.Sized(48, 48), Color = Palette.Muted },
                        new Paragraph(34, QuestTexts.RenewsIn) { Place = Place.Sized(330, 56), Align = Anchor.Right },
                        _timer = new Heading(40) { Name = QuestTimer, Place = Place.Sized(260, 56), Align = Anchor.Left },
                    ],
                },
                new Sheet(Palette.Raised, radius: 40)
                {
                    Name = "Collected",
                    Place = Place.Across(Anchor.Top, -232, 270, margin: 24),
                    Children =
                    [
                        new Picture(QuestArt.Point) { Place = Place.Around(Anchor.TopLeft, 92, -96, 110, 110) },
                        _totalCount = new Heading(44) { Name = "QuestPoints", Place = Place.Around(Anchor.TopLeft, 92, -186, 160, 56) },
                        _progress,
                        .. _container.Select(box => box.Object),
                    ],
                },
                _contentQuestInfo = new Widget("QuestList")
                {
                    Place = Place.Fill(new Insets(24, 24, 528, 24)),
                    Arrangement = new Column { Spacing = 12, Align = Anchor.Top },
                },
            ],
        };
        _panel.WithCross(CloseQuests, Hide);
        // Hide only sets the trigger; the panel goes inactive when the closing animation has
        // ended. Until then IsShow still answers true.
        _animator = _panel.Animate(opened: () => { }, closed: () => _panel.Active = false);
        AttachTo(ScreenCanvas.Build(CanvasLevel.Popups, _panel));
    }

    /// <summary>
    /// Appends the row as the last child. Rows are also removed from the end only, so the order of
    /// the children stays that of _questInfoList.
    /// </summary>
    private UIQuestInfo NewRow()
    {
        var row = new UIQuestInfo();
        _contentQuestInfo.AddChild(row.Object);
        return row;
    }

    /// <summary>
    /// Makes a page toggle with its notification badge. The badge starts hidden, and
    /// UpdateQustsLine shows it when that list has something to report.
    /// </summary>
    private static (Toggle Toggle, SceneObject Badge) Page(string name, LocalText caption, ToggleSet group, bool isOn)
    {
        // Coloured from the starting state, since the subscription below only hears later changes.
        var slab = new Slab(ColorWhen(isOn), radius: 32) { Content = [new Heading(44, caption) { Place = Place.Fill(8) }] };
        var badge = new Badge { Active = false, Place = Place.Around(Anchor.TopRight, -10, -10, 52, 52) };
        var toggle = new Toggle(name, isOn) { Group = group, Children = [slab, badge] }.Squeezing();
        // A subscription of its own, so the colour follows even when OnChangePage returns early,
        // as it does when Show sets the toggle back to the daily page.
        toggle.Changed.Subscribe(isChosen => slab.Color = ColorWhen(isChosen));
        return (toggle, badge);
    }

    private static Rgba ColorWhen(bool isOn) => isOn ? Palette.Action : Palette.Ink;
}

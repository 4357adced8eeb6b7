/*
 * Builds the widget tree of the battle pass window in the constructor and keeps the widgets that
 * UpdateData and OnUpdate later fill. The ladder's content, scroll view and bar are made first,
 * because the popup's content list then places them among the header, the column titles and the
 * buttons. The popup starts inactive inside a holder widget, and showing or hiding switches only
 * the popup. Clicks lead to OnClaimAll, OnActivatePrem and Hide.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Progression;

public sealed partial class UIBattlePassSystem
{
    private const float Width = 1040;
    /// <summary>
    /// Used for the scroll bar: 1040 - 40 = 1000, so its left inset is 1000 - 18 = 982.
    /// </summary>
    private const float BodyWidth = Width - 40;
    /// <summary>
    /// The heights of the header and the column titles also form the ladder's top inset, 330 + 70 =
    /// 400, so a change to either moves the scroll area too.
    /// </summary>
    private const float HeaderHeight = 330;
    private const float ColumnsHeight = 70;
    /// <summary>
    /// The button row sits 30 above the bottom and is 140 high, so it ends at 170 and leaves 20
    /// free under the ladder.
    /// </summary>
    private const float FooterHeight = 190;

    private readonly Popup _panel;
    private readonly Widget _claimAll;
    private readonly Widget _activatePrem;
    private readonly Slider _lvlProgress;
    private readonly Label _lvlProgressText;
    private readonly Label _lvlNextText;
    private readonly Picture _iconShip;
    private readonly Label _timer;
    private readonly Widget _content;
    /// <summary>
    /// UpdateProgress moves its lower anchor up as the score grows, so it covers just the steps
    /// beyond the next one.
    /// </summary>
    private readonly Widget _shadow;
    private readonly ScrollView _scroll;
    private readonly Slider _totalProgress;
    private readonly Widget _contentLine;

    /// <summary>It holds the hub's widgets, so it goes with the scene.</summary>
    public UIBattlePassSystem()
        : base(keepAcrossSceneLoads: false)
    {
        // The height is 0 until ChangeSize sets it from the number of steps.
        var content = _content = new Widget("Ladder") { Place = Place.Across(Anchor.Top, 0, 0) };
        _contentLine = new Widget("Lines");
        var fill = new Picture(Sprite.Solid) { Color = Palette.Cyan, FillMode = FillMode.Vertical };
        // It only displays, so the player can't drag it. Its anchors run from the bottom to the
        // top of the content, so it stretches with the ladder when ChangeSize sets the height. The
        // same fill picture is both the bar that follows the value and a child in the tree.
        _totalProgress = new Slider("TotalProgress")
        {
            Interactable = false,
            Place = new Place(new Vector2(0.5f, 0), new Vector2(0.5f, 1), Anchor.Center, Vector2.Zero, new Vector2(28, 0)),
            Bar = fill,
            Children = [new Picture(Sprite.Solid) { Color = Palette.Ink }, fill],
        };
        _shadow = new Sheet(Palette.Ink.WithAlpha(0.35f), radius: 24) { Name = "Unreached" };
        content.Holding(_totalProgress, _shadow, _contentLine);

        // The ladder fills the band between the header and the buttons; its bar runs along its right edge.
        var ladder = new Insets(12, 12, HeaderHeight + ColumnsHeight, FooterHeight);
        // It keeps the ladder's top and bottom insets, so the two line up. In a body 1000 wide,
        // 982 on the left and 8 on the right leave a bar 10 wide, fully rounded by its radius of
        // 5.
        var bar = new ScrollBar(new Sheet(Palette.Faint, radius: 5))
        {
            Place = Place.Fill(ladder with { Left = BodyWidth - 18, Right = 8 }),
        };
        // Taking the bar here links it to the scrolling; the bar still has to be listed in the
        // popup's content to have a place in the window.
        _scroll = new ScrollView(content, PassLadder) { Place = Place.Fill(ladder), Bar = bar };

        // The points text has the same size and sits only 2 lower, so it reads on top of this bar.
        // Move both together.
        _lvlProgress = new ProgressBar(Palette.Cyan) { Place = Place.At(Anchor.TopLeft, 0, -120, 560, 44) };
        _panel = new Popup(PassTexts.Title, Width, 1800)
        {
            Name = "BattlePassWindow",
            Active = false,
            Unfolds = true,
            Content =
            [
                new Widget(Header)
                {
                    // Offsets from the top are negative going down: the header starts at 0 and
                    // takes 330, and the column titles start at -330.
                    Place = Place.Across(Anchor.Top, 0, HeaderHeight),
                    Children =
                    [
                        new Sunburst(Palette.Violet, 0.5f) { Place = Place.Around(Anchor.Left, 170, 0, 380, 380) },
                        _iconShip = new Picture { Name = "SeasonShip", Place = Place.Around(Anchor.Left, 170, 0, 250, 250) },
                        new Widget("Progress")
                        {
                            Place = Place.At(Anchor.TopLeft, 360, -40, 620, 260),
                            Children =
                            [
                                new Heading(40, PassTexts.Level) { Place = Place.At(Anchor.TopLeft, 0, 0, 200, 60), Color = Palette.Muted, FitsWidth = true },
                                _lvlNextText = new Heading(72) { Name = "NextStep", Place = Place.At(Anchor.TopLeft, 200, 8, 200, 80), Color = Palette.Gold, FitsWidth = true },
                                _lvlProgress,
                                _lvlProgressText = new Heading(32) { Name = "StepPoints", Place = Place.At(Anchor.TopLeft, 0, -122, 560, 44) },
                                new Widget("Season")
                                {
                                    Place = Place.At(Anchor.TopLeft, 0, -190, 560, 50),
                                    Arrangement = new Row { Spacing = 16, Align = Anchor.Left },
                                    Children =
                                    [
                                        new Heading(32, PassTexts.EndsIn) { Place = Place.Sized(0, 50), Color = Palette.Muted, FitsWidth = true },
                                        _timer = new Heading(36) { Name = SeasonTimer, Place = Place.Sized(0, 50), FitsWidth = true },
                                    ],
                                },
                            ],
                        },
                    ],
                },
                new Widget("Columns")
                {
                    Place = Place.Across(Anchor.Top, -HeaderHeight, ColumnsHeight, margin: 20),
                    Children =
                    [
                        new Sheet(Palette.Raised, radius: 24) { Place = Place.Around(Anchor.Center, -UIBattlePassLine.SideX, 0, 300, 60), Children = [new Heading(36, PassTexts.Free)] },
                        new Sheet(Palette.Gold, radius: 24)
                        {
                            Place = Place.Around(Anchor.Center, UIBattlePassLine.SideX, 0, 300, 60),
                            Children = [new Heading(36, PassTexts.Premium).On(Palette.Gold)],
                        },
                    ],
                },
                _scroll,
                bar,
                new Widget("Buttons")
                {
                    Place = Place.Across(Anchor.Bottom, 30, 140, margin: 30),
                    Arrangement = new Row { Spacing = 30 },
                    Children =
                    [
                        _claimAll = new TextButton(ClaimAll, PassTexts.ClaimAll, Palette.Green, OnClaimAll, fontSize: 48) { Place = Place.Sized(420, 130) },
                        _activatePrem = new TextButton(GetPremium, PassTexts.GetPremium, Palette.Gold, OnActivatePrem, fontSize: 48)
                        {
                            Place = Place.Sized(460, 130),
                            Glows = true,
                        },
                    ],
                },
            ],
        }.WithCross("ClosePass", Hide);
        // The component is attached to the holder and not to the popup, so switching the popup off
        // leaves the component in place. That is why IsShow and OnUpdate ask for the popup's own
        // Active.
        AttachTo(new Widget(nameof(UIBattlePassSystem)) { Children = [_panel] });
    }
}

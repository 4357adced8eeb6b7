/*
 * Builds the main tab's widgets and the handles by which the rest of the class moves them. The top
 * panel, the tab bar's holder and the start holder each get a Base to slide by, while the side
 * columns and the level frame are kept as widgets and moved by their offsets. The arrows and the
 * start button are wired to the public click methods. The starting positions here do not matter
 * for the moving parts, since OnStartShowing first puts them at their hidden ends.
 */
using Updraft.Game.Content;
using Updraft.Game.Shopping;

namespace Updraft.Game.Screens;

public sealed partial class Menu
{
    /// <param name="topPanel">Stays above every tab, so it is not part of this tree. Nor is the tab bar.</param>
    /// <param name="coins">The label of the coin balance.</param>
    public Menu(Widget topPanel, Widget tabBar, Label coins)
        : base(showTime: SlideTime, hideTime: SlideTime)
    {
        (_btnOn, _btnOff) = (Palette.Text, Palette.Muted);
        (_topPanel, _navigationButtons) = (topPanel.Add(new Base()), tabBar.Add(new Base()));
        _upgrade = new Upgrade(coins);

        var previous = Arrow(PreviousLevel, -400, OnPrevLvl);
        var next = Arrow(NextLevel, 400, OnNextLvl);
        // Both arrows use the same chevron, so the one for the previous level is turned round.
        previous.Icon.LocalRotation = 180;
        (_prevLvl, _prevLvlImg, _nextLvl, _nextLvlImg) = (previous, previous.Icon, next, next.Icon);

        var caption = new Heading(104) { Name = "Level", Place = Place.Center(0, 4, 640, 140) };
        // The heading is made without a text; this component writes the word and the number into
        // it.
        _levelText = caption.Add(new UICurrentLevelOrCheckpoint(HubTexts.Level, caption));

        // The ship's shots fade into this before they reach the captions.
        var shadow = new Picture(Shapes.Fade)
        {
            Place = Place.Across(Anchor.Top, 0, 760).Pivoted(Anchor.Center),
            LocalRotation = 180,
            Stretches = true,
            Color = Palette.Ink,
        };
        // Setting the bool fades the shadow in and clearing it fades it out, over the same
        // SlideTime as the slides that start beside it.
        _shadowAnim = shadow.Add(new Animator
        {
            Bools = { [ShowBool] = (() => shadow.TweenOpacity(1, SlideTime), () => shadow.TweenOpacity(0, SlideTime)) },
        });

        // The frame fields are assigned inside this initializer, so LeftButtons and RightButtons
        // are usable only after the constructor has run.
        AttachTo(new Widget("Menu")
        {
            Children =
            [
                shadow,
                _topFrame = new Widget("LevelChoice")
                {
                    Place = Place.Across(Anchor.Top, 0, 400),
                    Children =
                    [
                        new Widget { Place = Place.Across(Anchor.Bottom, 0, 160), Children = [previous, caption, next] },
                    ],
                },
                _buttonsFrameLeft = SideFrame("LeftButtons", Anchor.TopLeft),
                _buttonsFrameRight = SideFrame("RightButtons", Anchor.TopRight),
                new Widget("StartHolder")
                {
                    Place = Place.At(Anchor.Bottom, 0, 0, 640, 230),
                    Components = [_buttonStartGame = new Base()],
                    Children =
                    [
                        new TextButton(Start, HubTexts.Start, Palette.Gold, OnStartGame, fontSize: 80)
                        {
                            Place = Place.Across(Anchor.Top, 0, 170),
                            Glows = true,
                        },
                    ],
                },
                _upgrade.Object,
            ],
        });
    }

    private static IconButton Arrow(string name, float x, Action clicked) =>
        new(name, Icons.Chevron, Palette.Action, clicked) { Place = Place.Center(x, 0, 108, 116) };

    /// <summary>A column beside the ship, for the buttons of income, tracks and offers.</summary>
    private static Widget SideFrame(string name, Vector2 corner)
    {
        const float spacing = 16;
        var frame = new Widget(name)
        {
            Place = Place.At(corner, 0, -420, UIPackButton.Width, 740),
            Arrangement = new Column { Spacing = spacing, Align = Anchor.Top },
        };
        // It must get the same spacing as the arrangement, because it adds up the gaps itself:
        // five buttons 160 high need 5 × 160 + 4 × 16 = 864, more than 740, so the column shrinks
        // to about 0.86.
        frame.Add(new SideColumnFit(frame, spacing));
        return frame;
    }
}

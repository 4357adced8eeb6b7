namespace Updraft.Game.Equipment;

public sealed partial class UIItem
{
    /// <summary>The share of a roll that has passed when the true item shows.</summary>
    public const float RevealTime = 0.75f;

    private const int RollSteps = 7;
    private const float PressedScale = 0.93f;

    private Particles? _sparks;

    /// <param name="place">Of <see cref="Size"/> unless given.</param>
    /// <param name="scrollView">The list of a cell that can be held and dragged to a slot.</param>
    public UIItem(Place? place = null, ScrollView? scrollView = null)
    {
        _shadowColor = Palette.Slate;
        var button = new Button("Item", OnClick)
        {
            Place = place ?? Place.Sized(Size.X, Size.Y),
            Components = [_animator = new Animator { Triggers = { [RollTrigger] = Roll } }],
            Children =
            [
                _selected = new Picture(Shapes.Glow) { Active = false, Glows = true, Stretches = true, Place = Place.Fill(-56) },
                _fon = new Cell(Palette.Slate) { Place = Place.Fill() },
            ],
        };
        _icon = _fon.Icon;
        _fon.Face.Holding(
            _iconTrail = new Picture { Active = false, AnchorMin = _icon.AnchorMin, AnchorMax = _icon.AnchorMax },
            _infoPlate = new Sheet(Palette.Ink.WithAlpha(0.82f), radius: 24)
            {
                Active = false,
                Place = Place.Across(Anchor.Bottom, 12, 52, margin: 18),
                Children = [_info = new Heading(38) { Place = Place.Fill(new Insets(Left: 8, Right: 8)) }],
            },
            _click = new Picture(Shapes.Disc)
            {
                Active = false,
                Color = Palette.Paper,
                Place = Place.Around(Anchor.BottomRight, -16, 14, 50, 50),
                Children = [new Picture(Icons.Check) { Place = Place.Fill(9), Color = Palette.Action }],
            },
            _notification = new Badge { Active = false, Offset = new Vector2(-14) });
        _lock = _fon.AddChild(new Sheet(Palette.Ink.WithAlpha(0.72f), radius: 32)
        {
            Active = false,
            Children = [new Picture(Icons.Lock) { Place = Place.Sized(64, 64), Color = Palette.Muted }],
        });
        if (scrollView is not null)
            (_drag = button.Add(new UIItemDrag(this))).Init(scrollView);
        button.StateChanged.Subscribe(() =>
            _fon.Scale = new Vector2(button.IsPressed && _handler is not null ? PressedScale : 1));
        AttachTo(_rect = button);
    }

    /// <summary>A cell in the inventory's grid, with its lip.</summary>
    public static Vector2 Size => new(Cell.Side, Cell.Side + 10);

    /// <summary>Throws sparks in the cell's colour.</summary>
    public void Sparkle()
    {
        // Made on demand, because hundreds of cells never need them.
        _sparks ??= Rect.AddChild(Sparks.Burst(_fon.Color, count: 16, reach: 200));
        _sparks.Color = _fon.Color;
        _sparks.Play();
    }

    private Timeline Roll()
    {
        var roll = new Timeline();
        for (var i = 0; i < RollSteps; i++)
        {
            // The steps grow longer, like a wheel that runs down.
            var time = RevealTime * MathF.Pow((float)i / RollSteps, 1.4f);
            roll.Callback(time, ShowRandomItem).Insert(time, _fon.TweenScale(0.94f, 0.05f).From(0.84f));
        }
        return roll
            .Callback(RevealTime, ShowCurrentItem)
            .Callback(RevealTime, Sparkle)
            .Append(_fon.TweenScale(1, 1 - RevealTime).From(1.3f).Eased(Ease.OutBack))
            .Callback(EndAnimation);
    }
}

namespace Updraft.Game.Run;

/// <summary>The combo label and the coins that spring from a golden block.</summary>
public sealed class GoldenBlock : Component
{
    private const float MaxTilt = 15;

    // The label's flight after a hit, in seconds and hundredths of a cell: it rises, swells and settles, and its text and
    // glow flash up and fade.
    private const float Flight = 0.6f;
    private const float SwellTime = 0.04f;
    private const float SettleTime = 0.08f;
    private const float FlashUp = 0.01f;
    private const float Fade = 0.5f;
    private const float Rise = 100;
    private const float Low = 50;

    private static readonly float[] indexArray = [2, 3, 5, 10, 15, 20];

    private readonly SceneObject _comboT;
    private readonly SpriteView _glow;
    private readonly TextView _text;
    private readonly Rgba[] _colors;
    private readonly string[] _textIcon;
    private readonly Particles _coinEffect;
    private LabelFlight? _flight;
    private float _angle;
    private int _currentIndex;

    /// <param name="combos">One row for each of the six steps of a combo.</param>
    public GoldenBlock(Sprite face, Sprite coin, params (string Label, Rgba Glow)[] combos)
    {
        Face = face;
        _textIcon = [.. combos.Select(combo => combo.Label)];
        _colors = [.. combos.Select(combo => combo.Glow)];

        var layer = SortingLayers.UI_ID;
        _glow = new SpriteView(Shapes.Glow) { Size = new Vector2(140), Color = Rgba.Clear, Glows = true, Layer = layer };
        _text = new TextView(Fonts.Heavy) { FontSize = 44, Shadow = Palette.Shadow, Layer = layer, Order = 1 };
        _comboT = new SceneObject("Combo") { Children = [_glow, _text] };
        _coinEffect = new Particles(coin)
        {
            Layer = SortingLayers.BonusID,
            InWorld = true,
            Direction = (-50, 50),
            Speed = (300, 520),
            Size = (16, 24),
            Lifetime = (0.4f, 0.6f),
            Gravity = new Vector2(0, -12),
            SizeOverLife = Curve.Linear((0.7f, 1), (1, 0)),
        };

        // Laid out in hundredths of a cell.
        AttachTo(new SceneObject("Golden") { Scale = new Vector2(0.01f), Children = [_comboT, _coinEffect] });
    }

    public Sprite Face { get; }

    public void PlayEffect(float combo) => _coinEffect.Emit(Math.Max(2, (int)(combo / 2)));

    public void Show(float combo)
    {
        var index = 0;
        while (index < indexArray.Length - 1 && indexArray[index] <= combo)
            index++;
        if (index != _currentIndex)
            (_currentIndex, _angle) = (index, Dice.Looks.Range(-MaxTilt, MaxTilt));

        // Only this moves the label, and the last flight ends where it would.
        var flight = _flight ??= new LabelFlight(this);
        flight.All.Kill(complete: true);
        (_glow.Color, _text.Text) = (_colors[index], _textIcon[index]);
        (_comboT.LocalPosition, _comboT.LocalRotation) = (new Vector2(0, Low), _angle);
        var size = 1 + 0.15f * index;
        (flight.Swell.End, flight.Settle.End) = (size + 0.2f, size);
        flight.All.Restart();
    }

    protected override void OnEnable() => _currentIndex = -1;

    // A block that is switched off and back on shows no label until its next hit; a flight left to run on would still be in
    // the air if it came back soon after.
    protected override void OnDisable() => _flight?.All.Kill(complete: true);

    /// <summary>
    /// Built at the first hit that shows the label, since most blocks never show it, and started again at every hit after: a
    /// field of golden blocks under fire hits them many times a frame. The size that it swells to follows the combo.
    /// </summary>
    private sealed class LabelFlight
    {
        public LabelFlight(GoldenBlock view)
        {
            var (label, text, glow) = (view._comboT, view._text, view._glow);
            (Swell, Settle) = (label.TweenScale(0, SwellTime), label.TweenScale(0, SettleTime));
            All = new Timeline()
                .Insert(0, label.TweenLocalY(Low + Rise, Flight))
                .Insert(0, Swell).Insert(SwellTime, Settle)
                .Insert(0, text.TweenAlpha(1, FlashUp)).Insert(FlashUp, text.TweenAlpha(0, Fade))
                .Insert(0, glow.TweenAlpha(1, FlashUp)).Insert(FlashUp, glow.TweenAlpha(0, Fade))
                .For(label).Held();
        }

        public Timeline All { get; }
        public ValueTween<float> Swell { get; }
        public ValueTween<float> Settle { get; }
    }
}

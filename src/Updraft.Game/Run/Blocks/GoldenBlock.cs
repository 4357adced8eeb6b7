namespace Updraft.Game.Run;

/// <summary>The combo label and the coins that spring from a golden block.</summary>
public sealed class GoldenBlock : Component
{
    private const float MaxTilt = 15;

    // The label's flight after a hit, in seconds and hundredths of a cell: it rises, swells and settles, and its text and
    // glow flash up and fade.
    private const float Flight = 0.6f;
    private const float Swell = 0.04f;
    private const float Settle = 0.08f;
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
    private float _shownFor = float.PositiveInfinity;
    private float _size;
    private (float Scale, float Text, float Glow) _from;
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

        // Only this moves the label, by hand and not by tweens: a field of golden blocks under fire hits them many times a
        // frame, and a timeline for each hit was the most of a crowded frame's garbage. The last flight ends where it would.
        if (_shownFor < Flight)
            Fly(Flight);
        (_glow.Color, _text.Text) = (_colors[index], _textIcon[index]);
        (_comboT.LocalPosition, _comboT.LocalRotation) = (new Vector2(0, Low), _angle);
        (_size, _from, _shownFor) = (1 + 0.15f * index, (_comboT.Scale.X, _text.Color.A, _glow.Color.A), 0);
    }

    protected override void OnEnable() => _currentIndex = -1;

    // After the updates, where the hits come, as a tween would be.
    protected override void OnLateUpdate()
    {
        if (_shownFor < Flight)
            Fly(_shownFor + Clock.Delta);
    }

    private void Fly(float time)
    {
        _shownFor = time;
        var scale = time < Swell ? Part(_from.Scale, _size + 0.2f, time, Swell) : Part(_size + 0.2f, _size, time - Swell, Settle);
        var fade = time < FlashUp ? 0 : Part(1, 0, time - FlashUp, Fade);
        _comboT.LocalPosition = _comboT.LocalPosition.WithY(Part(Low, Low + Rise, time, Flight));
        _comboT.Scale = new Vector2(scale);
        _text.Color = _text.Color.WithAlpha(time < FlashUp ? Part(_from.Text, 1, time, FlashUp) : fade);
        _glow.Color = _glow.Color.WithAlpha(time < FlashUp ? Part(_from.Glow, 1, time, FlashUp) : fade);
    }

    private static float Part(float from, float to, float time, float duration) =>
        float.Lerp(from, to, Tweens.DefaultEase(Math.Clamp(time / duration, 0, 1)));
}

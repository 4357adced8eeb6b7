namespace Updraft.Game.Run;

/// <summary>The combo label and the coins that spring from a golden block.</summary>
public sealed class GoldenBlock : Component
{
    private const float MaxTilt = 15;

    private static readonly float[] indexArray = [2, 3, 5, 10, 15, 20];

    private readonly SceneObject _comboT;
    private readonly SpriteView _glow;
    private readonly TextView _text;
    private readonly Rgba[] _colors;
    private readonly string[] _textIcon;
    private readonly Particles _coinEffect;
    private Timeline? _shown;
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

        // Only this timeline moves the label. Killing it alone spares a search of every tween at every hit, which a
        // field of golden blocks under fire made the most of a frame.
        _shown?.Kill(complete: true);
        (_glow.Color, _text.Text) = (_colors[index], _textIcon[index]);
        (_comboT.LocalPosition, _comboT.LocalRotation) = (new Vector2(0, 50), _angle);
        var size = 1 + 0.15f * index;
        _shown = new Timeline()
            .Insert(0, _comboT.TweenLocalY(150, 0.6f))
            .Insert(0, _comboT.TweenScale(size + 0.2f, 0.04f)).Insert(0.04f, _comboT.TweenScale(size, 0.08f))
            .Insert(0, _text.TweenAlpha(1, 0.01f)).Insert(0.01f, _text.TweenAlpha(0, 0.5f))
            .Insert(0, _glow.TweenAlpha(1, 0.01f)).Insert(0.01f, _glow.TweenAlpha(0, 0.5f))
            .For(_comboT);
    }

    protected override void OnEnable() => _currentIndex = -1;
}

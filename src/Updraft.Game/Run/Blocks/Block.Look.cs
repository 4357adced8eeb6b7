namespace Updraft.Game.Run;

public sealed partial class Block
{
    /// <summary>How many hit points one colour of the ramp stands for.</summary>
    private double _transitionColorHPValue = 3;

    // The colour as last set: most hits leave a block in its band, and a beam strikes every block in its way at every step.
    private IReadOnlyList<Rgba>? _shownRamp;
    private int _shownBand = -1;

    // A colour's ramp never changes, and asking the colours for it at every hit costs more than the band's reckoning.
    private static readonly IReadOnlyList<Rgba>?[] Ramps = new IReadOnlyList<Rgba>?[Enum.GetValues<ColorBlockType>().Length];

    /// <summary>The face and its number, without the hitbox.</summary>
    public SceneObject GetRenderTransform => _renderT;

    public SceneObject Face => _spriteRenderer[0];

    public SceneObject Number => _hpText;

    private IReadOnlyList<Rgba> Ramp => (uint)_colorType < (uint)Ramps.Length
        ? Ramps[(int)_colorType] ??= ColorManager.GetColor(_colorType)
        : ColorManager.GetColor(_colorType);

    public void UpdateColor()
    {
        var ramp = Ramp;
        ShowColor(ramp, BandOf(ramp));
    }

    private void UpdateColorIfChanged()
    {
        var ramp = Ramp;
        var band = BandOf(ramp);
        if (ramp != _shownRamp || band != _shownBand)
            ShowColor(ramp, band);
    }

    private int BandOf(IReadOnlyList<Rgba> ramp) => (int)Math.Clamp(_hp / _transitionColorHPValue, 0, ramp.Count - 1);

    private void ShowColor(IReadOnlyList<Rgba> ramp, int band)
    {
        (_shownRamp, _shownBand) = (ramp, band);
        var color = ramp[band];
        foreach (var renderer in _spriteRenderer)
            renderer.Color = color;

        _hpText.Color = Palette.TextOn(color);
        _hpText.Shadow = _hpText.Color == Palette.Text ? Palette.Shadow : Rgba.Clear;
    }

    public void SetLayer(int order, int id)
    {
        SetLayerID(id);
        SetLayerOrder(order);
    }

    public void SetLayerID(int id)
    {
        foreach (var renderer in _spriteRenderer)
            renderer.Layer = id;
        _flash.View.Layer = _hpText.Layer = id;
        if (_spriteRendererGold is { } gold)
            gold.Layer = id;
        if (_effect is { } effect)
            effect.Layer = id;
    }

    public void SetLayerOrder(int order)
    {
        foreach (var renderer in _spriteRenderer)
            renderer.Order = order + 1;
        _flash.View.Order = order + 2;
        if (_spriteRendererGold is { } gold)
            gold.Order = order + 1;
        if (_effect is { } effect)
            effect.Order = order + 2;
        _hpText.Order = order + 3;
    }

    /// <summary>Warns of an attack with blinks that each take half as long as the one before.</summary>
    /// <param name="time">The length of all blinks together.</param>
    public void PlayEffectAttack(float scale, float time, int count, Action? callback) =>
        Blink(scale, time * 0.5f / (1 - MathF.Pow(2, -count)), count, callback);

    private void Blink(float scale, float duration, int count, Action? callback)
    {
        if (count <= 0)
        {
            callback?.Invoke();
            return;
        }

        Object.KillTweens(complete: true);
        var (rest, half, effect) = (Object.Scale, duration / 2, _effect ??= MakeEffect());
        new Timeline()
            .Append(effect.TweenAlpha(1, half)).Join(Object.TweenScale(rest * scale, half))
            .Append(effect.TweenAlpha(0, half)).Join(Object.TweenScale(rest, half))
            .For(Object)
            .OnComplete(() => Blink(scale, half, count - 1, callback));
    }

    // A clear copy of the face that lights up in a blink, over the flash, as the flash is placed.
    private SpriteView MakeEffect()
    {
        var flash = _flash.View;
        return Face.AddChild(new SpriteView(flash.Sprite)
        {
            Size = flash.Size,
            Color = Palette.Text.WithAlpha(0),
            Layer = flash.Layer,
            Order = flash.Order,
        });
    }

    // A tough block spreads the ramp over its own hit points; a weak one starts low on it.
    private void FitColorBands()
    {
        var colors = Ramp.Count;
        if (_fullHP >= _transitionColorHPValue * (colors - 1))
            _transitionColorHPValue = _fullHP / (colors + 1);
    }
}

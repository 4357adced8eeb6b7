namespace Updraft.Game.Run;

// A golden block never breaks. Hits in quick succession build a combo on it.
public sealed partial class Block
{
    private const float ComboGap = 0.5f;

    private static readonly Vector2[] NoCombo = [new(0, 1)];

    private readonly Vector2[] _comboGoldSetting = NoCombo;
    private bool _isGold;
    private Tween? _moveGold;

    /// <summary>Rows of a number of seconds, and the combo that holds until hits have gone on for that long.</summary>
    public Vector2[] ComboTable { init => _comboGoldSetting = value; }

    public bool IsGold => _isGold;

    public float LastTimeDmg { get; set; }

    public float LastTimeDmgDelta { get; set; }

    /// <summary>How long the hits have gone on without a gap.</summary>
    public float TimeApplyDmg { get; set; }

    public float Combo { get; set; }

    public void SetGoldMode(bool active)
    {
        _isGold = active;
        foreach (var renderer in _spriteRenderer)
            renderer.Visible = !active;
        if (_spriteRendererGold is { } gold)
            gold.Visible = active;
        (_shownHP, _hpText.Text) = (double.NaN, "");
    }

    public float CalcGoldCombo()
    {
        foreach (var row in _comboGoldSetting)
        {
            if (row.X > TimeApplyDmg)
                return row.Y;
        }

        return _comboGoldSetting[^1].Y;
    }

    private void BuildCombo(double damage)
    {
        LastTimeDmgDelta = GameManager.FullTimePlay - LastTimeDmg;
        LastTimeDmg = GameManager.FullTimePlay;
        if (LastTimeDmgDelta > ComboGap)
        {
            (TimeApplyDmg, Combo) = (0, 1);
            return;
        }

        TimeApplyDmg += LastTimeDmgDelta;
        var combo = CalcGoldCombo();
        if (combo <= 1)
            return;
        if (combo != Combo)
        {
            Events.BlockGoldChangeCombo.Call(this, damage, combo);
            Combo = combo;
        }

        _goldenBlock?.PlayEffect(Combo);
        _goldenBlock?.Show(Combo);
        if (_moveGold is not { IsPlaying: true })
        {
            _moveGold = new Timeline()
                .Append(_renderT.TweenLocalY(Size.Y * 0.05f, 0.01f))
                .Append(_renderT.TweenLocalY(0, 0.1f))
                .For(_renderT);
        }
    }
}

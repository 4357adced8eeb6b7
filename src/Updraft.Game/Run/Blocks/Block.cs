using Updraft.Game.Economy;
using Updraft.Game.Ship;

namespace Updraft.Game.Run;

/// <summary>One numbered block. All damage comes in through <see cref="ApplyDamage"/>.</summary>
public sealed partial class Block : Component, IDestruct
{
    private const float HpSpread = 0.05f;
    private const int CrashParticles = 20;
    private const float CrashSpeed = 2;
    private const int MostReadings = 8192;

    // A number's text by the amount it reads, which is all that the text shows. Those under a thousand have texts already.
    private static readonly Dictionary<double, string> Readings = new(MostReadings);

    private ColorBlockType _colorType;
    private bool _isImmunContinue;
    private float _multiplierHpInitialization = 1;
    private double _hp = 15;
    private double _fullHP;
    private double _shownHP = double.NaN; // what the number reads; NaN when it reads nothing
    private bool _scoreOn;
    private bool _isBoss;
    private AbilityType _abilityTypeBroken = AbilityType.None;

    // Most blocks of a field are heard by nobody, and a block is made for every place of a pattern: each signal waits for
    // its first listener.
    private Signal<Block>? _onDestroy;
    private Signal<Block>? _onBroken;
    private Signal<Block>? _onBorderCollision;
    private Signal<Block>? _onApplyDamage;

    // Every block hears a continue and a wave. One listener, there while any block is, walks them newest first, as their own
    // subscriptions were heard, and a new block subscribes to nothing.
    private static Subscription _continueHeard;
    private static Subscription _waveHeard;

    public static Signal<Block> OnBlockBrokenE { get; } = new();

    /// <summary>Any block goes, broken or not.</summary>
    public static Signal<Block> OnDestroyBlockE { get; } = new();

    public Signal<Block> OnDestroyE => _onDestroy ??= new();

    public Signal<Block> OnBroken => _onBroken ??= new();

    public Signal<Block> OnBorderCollision => _onBorderCollision ??= new();

    /// <summary>After every hit that counted, also after the one that broke the block.</summary>
    public Signal<Block> OnApplyDamage => _onApplyDamage ??= new();

    /// <summary>Every block of the scene, oldest first. A broken one stays until the frame ends.</summary>
    public static List<Block> ActiveBlock { get; } = [];

    /// <summary>In cells.</summary>
    public Vector2 OverrideSize { get; init; } = Vector2.One;

    public float MultiplierScale { get; set; } = 1;

    /// <summary>In world units.</summary>
    public Vector2 Size => OverrideSize * CellSize;

    public Vector2 Position => Object.Position;

    public Vector2 PositionPattern => Object.Parent?.Position ?? Vector2.Zero;

    public bool IsLife => _hp > 0;

    public double CurrentHP => _hp;

    public double MaxHP => _fullHP;

    public ColorBlockType GetColorType => _colorType;

    public AbilityType AbilityTypeBroken => _abilityTypeBroken;

    public bool IsBoss => _isBoss;

    public bool IsScoreOn => _scoreOn;

    /// <summary>So far below the screen that no zoom will bring it back.</summary>
    public bool HasFallenOut => Position.Y < CameraBounds.GetDownY() - 5 * BlockGenerator.BaseBlockSize;

    private float CellSize => BlockGenerator.BaseBlockSize * MultiplierScale;

    public void SetColorType(ColorBlockType colorType) => _colorType = colorType;

    public void SetMultiplierHP(float multiplier) => _multiplierHpInitialization = multiplier;

    /// <summary>An immune block is spared by destroy waves, and stays solid after a continue.</summary>
    public void SetImmortaContrinue(bool immune) => _isImmunContinue = immune;

    /// <summary>Call it once, when the colour is set and the local position is given in cells.</summary>
    public void Initialize(double startHP, bool scoreOn, bool isBoss)
    {
        (_scoreOn, _isBoss) = (scoreOn, isBoss);
        SetGoldMode(false);
        _fullHP = Math.Round(_multiplierHpInitialization * startHP * Dice.Play.Range(1 - HpSpread, 1 + HpSpread));
        FitColorBands();
        SetHP(_fullHP);
        SetWorldSpaceSize();
    }

    /// <summary>Turns the block's scale and local position from cells into world units.</summary>
    public void SetWorldSpaceSize()
    {
        Object.Scale = new Vector2(CellSize);
        Object.LocalPosition *= CellSize;
    }

    public bool InScreenX()
    {
        var (x, half) = (Position.X, Size.X / 2);
        return x + half > CameraBounds.GetLeftX() && x - half < CameraBounds.GetRightX();
    }

    /// <summary>A hit costs at least one hit point. One on a broken block, or on one beside the screen, is dropped.</summary>
    public void ApplyDamage(double damage, AbilityType ability)
    {
        if (!IsLife || !InScreenX())
            return;
        damage = Math.Max(damage, 1);
        var counted = Math.Min(damage, _hp);
        if (_isGold)
            BuildCombo(counted);
        else
            SetHP(_hp - damage);

        if (_scoreOn)
            Events.BlockApplyDamage.Call(this, counted, ability);
        if (IsLife)
        {
            _flash.Play();
            SoundManager.PlayHit();
        }
        else
        {
            Break(ability);
        }

        _onApplyDamage?.Invoke(this);
    }

    /// <summary>Removes the block without breaking it.</summary>
    public void BorderCollision()
    {
        _onBorderCollision?.Invoke(this);
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        if (ActiveBlock.Count == 0)
        {
            _continueHeard = Events.GameContinue.Subscribe(ContinueAll);
            _waveHeard = Events.BlockBroken.Subscribe(WaveAll);
        }
        ActiveBlock.Add(this);
    }

    protected override void OnDestroy()
    {
        ActiveBlock.Remove(this);
        if (ActiveBlock.Count == 0)
        {
            _waveHeard.Cancel();
            _continueHeard.Cancel();
        }
        _onDestroy?.Invoke(this);
        OnDestroyBlockE.Invoke(this);
    }

    // A block that goes during the call is skipped from there on, as its own subscription would have been.
    private static void ContinueAll()
    {
        for (var i = ActiveBlock.Count - 1; i >= 0; i--)
        {
            if (i < ActiveBlock.Count)
                ActiveBlock[i].OnGameContinue();
        }
    }

    private static void WaveAll(Vector2 center, float radius)
    {
        for (var i = ActiveBlock.Count - 1; i >= 0; i--)
        {
            if (i < ActiveBlock.Count)
                ActiveBlock[i].OnWave(center, radius);
        }
    }

    private void SetHP(double hp)
    {
        _hp = hp;

        // Most hits on a large block leave its number as it reads, and a fresh text for each would be garbage. So would a
        // fresh text for each reading under a beam that strikes every block at every step: the readings are few, and kept.
        var number = Math.Max(1, Math.Ceiling(hp));
        var reads = NumberFormatter.FloatToKMBFloor(number);
        if (reads != _shownHP)
            (_shownHP, _hpText.Text) = (reads, TextOf(reads, number));
        UpdateColorIfChanged();
    }

    private static string TextOf(double reads, double number)
    {
        if (reads < 1000)
            return NumberFormatter.ToKMB(number);
        if (Readings.TryGetValue(reads, out var text))
            return text;
        if (Readings.Count == MostReadings)
            Readings.Clear();
        return Readings[reads] = NumberFormatter.ToKMB(number);
    }

    private void Break(AbilityType ability)
    {
        if (GameManager.IsGameStarted)
            VibrationManager.VibrateMedium();
        (_abilityTypeBroken, _hp) = (ability, 0);
        EffectManager.CrashBlock(Position, _colorType, CrashParticles, CrashSpeed);
        SoundManager.PlayBlockCrash();
        _onBroken?.Invoke(this);
        OnBlockBrokenE.Invoke(this);
        Object.Destroy();
    }

    private void OnWave(Vector2 center, float radius)
    {
        var isBelowTop = Position.Y + Size.Y / 2 < CameraBounds.GetTopY();
        if (IsLife && !_isImmunContinue && isBelowTop && Vector2.Distance(center, Position) <= radius)
            Break(AbilityType.None);
    }

    // The revived ship must get through what it can already see.
    private void OnGameContinue()
    {
        if (_isImmunContinue || Position.Y - Size.Y >= CameraBounds.GetTopY())
            return;
        foreach (var collider in _colliders)
            collider.Enabled = false;
    }
}

namespace Updraft.Game.Patterns;

/// <summary>A pattern that holds still while it shows itself, and may then hover ahead of the ship and throw its blocks.</summary>
public abstract class MoveUnivversalPattern(string[] easy, string[] medium, string[] hard) : TablePattern(easy, medium, hard)
{
    private const float FirstShowDelay = 0.5f;
    private const float ShowStagger = 0.1f;
    private const float HoverHeight = 5;
    private const float HoverRate = 0.5f;

    private readonly bool _isStopMove = true;
    private readonly float _timeAnim = 1;
    private readonly bool _isAttacking;
    private readonly AttackPatternBlockSetting _attackSetting = new();
    private readonly List<BlockAttack> _blockAttack = [];
    private float _age;
    private float _lastTimeAttack;
    private bool _animShowCompleted;

    /// <summary>At the usual climb the origin settles on the ship itself, so lift the blocks with a vertical spacing.</summary>
    public bool Hovers { init => _isStopMove = value; }

    public AttackPatternBlockSetting Attack { init => (_isAttacking, _attackSetting) = (true, value); }

    private static Vector2 ShipPosition => PlayerManager.player.Object.Position;

    protected override void OnUpdate()
    {
        if (!_animShowCompleted)
        {
            ShowIn();
            return;
        }

        base.OnUpdate();
        if (_isAttacking)
            Attacking();
    }

    protected override void OnLateUpdate()
    {
        if (!_isStopMove)
            return;
        var target = new Vector2(0, ShipPosition.Y + HoverHeight);
        Object.Position = Vector2.Lerp(Object.Position, target, Maths.Clamp01(Clock.Delta * HoverRate));
    }

    private static bool IsAlive(Block block) => block.Exists() && block.IsLife;

    // The blocks take their turns in order, so the last one alive decides when it is over.
    private void ShowIn()
    {
        _age += Clock.Delta;
        var last = BlocksData.FindLastIndex(static data => IsAlive(data.Block));
        if (last < 0 || _age >= FirstShowDelay + ShowStagger * last + _timeAnim)
            (_animShowCompleted, _lastTimeAttack) = (true, Clock.Time + _attackSetting.Delay);
    }

    private void Attacking()
    {
        if (Clock.Time - _lastTimeAttack >= _attackSetting.Interval)
        {
            _lastTimeAttack += _attackSetting.Interval;
            BreakAway();
        }

        _blockAttack.RemoveAll(static attack => !IsAlive(attack.Block));
        foreach (var attack in _blockAttack)
        {
            attack.Timer += Clock.Delta;
            attack.Block.Object.LocalPosition += attack.Direction * _attackSetting.SpeedEvaluate(attack.Timer) * Clock.Delta;
        }
    }

    private void BreakAway()
    {
        if (BlocksData.FindAll(static data => IsAlive(data.Block)).GetRandom() is not { } chosen)
            return;
        chosen.isMove = false;
        BlocksData.Remove(chosen);
        _blockAttack.Add(new BlockAttack(chosen.Block, (ShipPosition - chosen.Block.Position).Normalized()));
    }

    private sealed record BlockAttack(Block Block, Vector2 Direction)
    {
        public float Timer { get; set; }
    }
}

using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Patterns;

/// <summary>
/// A pattern whose blocks lock into their places one by one, and which may then hover ahead of the ship and throw its blocks.
/// Nothing moves along a path, and nothing is thrown, until the last block is in place, so the show warns of what comes.
/// </summary>
public abstract class MoveUnivversalPattern(string[] easy, string[] medium, string[] hard) : TablePattern(easy, medium, hard)
{
    private const float FirstShowDelay = 0.5f;
    private const float ShowStagger = 0.1f;
    private const float HoverHeight = 5;
    private const float HoverRate = 0.5f;

    // A block waits this many cells above its place.
    private const float ShowRise = 0.2f;

    // The share of the rise left, over a block's show. It lands a little low and settles.
    private static readonly Curve DropIn = Curve.Smooth((0, 1), (0.6f, -0.2f), (1, 0));

    // A factor on a block's size, over its show. Small blocks leave no room to pass while they wait, and cannot overlap.
    private static readonly Curve GrowIn = Curve.Smooth((0, 0.7f), (0.6f, 1.06f), (1, 1));

    private readonly bool _isStopMove = true;
    private readonly float _timeAnim = 1;
    private readonly Curve _offsetY = DropIn;
    private BlockAnim[] _blockAnims = [];
    private readonly bool _isAttacking;
    private readonly AttackPatternBlockSetting _attackSetting = new();
    private readonly List<BlockAttack> _blockAttack = [];
    private float _lastTimeAttack;
    private bool _animShowCompleted;

    /// <summary>At the usual climb the origin settles on the ship itself, so lift the blocks with a vertical spacing.</summary>
    public bool Hovers { init => _isStopMove = value; }

    public AttackPatternBlockSetting Attack { init => (_isAttacking, _attackSetting) = (true, value); }

    private static Vector2 ShipPosition => PlayerManager.player.Object.Position;

    protected override void AwakePattern()
    {
        base.AwakePattern();
        _blockAnims = [.. BlocksData.Select((data, index) => new BlockAnim(data, FirstShowDelay + ShowStagger * index))];
        _blockAttack.Clear();
        _animShowCompleted = false;
    }

    // The blocks have their size and place in the world by now.
    protected override void OnStart()
    {
        base.OnStart();
        foreach (var anim in _blockAnims)
            anim.Start(_offsetY);
    }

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

    private void ShowIn()
    {
        var isShowing = false;
        foreach (var anim in _blockAnims)
        {
            if (!IsAlive(anim.Data.Block))
                continue;
            if (anim.Delay > 0)
                anim.Delay -= Clock.Delta;
            else if (anim.Progress < 1)
                anim.Progress = Math.Min(anim.Progress + Clock.Delta / _timeAnim, 1);
            else
                continue;
            isShowing = true;
            anim.Show(_offsetY);
        }

        if (!isShowing)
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

    /// <summary>How far one block has come in the show. Positions are local to the pattern, in world units.</summary>
    private sealed class BlockAnim(BlockData data, float delay)
    {
        private Vector2 _fullScale;

        public BlockData Data { get; } = data;

        public float Delay { get; set; } = delay;

        public Vector2 StartLPosition { get; private set; }

        public Vector2 EndLPosition { get; private set; }

        public float Progress { get; set; }

        public void Start(Curve offsetY)
        {
            (EndLPosition, _fullScale) = (Data.Block.Object.LocalPosition, Data.Block.Object.Scale);
            StartLPosition = EndLPosition + new Vector2(0, ShowRise * _fullScale.Y);
            Show(offsetY);
        }

        public void Show(Curve offsetY)
        {
            var (block, isDone) = (Data.Block.Object, Progress >= 1);
            block.LocalPosition = isDone ? EndLPosition : EndLPosition + (StartLPosition - EndLPosition) * offsetY.Evaluate(Progress);
            block.Scale = _fullScale * (isDone ? 1 : GrowIn.Evaluate(Progress));
        }
    }

    private sealed record BlockAttack(Block Block, Vector2 Direction)
    {
        public float Timer { get; set; }
    }
}

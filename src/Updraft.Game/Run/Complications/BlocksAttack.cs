using Updraft.Game.Patterns;
using Updraft.Game.Ship;

namespace Updraft.Game.Run;

/// <summary>Red blocks of one pattern that shake when hit and, once they have lost 30 % of their hit points, dive.</summary>
public sealed class BlocksAttack : Component
{
    private const double AttackShare = 0.7;
    private const float ScreenMargin = 3;

    private readonly float _chance = 1;
    private readonly TargetType _targer;
    private readonly AttackPatternBlockSetting _attackSetting = new();
    private readonly List<BlockAttack> _blockAttack = [];
    private readonly BlockShakes _blockShockAnim;
    private readonly ChosenRedBlocks _blocksData;
    private UniversalPattern? _pattern;

    /// <param name="curveShock">The look's offset up, in cells, over the seconds after a hit.</param>
    public BlocksAttack(Curve curveShock, Curve curveShockX)
    {
        _blockShockAnim = new BlockShakes(this, curveShock, curveShockX, squash: false);
        _blocksData = new ChosenRedBlocks(_blockShockAnim);
    }

    public enum TargetType
    {
        /// <summary>At where the ship is when the block breaks loose.</summary>
        Player = 0,
        Dowm = 1,
    }

    public float Chance { init => _chance = value; }

    public TargetType Target { init => _targer = value; }

    public AttackPatternBlockSetting AttackSetting { init => _attackSetting = value; }

    /// <summary>The red blocks still waiting to dive.</summary>
    public IReadOnlyList<BlockData> Candidates => _blocksData.Blocks;

    public IReadOnlyList<BlockAttack> Attacks => _blockAttack;

    public UniversalPattern? Pattern => _pattern;

    public bool IsShaking(Block block) => _blockShockAnim.IsShaking(block);

    public void Initialization(UniversalPattern pattern)
    {
        _pattern = pattern;
        _blocksData.Choose(pattern, _chance);
    }

    protected override void OnUpdate()
    {
        AttackUpdate();
        ChackAttackTrigger();
    }

    protected override void OnDestroy() => _blocksData.ReleaseAll();

    private void ChackAttackTrigger()
    {
        for (var index = 0; index < _blocksData.Count;)
        {
            var block = _blocksData[index].Block;
            var isAlive = block.Exists() && block.IsLife;
            if (isAlive && block.CurrentHP / block.MaxHP > AttackShare)
            {
                index++;
                continue;
            }

            if (isAlive)
            {
                var direction = _targer == TargetType.Dowm ? -Vector2.UnitY : PlayerManager.player.Object.Position - block.Position;
                Attacked(_blocksData[index], direction);
                _blockShockAnim.Stop(block);
            }

            _blocksData.Release(index);
        }
    }

    // A block that the ship is not below stays where it is.
    private void Attacked(BlockData data, Vector2 direction)
    {
        if (direction.Y >= 0)
            return;
        data.isMove = false;
        var unit = direction.Length() > 1e-5f ? Vector2.Normalize(direction) : Vector2.Zero;
        _blockAttack.Add(new BlockAttack(data.Block, unit, data.Block.Position));
    }

    // Kept in place and in order, since it runs every frame; nothing here adds to the list.
    private void AttackUpdate()
    {
        var kept = 0;
        for (var index = 0; index < _blockAttack.Count; index++)
        {
            var attack = _blockAttack[index];
            if (!attack.IsAlive)
                continue;
            if (CameraBounds.InScreen(attack.Block.Position, ScreenMargin))
            {
                attack.Fly(_attackSetting);
                _blockAttack[kept++] = attack;
                continue;
            }

            // Gone without breaking: no effect and no drop.
            attack.Block.BorderCollision();
        }
        _blockAttack.RemoveRange(kept, _blockAttack.Count - kept);
    }
}

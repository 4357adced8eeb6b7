/*
 * Initialization arms red blocks picked by chance, and OnUpdate then drives everything. Each frame
 * it drops dead shards, flies the others and checks the bombs: a living bomb under the burst share
 * is replaced by shards, while a dead or missing one is released without a burst. Once the pattern
 * is gone and no bomb is left, CleanUp removes shards that leave the screen, and the whole object
 * goes with the last of them.
 */
using Updraft.Game.Patterns;

namespace Updraft.Game.Run;

/// <summary>Red blocks of one pattern turned into bombs: hurt below three quarters, a bomb bursts into eight flying shards.</summary>
public sealed class RedExplosion : Component
{
    private const double BurstShare = 0.75;
    private const double ShardShare = 0.1;
    private const float ScreenMargin = 3;
    private const int ShardCount = 8;

    private readonly ITemplate<Block> _shardTemplate;
    private readonly float _chance = 1;
    private readonly float _scaleBlock = 1;
    private readonly AttackPatternBlockSetting _attackSetting = new();
    private readonly List<BlockAttack> _blockAttack = [];
    private readonly BlockShakes _blockShockAnim;
    private readonly ChosenRedBlocks _blocksData;
    private UniversalPattern? _pattern;

    /// <param name="curveShockY">A factor on the look's height, over the seconds after a hit.</param>
    public RedExplosion(ITemplate<Block> shard, Curve curveShockY, Curve curveShockX)
    {
        _shardTemplate = shard;
        _blockShockAnim = new BlockShakes(this, curveShockY, curveShockX, squash: true);
        _blocksData = new ChosenRedBlocks(_blockShockAnim);
    }

    public float Chance { init => _chance = value; }

    public float ScaleBlock { init => _scaleBlock = value; }

    public AttackPatternBlockSetting AttackSetting { init => _attackSetting = value; }

    /// <summary>The bombs still armed.</summary>
    public IReadOnlyList<BlockData> Bombs => _blocksData.Blocks;

    public IReadOnlyList<BlockAttack> Shards => _blockAttack;

    public bool IsShaking(Block block) => _blockShockAnim.IsShaking(block);

    public void Initialization(UniversalPattern pattern)
    {
        _pattern = pattern;
        _blocksData.Choose(pattern, _chance);
    }

    protected override void OnCreate() => Object.LocalPosition = Vector2.Zero;

    protected override void OnUpdate()
    {
        // The order matters: CleanUp destroys things, so it may run only after the first two tests
        // pass. Until then shards beyond the screen keep flying.
        if (!_pattern.Exists() && _blocksData.Count == 0 && CleanUp())
            return;
        // Dead shards go first, because Fly moves the block's body and needs it to exist.
        _blockAttack.RemoveAll(static shard => !shard.IsAlive);
        foreach (var shard in _blockAttack)
            shard.Fly(_attackSetting);

        // The index advances only past a bomb that stays; Release closes the gap, so the next bomb
        // slides into the same index.
        for (var index = 0; index < _blocksData.Count;)
        {
            var block = _blocksData[index].Block;
            // The limit itself still counts as whole: with 200 hit points a bomb stays armed at
            // 150 and bursts at 149.
            if (block.Exists() && block.IsLife && block.CurrentHP >= BurstShare * block.MaxHP)
            {
                index++;
                continue;
            }

            if (block.Exists() && block.IsLife)
            {
                _blockShockAnim.Stop(block);
                // Adds to the shard list, which is why this loop comes after the one that
                // enumerates it; new shards first fly on the next frame.
                Burst(block);
            }

            _blocksData.Release(index);
        }
    }

    protected override void OnDestroy() => _blocksData.ReleaseAll();

    // Answers whether the explosion has gone. The list is kept in place and in order, as it is read every frame.
    private bool CleanUp()
    {
        var kept = 0;
        for (var index = 0; index < _blockAttack.Count; index++)
        {
            var shard = _blockAttack[index];
            if (shard.IsAlive && CameraBounds.InScreen(shard.Block.Position, ScreenMargin))
                _blockAttack[kept++] = shard;
            else if (shard.IsAlive)
                shard.Block.Object.Destroy();
        }
        // Survivors were moved to the front, so the tail holds only leftovers.
        _blockAttack.RemoveRange(kept, _blockAttack.Count - kept);

        if (_blockAttack.Count > 0)
            return false;
        Object.Destroy();
        return true;
    }

    private void Burst(Block bomb)
    {
        // Each shard gets a tenth of the bomb's full hit points, times the multiplier: 200 with a
        // multiplier of 1.5 gives 30.
        var hp = bomb.MaxHP * BlockMultiplierHP.GetMultiplier(HPType.Block_Core, ColorBlockType.RED) * ShardShare;
        for (var index = 0; index < ShardCount; index++)
        {
            var shard = _shardTemplate.Spawn(Object);
            shard.SetColorType(ColorBlockType.RED);
            shard.Initialize(hp, scoreOn: true, isBoss: false);
            shard.Object.Position = bomb.Position;
            shard.Object.Scale *= _scaleBlock;
            // Steps of 45 degrees, starting from straight up at index 0 and ending with 315 at
            // index 7.
            var direction = Common.Rotation(Vector2.UnitY, index * 360f / ShardCount);
            _blockAttack.Add(new BlockAttack(shard, direction, bomb.Position));
        }

        // The shards are what it leaves: no break effect and no reward.
        bomb.BorderCollision();
    }
}

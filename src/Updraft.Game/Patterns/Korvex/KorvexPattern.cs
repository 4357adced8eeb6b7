/*
 * Keeps a family of flying blocks going until the last one is gone. Spawn throws in the first
 * block, and AddFlyingBlock hooks each block to BlockSeparation, which calls SeparationBlock when
 * one above green goes; that adds two blocks one colour lower. Spawn has to run before SetLife,
 * which gives the first block its hit points and stores the base value that later pairs use.
 * OnUpdate moves the parent with the ship, so the blocks' own motion is relative to it.
 */
using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Patterns;

/// <summary>One block thrown in from the side, and the weaker pairs it splits into. It climbs along with the ship.</summary>
public sealed class KorvexPattern(Template<Block> blockTemplate, float multiplierHP = 1) : PatternBlock
{
    private const float SplitSpeed = 1.5f;

    private readonly float _sizeX = 5;
    private readonly Template<Block> _blockTemplate = blockTemplate;
    private readonly float _multiplierHP = multiplierHP;
    private float _distanceToPlayer;
    private double _startHP;

    public override float SizeX => _sizeX;

    public override float SizeY => 1;

    private static float ShipY => PlayerManager.player.Object.Position.Y;

    public void Spawn(ColorBlockType colour, Side side, float speedX, float speedY)
    {
        if (side == Side.Random)
            side = Dice.Play.Range(0, 2) == 0 ? Side.Left : Side.Right;
        var width = _blockTemplate.Prototype.Size.X;
        var start = CalcPos(side, width) - Object.Position;
        // The slide ends with the block's centre on the screen edge, from where the bounce in
        // BlockAppearAndMove points speedX inwards whatever its sign.
        var appear = start + new Vector2(side == Side.Left ? width / 2 : -width / 2, 0);

        var block = AddFlyingBlock(colour);
        block.Object.Add(new BlockAppearAndMove(block))
            .StartMove(BlockAppearAndMove.BlockMoveState.Appaer, start, appear, new Vector2(speedX, speedY));
        _distanceToPlayer = Object.Position.Y - ShipY;
    }

    /// <summary>Where a block waits, just beside the screen.</summary>
    public Vector2 CalcPos(Side side, float blockSize) => Object.Position.WithX(
        side == Side.Left ? CameraBounds.GetLeftX() - blockSize / 2 : CameraBounds.GetRightX() + blockSize / 2);

    public override void SetLife(double max)
    {
        _startHP = _multiplierHP * max;
        foreach (var block in _blocks)
            GiveHitPoints(block);
    }

    public override void SetWorldSpaceSize() { }

    public void SeparationBlock(Block block)
    {
        // When the pattern unloads, OnDestroy sets IsDead first, so blocks that go after it do not
        // split.
        if (IsDead)
            return;
        foreach (var speedX in (ReadOnlySpan<float>)[-SplitSpeed, SplitSpeed])
        {
            var half = AddFlyingBlock(block.GetColorType - 1);
            GiveHitPoints(half);
            var start = block.Object.LocalPosition;
            half.Object.Add(new BlockAppearAndMove(half))
                .StartMove(BlockAppearAndMove.BlockMoveState.Move, start, start, new Vector2(speedX, SplitSpeed));
        }
    }

    // Any other colour leaves two blocks behind.
    protected override void OnDestoryBlock(Block block)
    {
        _blocks.Remove(block);
        // The new pair may not be in the list yet, so a life check on a tougher colour could end
        // the pattern too early.
        if (block.GetColorType == ColorBlockType.GREEN)
            CheckedLife();
    }

    protected override void OnUpdate()
    {
        Object.Position = new Vector2(0, ShipY + _distanceToPlayer);

        // A block that a continue has made intangible falls through the zone that should remove it.
        foreach (var block in _blocks)
        {
            if (block.HasFallenOut)
                block.BorderCollision();
        }
    }

    private Block AddFlyingBlock(ColorBlockType colour)
    {
        var block = _blockTemplate.Spawn(Object);
        // The colour comes first, because BlockSeparation reads it to decide whether this block
        // splits.
        block.SetColorType(colour);
        AddBlock(block);
        block.Object.Add(new BlockSeparation()).Spawn(block, SeparationBlock);
        return block;
    }

    /// <summary>
    /// Each block gets the full base value times its own colour's factor, not a share of its
    /// parent's hit points.
    /// </summary>
    private void GiveHitPoints(Block block) => block.Initialize(
        _startHP * BlockMultiplierHP.GetMultiplier(HPType.Block_Core, block.GetColorType), scoreOn: true, isBoss: false);
}

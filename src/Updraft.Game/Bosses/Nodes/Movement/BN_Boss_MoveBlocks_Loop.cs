/*
 * Moves the blocks themselves and leaves the root where it is. CheckPrerequisites draws a course
 * for each block into _blockDirections. Execute then takes the blocks in list order: Move steps
 * one, bounces it off the bounds and lets Collide turn both it and any later block that it
 * overlaps. The node never succeeds: it keeps running, or fails without a root, a body or a
 * current speed.
 */
using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>Scatters the body: every block bounces by itself, off the screen's sides, two heights and the others.</summary>
/// <param name="borderScreenY">The lower and the upper height, as screen fractions.</param>
public sealed class BN_Boss_MoveBlocks_Loop(Vector2 borderScreenY, float speedMultiplier = 1) : BossNode
{
    private readonly Vector2 _borderScreenY = borderScreenY;
    private readonly Vector2 _borderScreenY_Offset;
    private readonly Vector2 _angle = new(30, 60);
    private readonly float _speed_multiplier = speedMultiplier;
    private readonly Dictionary<Block, Vector2> _blockDirections = [];
    private Vector2 _borderY;

    public enum CollisionSide
    {
        None = 0,
        Left = 1,
        Right = 2,
        Top = 3,
        Bottom = 4,
    }

    /// <summary>Cells added to each height.</summary>
    public Vector2 BorderOffset { init => _borderScreenY_Offset = value; }

    /// <summary>The range of a course's angle to an axis.</summary>
    public Vector2 Angle { init => _angle = value; }

    private bool HasBody => Blackboard.TryGetVariable<List<Block>>(BlackboardKeys.BLOCK_LIST, out _);

    protected override bool CheckPrerequisites()
    {
        _blockDirections.Clear();
        var axis = Vector2.UnitX;
        foreach (var block in Blocks)
        {
            // Whole quarter turns pick the quadrant, going on from the previous block's axis, and
            // the angle then tilts the course within it. With 30 to 60 degrees, each course starts
            // at least 30 degrees off both axes.
            axis = Common.Rotation(axis, Dice.Play.Range(0, 4) * 90);
            _blockDirections[block] = Common.Rotation(axis, _angle.Random());
        }
        return HasBody;
    }

    protected override NodeState Execute()
    {
        if (Root is not { } root || !HasBody || !TryGetStep(_speed_multiplier, out var step))
            return NodeState.Failure;

        _borderY = Arena.Borders(_borderScreenY, _borderScreenY_Offset);
        var blocks = Blocks;
        for (var i = 0; i < blocks.Count; i++)
            Move(blocks, i, step, root.Scale.X);
        return NodeState.Running;
    }

    /// <summary>The side of the first box on which it meets the second.</summary>
    private static CollisionSide SideOf(Box own, Box other)
    {
        if (!own.Overlaps(other))
            return CollisionSide.None;
        // The shallower overlap tells the side. If a unit box at 0,0 meets one at 0.8,0.1, the
        // overlap is 0.2 wide and 0.9 high, so they meet sideways, and the first centre, 0.5
        // against 1.3, makes it Right. Equal overlaps count as vertical.
        var overlap = own.Intersect(other);
        if (overlap.Width < overlap.Height)
            return own.Center.X < other.Center.X ? CollisionSide.Right : CollisionSide.Left;
        return own.Center.Y < other.Center.Y ? CollisionSide.Top : CollisionSide.Bottom;
    }

    /// <summary>
    /// Sets the signs instead of flipping them, so a pair that still overlaps in the next tick
    /// keeps parting rather than turning back: 0.5 and -0.3 become -0.5 and 0.3.
    /// </summary>
    private static void Part(ref float lower, ref float upper) => (lower, upper) = (-Math.Abs(lower), Math.Abs(upper));

    private void Move(List<Block> blocks, int index, float step, float scale)
    {
        var block = blocks[index];
        var size = block.Size * scale;
        var direction = DirectionOf(block);
        var position = block.Position + direction * step;
        var reach = new Box(position, position + size);

        var room = Arena.Band(_borderY).RoomFor(Box.Around(Vector2.Zero, size));
        Arena.Bounce(ref position.X, ref direction.X, room.Min.X, room.Max.X);
        Arena.Bounce(ref position.Y, ref direction.Y, room.Min.Y, room.Max.Y);
        // Starting after this block tests each pair once a tick; Collide changes both courses, so
        // the later block needs no test of its own against this one.
        for (var i = index + 1; i < blocks.Count; i++)
            Collide(reach, ref direction, blocks[i], scale);

        block.Object.Position = position;
        _blockDirections[block] = direction;
    }

    private void Collide(Box reach, ref Vector2 direction, Block other, float scale)
    {
        var side = SideOf(reach, new Box(other.Position, other.Position + other.Size * scale));
        if (side == CollisionSide.None)
            return;
        var others = DirectionOf(other);
        switch (side)
        {
            case CollisionSide.Left: Part(ref others.X, ref direction.X); break;
            case CollisionSide.Right: Part(ref direction.X, ref others.X); break;
            case CollisionSide.Top: Part(ref direction.Y, ref others.Y); break;
            case CollisionSide.Bottom: Part(ref others.Y, ref direction.Y); break;
        }
        // Stored at once, because the other block comes later in the list and takes its step in
        // this same tick with the new course.
        _blockDirections[other] = others;
    }

    /// <summary>
    /// A block with no entry gets a random diagonal. Both callers store the course they end up
    /// with, so the draw is not repeated in each tick.
    /// </summary>
    private Vector2 DirectionOf(Block block) =>
        _blockDirections.TryGetValue(block, out var direction) ? direction : Arena.RandomDiagonal(_angle);
}

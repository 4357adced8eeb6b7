using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>Builds the body from a text grid, standing on the node. A cell is 0, or a block's colour plus one.</summary>
public sealed class BN_Boss_SpawnPattern(Template<Block> blockTemplate, string pattern) : BossNode
{
    private readonly Template<Block> _blockTemplate = blockTemplate;
    private readonly string _pattern = pattern;

    protected override NodeState Execute()
    {
        if (!_pattern.TryParcePattern(out var matrix))
        {
            Log.Error("SpawnPattern: Fail parce boss pattern!");
            return NodeState.Failure;
        }

        var (rows, columns) = (matrix.GetLength(0), matrix.GetLength(1));
        var blocks = new List<Block>();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (matrix[row, column] == 0)
                    continue;
                var block = _blockTemplate.Spawn(Object);
                // Only a grid of odd width is centred.
                block.Object.LocalPosition = new Vector2(column - columns / 2, rows - row - 0.5f);
                block.SetColorType((ColorBlockType)(matrix[row, column] - 1));
                blocks.Add(block);
            }
        }
        Blackboard.SetVariable(BlackboardKeys.BLOCK_LIST, blocks);
        return NodeState.Success;
    }
}

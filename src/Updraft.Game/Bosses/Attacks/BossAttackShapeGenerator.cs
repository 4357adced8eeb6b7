/*
 * Hands the attack system one of four shapes at random, with a position that is worked out only
 * after the delay.
 */
namespace Updraft.Game.Bosses;

/// <summary>Grows a shape of four blocks under the boss.</summary>
public sealed class BossAttackShapeGenerator : BossAttack
{
    public const float Delay = 1;

    private const float GrowTime = 0.75f;

    private static readonly int[][,] _patternsBlock =
    [
        new[,] { { 0, 0, 2 }, { 2, 2, 2 } },
        new[,] { { 0, 2, 2 }, { 2, 2, 0 } },
        new[,] { { 2, 2 }, { 2, 2 } },
        new[,] { { 0, 2, 0 }, { 2, 2, 2 } },
    ];

    public void Shot() => Generator.ShotPattern(
        _patternsBlock[Dice.Play.Range(0, _patternsBlock.Length)], Delay, GetBossAttackPosition, linePrecast: false, GrowTime);

    /// <summary>
    /// Runs when the delay has passed, so it takes the lowest block alive then; Min throws if there
    /// is none.
    /// </summary>
    private Vector2 GetBossAttackPosition() =>
        Boss.Object.Position.WithY(Blocks.Where(BossBody.IsAlive).Min(block => block.Position.Y));
}

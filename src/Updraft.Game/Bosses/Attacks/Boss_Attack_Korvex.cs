using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>For a bouncing boss: a row of blocks at the top of each bounce, and a background pattern at the bottom.</summary>
/// <param name="offsetX">The range of the row's distance to either side, in cells.</param>
public sealed class Boss_Attack_Korvex(BossFonPatterns_Random_Patterns fonPatterns, Vector2 offsetX, bool precast) : BossAttack
{
    private const int RowLength = 4;

    private readonly BossFonPatterns_Random_Patterns _fonPatterns = fonPatterns;
    private readonly Vector2 _offsetX = offsetX;
    private readonly bool _precast = precast;

    public void Shot(Vector2 direction, Side side)
    {
        if (side == Side.Bottom)
            Factory.Shot(_fonPatterns);
        else if (side == Side.Top)
            Shot();
    }

    /// <summary>The row: each of its cells is empty, green, orange or red.</summary>
    public void Shot()
    {
        Blink();
        var row = new int[1, RowLength];
        for (var i = 0; i < RowLength; i++)
            row[0, i] = Dice.Play.Range(0, 4);
        Generator.ShotPattern(row, BlinkTime, GetRandomPoint, _precast, timePrecast: 0);
    }

    private Vector2 GetRandomPoint()
    {
        var highest = Blocks.Where(BossBody.IsAlive).OrderByDescending(block => block.Position.Y).First();
        return highest.Position + new Vector2(_offsetX.Random() * Arena.RandomSign() * Arena.Cell, Blocks[0].Size.Y / 2);
    }
}

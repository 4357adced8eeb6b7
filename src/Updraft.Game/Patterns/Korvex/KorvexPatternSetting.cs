/*
 * Turns the next row of KorvexConfig into one thrown block, and the row's interval into the
 * distance to the next pattern. The row alone decides height, side, colour and speeds. Complexity
 * and hit points are only handed on to the spawn, and the caller's position is not read, because
 * the height comes from the camera.
 */
using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Patterns;

/// <summary>Throws in one block for each row of the stage's script.</summary>
public sealed class KorvexPatternSetting(Template<KorvexPattern> pattern) : StagePatternBase
{
    private readonly Template<KorvexPattern> _pattern = pattern;

    public override ITemplate<PatternBlock> GetRandomPattern(ComplexityPattern complexity) => _pattern;

    /// <exception cref="FormatException">The row names an unknown height, side or colour. It is used up.</exception>
    public override PatternBlock SpawnRandomPattern(
        double hp, Vector2 position, ComplexityPattern complexity, out float betweenDistance)
    {
        var row = KorvexConfig.GetNextSpawnConfig(out var interval);
        var y = CameraBounds.ScreenToWorldY(row.height switch
        {
            "50" => 0.5f,
            "70" => 0.7f,
            "90" => 0.9f,
            "random" => Dice.Play.Range(0.5f, 0.9f),
            _ => throw new FormatException($"Height {row.height} is not presented"),
        });
        // A random side is handed on as its own value, while a random height is drawn at once.
        var side = row.side switch
        {
            "left" => Side.Left,
            "right" => Side.Right,
            "random" => Side.Random,
            _ => throw new FormatException($"Side {row.side} is not presented"),
        };
        var colour = row.enemy_id switch
        {
            "GREEN" => ColorBlockType.GREEN,
            "ORANGE" => ColorBlockType.ORANGE,
            "RED" => ColorBlockType.RED,
            _ => throw new FormatException("ComplexityPattern is not presented"),
        };
        var speedX = Dice.Play.Range(row.x_speed_from, row.x_speed_to);
        var speedY = Dice.Play.Range(row.y_speed_from, row.y_speed_to);

        // Multiplying by the ship's velocity at this moment turns time into distance: an interval
        // of 2 at a velocity of 3 gives 6. Later changes of speed do not alter it.
        betweenDistance = interval * PlayerManager.player.GetVelocity;
        return _pattern.Spawn(complexity, hp, new Vector2(0, y), copy => copy.Spawn(colour, side, speedX, speedY));
    }
}

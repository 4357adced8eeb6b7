/*
 * Slides one long row to the left through a view five columns wide, with the complexity setting
 * only how long that takes.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Patterns;

/// <summary>A wall that passes sideways like a train.</summary>
public sealed class MoveLinePattern() : TablePattern(
    "3 2 1 2 3 2 1 2 3 2 1 2 3 2 1 2 3 2 1 2 3 2 1 2 3 2 1 2 3 2 1 2 3 2 1")
{
    /// <summary>
    /// The row's 35 columns less the 5 in view, so the last five end where the first five began.
    /// Change it together with the row.
    /// </summary>
    private const float Travel = 30;

    public override float CameraSpaceX => CameraSpaceFor(5);

    protected override float TimeMoveEasy => SecondsAt(0.8f);

    protected override float TimeMoveMedium => SecondsAt(1);

    protected override float TimeMoveHard => SecondsAt(1.5f);

    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((_, _) => Slide(-Travel));

    /// <summary>
    /// The slide's length in world units over the speed, so a higher speed gives a shorter time.
    /// </summary>
    private static float SecondsAt(float unitsPerSecond) => Travel * BlockGenerator.BaseBlockSize / unitsPerSecond;
}

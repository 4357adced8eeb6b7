namespace Updraft.Game.Patterns;

/// <summary>A checkerboard with a sweeping block behind.</summary>
public sealed class ChessPatternBlockMove() : ShuttlePattern(
    UnderShuttle(ChessPattern.Easy), UnderShuttle(ChessPattern.Medium), UnderShuttle(ChessPattern.Hard))
{
    protected override (int Row, float Medium, float Hard) Toughening => (0, 2, 3);
}

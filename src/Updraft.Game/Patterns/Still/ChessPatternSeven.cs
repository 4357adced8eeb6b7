namespace Updraft.Game.Patterns;

/// <summary><see cref="ChessPattern"/> with its outer columns doubled.</summary>
public sealed class ChessPatternSeven() : OwnBuildPattern(
    isShifted: false, Widened(ChessPattern.Easy), Widened(ChessPattern.Medium), Widened(ChessPattern.Hard));

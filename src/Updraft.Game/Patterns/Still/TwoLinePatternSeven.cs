namespace Updraft.Game.Patterns;

/// <summary><see cref="TwoLinePattern"/> with its outer columns doubled.</summary>
public sealed class TwoLinePatternSeven() : OwnBuildPattern(
    isShifted: false, Widened(TwoLinePattern.Easy), Widened(TwoLinePattern.Medium), Widened(TwoLinePattern.Hard));

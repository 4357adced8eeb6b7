namespace Updraft.Game.Patterns;

/// <summary>Two walls with a sweeping block behind.</summary>
public sealed class TwoLinePatternAddBlock() : ShuttlePattern(
    UnderShuttle(TwoLinePattern.Easy), UnderShuttle(TwoLinePattern.Medium), UnderShuttle(TwoLinePattern.Hard))
{
    protected override (int Row, float Medium, float Hard) Toughening => (0, 2, 3);
}

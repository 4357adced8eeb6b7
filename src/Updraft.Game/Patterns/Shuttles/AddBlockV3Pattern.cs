namespace Updraft.Game.Patterns;

/// <summary>One sweeping block that toughens without changing colour.</summary>
public sealed class AddBlockV3Pattern() : ShuttlePattern("1 0 0 0 0")
{
    protected override (int Row, float Medium, float Hard) Toughening => (0, 1.5f, 2);
}

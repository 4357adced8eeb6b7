namespace Updraft.Game.Patterns;

/// <summary>A section of the table of hit-point multipliers.</summary>
public enum HPType
{
    Block_Core = 0,
    Boss = 1,
    Boss_Fon_Lab = 2,
    Boss_Fon_Block = 3,
    Boss_Fon_Bubble = 4,
}

/*
 * Grades patterns in three rising steps with explicitly fixed values.
 */
namespace Updraft.Game.Patterns;

public enum ComplexityPattern
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}

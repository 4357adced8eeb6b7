/*
 * What a node reports; anything but Running makes Process reset it.
 */
namespace Updraft.Game.AI.BehaviourTrees;

public enum NodeState
{
    Success = 0,
    Running = 1,
    Failure = 2,
}

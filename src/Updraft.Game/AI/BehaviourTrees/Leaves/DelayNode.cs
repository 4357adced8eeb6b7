namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>A fixed wait before something else.</summary>
public sealed class DelayNode(float time) : WaitTimeValueNode(time);

namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>The wait before an entrance, from the blackboard.</summary>
public sealed class AppearDelayNode(string timeKey) : WaitTimeNode(timeKey);

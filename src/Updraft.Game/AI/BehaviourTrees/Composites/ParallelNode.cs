/*
 * Ticks the children in index order and turns their results into one by two policies. The counts
 * last for a single tick, so RequireAll needs every child to finish alike in the same tick: of
 * three, two successes and one still running give Running.
 */
namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>Processes its children side by side. One that finished runs again in the next tick.</summary>
public sealed class ParallelNode(
    ParallelNode.ParallelPolicy successPolicy, ParallelNode.ParallelPolicy failurePolicy, params BehaviourNode[] children)
    : CompositeNode(children)
{
    private readonly ParallelPolicy _successPolicy = successPolicy;
    private readonly ParallelPolicy _failurePolicy = failurePolicy;
    private readonly bool _wairRunningNode;

    public enum ParallelPolicy
    {
        RequireFirst = 0,
        RequireAll = 5,
        RequireOne = 10,
    }

    /// <summary>A running child holds back those after it.</summary>
    public bool WaitsForRunningNode { init => _wairRunningNode = value; }

    protected override NodeState Execute()
    {
        var (successes, failures) = (0, 0);
        for (var i = 0; i < _childrens.Length; i++)
        {
            var state = _childrens[i].Process();
            if (state == NodeState.Running)
            {
                // The children after this one are not processed in this tick, but the results
                // counted so far are still judged below.
                if (_wairRunningNode)
                    break;
                continue;
            }

            // Under RequireFirst the first child decides at once, before its siblings are
            // processed in this tick.
            if (i == 0 && (state == NodeState.Success ? _successPolicy : _failurePolicy) == ParallelPolicy.RequireFirst)
                return state;
            if (state == NodeState.Success)
                successes++;
            else
                failures++;
        }

        // Success is tested first: with RequireOne on both sides, one success and one failure give
        // Success.
        return IsMet(_successPolicy, successes) ? NodeState.Success
            : IsMet(_failurePolicy, failures) ? NodeState.Failure
            : NodeState.Running;
    }

    private bool IsMet(ParallelPolicy policy, int count) =>
        policy == ParallelPolicy.RequireOne && count > 0 || policy == ParallelPolicy.RequireAll && count == _childrens.Length;
}

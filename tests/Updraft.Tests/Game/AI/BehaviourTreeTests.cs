/*
 * Checks behaviour tree nodes by giving them scripted children and comparing the answers of the
 * root and how often each child was ticked. Most tests construct a tree directly and call Process
 * by hand, while one lets the BehaviourTree component drive it in a running game. Construction has
 * to come before the first Process, since it ties the nodes to an owner and a blackboard.
 */
using static Updraft.Game.AI.BehaviourTrees.ParallelNode.ParallelPolicy;

namespace Updraft.Tests.AI;

public class BehaviourTreeTests
{
    /// <summary>
    /// Each script lists a child's answers by first letter: S for success, F for failure, R for
    /// running. In the first case the sequence moves on one child per tick and answers R until the
    /// third succeeds, then begins again, so the first child has two ticks.
    /// </summary>
    [Theory]
    [InlineData("sequence", "S S S", "RRSR", "2 1 1")]
    [InlineData("sequence", "S RF S", "RRFR", "2 2 0")]
    [InlineData("sequence", "", "F", "")]
    [InlineData("queue", "F F", "RS", "1 1")]
    [InlineData("selector", "F F S", "S", "1 1 1")]
    [InlineData("selector", "F RF", "RFF", "2 3")]
    [InlineData("sequence loop", "S SF", "RRRFR", "3 2")]
    [InlineData("always continue", "F RS S", "RF", "1 2 1")]
    [InlineData("always continue", "FS S", "FS", "2 2")]
    [InlineData("loop", "S F R", "RR", "2 2 2")]
    [InlineData("random", "F F F", "FF", "2 2 2")]
    [InlineData("all or one", "S RRS", "RRS", "3 3")]
    [InlineData("all or one", "R F", "F", "1 1")]
    [InlineData("one or all", "F RF", "RF", "2 2")]
    [InlineData("one or one", "F S", "S", "1 1")]
    [InlineData("first", "RS F", "RS", "2 1")]
    [InlineData("first", "RF S", "RF", "2 1")]
    [InlineData("waiting", "RS F", "RF", "2 1")]
    public void A_composite_answers_and_ticks_its_children_by_its_kind(string kind, string scripts, string answers, string ticks) =>
        Scenario.Run(_ =>
    {
        // Dropping empty entries turns an empty script into no children at all, a case in which a
        // sequence fails.
        ScriptedNode[] children = [.. scripts.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => new ScriptedNode(s))];
        var root = Constructed<BehaviourNode>(kind switch
        {
            "sequence" => new SequenceNode(children),
            "queue" => new QueueNode(children),
            "selector" => new SelectorNode(children),
            "sequence loop" => new SequenceLoopNode(children),
            "always continue" => new AlwaysContinueSequenceNode(children),
            "loop" => new LoopNode(children),
            "random" => new RandomSelectorNode(children),
            "all or one" => new ParallelNode(RequireAll, RequireOne, children),
            "one or all" => new ParallelNode(RequireOne, RequireAll, children),
            "one or one" => new ParallelNode(RequireOne, RequireOne, children),
            "first" => new ParallelNode(RequireFirst, RequireFirst, children),
            _ => new ParallelNode(RequireAll, RequireOne, children) { WaitsForRunningNode = true },
        });

        // The letters expected also set how many times the root is processed. The ticks are read
        // afterwards, when all those calls are done.
        Assert.Equal(answers, string.Concat(answers.Select(_ => root.Process().ToString()[0])));
        Assert.Equal(ticks, string.Join(' ', children.Select(child => child.Ticks)));
    });

    [Fact]
    public void A_reset_restarts_a_running_child_except_under_a_selector() => Scenario.Run(_ =>
    {
        var (restarted, resumed) = (new ScriptedNode("R"), new ScriptedNode("R"));
        var root = Constructed(new LoopNode(new SequenceNode(restarted), new SelectorNode(resumed)));

        root.Process();
        root.ResetNode();
        root.Process();

        // The loop passes the reset on to both branches. The sequence enters its child a second
        // time, while the selector goes on with the one it was running.
        Assert.Equal((2, 1), (restarted.Entries, resumed.Entries));
    });

    [Fact]
    public void The_random_selector_stays_with_a_running_child_and_draws_anew_after_it() => Scenario.Run(_ =>
    {
        // Each round uses up one R and one S, so 20 pairs last even if the same child is drawn
        // every time.
        var script = string.Concat(Enumerable.Repeat("RS", 20));
        ScriptedNode[] children = [new(script), new("F"), new(script)];
        var root = Constructed(new RandomSelectorNode(children));

        for (var i = 0; i < 20; i++)
            Assert.Equal((NodeState.Running, NodeState.Success), (root.Process(), root.Process()));
        // An upper bound of 19 shows that the choice is drawn again between rounds and does not
        // stay with one child.
        Assert.All(children, child => Assert.InRange(child.Entries, 1, 19));
    });

    [Fact]
    public void The_driver_repeats_its_tree_and_an_interval_spaces_a_running_nodes_ticks() => Scenario.Run(game =>
    {
        var (afterWait, slow) = (new ScriptedNode("S"), new ScriptedNode("R") { UpdateInterval = 0.49f });
        var root = new ParallelNode(RequireAll, RequireOne, slow, new AlwaysContinueSequenceNode(new WaitTimeNode("rest"), afterWait));
        var (owner, blackboard) = (new SceneObject { Children = [root.Object] }, new Blackboard());
        // The clock is well past zero before the tree starts, so intervals and waits have to count
        // from their own beginning.
        game.Wait(1);
        game.Stage(owner.With(blackboard, new BlackboardData { Entries = [new("rest", 0.59f)] }, new BehaviourTree(owner, root, blackboard)));

        game.Step();
        Assert.Equal(2, slow.Ticks);
        game.Wait(1.25f);
        // In 1.25 s the interval of 0.49 passes twice, at 0.98, and so does the rest of 0.59, at
        // 1.18. That adds two ticks to the slow node and gives the node after the wait its two.
        Assert.Equal((4, 2), (slow.Ticks, afterWait.Ticks));
    });

    [Fact]
    public void Leaves_fail_on_a_value_that_is_missing_different_or_of_another_type() => Scenario.Run(_ =>
    {
        var three = new BlackboardEntryData("n", AnyValue.ValueType.Int, new AnyValue { IntValue = 3 });

        Assert.Equal(NodeState.Success, After(three, new CompareBlackboardValueNode(three)));
        // The number is equal but stored as a float, and a different type counts as a failure.
        Assert.Equal(NodeState.Failure, After(new("n", 3f), new CompareBlackboardValueNode(three)));
        Assert.Equal(NodeState.Failure, After(new("n", 3f), new CompareBlackboardValueNode(new("n", 4f))));
        Assert.Equal(NodeState.Success, After(new("n", 100), new ChanceNode("n")));
        Assert.Equal(NodeState.Failure, After(new("n", 0), new ChanceNode("n")));
        Assert.Equal(NodeState.Failure, After(three, new AppearDelayNode("n")));
        Assert.Equal(NodeState.Failure, After(three, new AnimationNode("Roar", AnimationNode.ParameterType.Trigger)));

        // The first node writes the entry and the leaf runs within the same Process. This kind of
        // sequence fails if any child has failed, so the leaf's failure comes through as the
        // answer.
        static NodeState After(BlackboardEntryData entry, BehaviourNode leaf) =>
            Constructed(new AlwaysContinueSequenceNode(new SetBlackboardValueNode(entry), leaf)).Process();
    });

    /// <summary>
    /// Readies a tree without a driver: the root's object is passed for both objects, with an empty
    /// blackboard, and the root is returned so that calls can be chained.
    /// </summary>
    private static T Constructed<T>(T root)
        where T : BehaviourNode
    {
        BehaviourNode.ConstructAll(root.Object, root.Object, new Blackboard());
        return root;
    }
}

/*
 * Checks the life of scene objects: loading, hook order, destruction, search, parenting and
 * templates. Probe components write "name.hook" into a shared list, and the tests compare that
 * list after Stage, which loads a scene and runs a frame, or after Step, which runs one more.
 * Lists are often cleared in between, so that only the calls of the step under test remain. A
 * probe's On table lets a test act from inside a hook.
 */
namespace Updraft.Tests.Engine;

public class SceneTests
{
    [Fact]
    public void A_load_destroys_the_old_scene_then_runs_hooks_in_hierarchy_order() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        var survivor = new SceneObject { SurvivesLoads = true };
        game.Stage(Probe.Tree("old", calls), survivor);
        var asleep = Probe.Tree("asleep", calls, Probe.Tree("below", calls));
        // An inactive root keeps its whole subtree silent during the load, even though "below" is
        // active itself.
        asleep.Active = false;
        Scenes.Loaded.Subscribe(_ => calls.Add("loaded"));
        calls.Clear();

        game.Stage(Probe.Tree("a", calls, asleep, Probe.Tree("child", calls)), Probe.Tree("b", calls));

        // The old scene is gone before the first create. Create and enable alternate object by
        // object, "loaded" follows the last of them, and the starts all come before the first
        // update.
        Assert.Equal(
            "old.disable old.destroy a.create a.enable child.create child.enable b.create b.enable loaded "
            + "a.start child.start b.start a.update child.update b.update",
            string.Join(' ', calls));
        Assert.True(survivor.IsLive);

        calls.Clear();
        asleep.Active = true;
        // No frame runs in between: setting Active calls the overdue create and enable hooks at
        // once.
        Assert.Equal("asleep.create asleep.enable below.create below.enable", string.Join(' ', calls));
    });

    [Fact]
    public void Parts_built_ahead_run_no_hook_until_their_load_which_puts_those_same_trees_on_and_builds_the_rest() =>
        Scenario.Run(game =>
        {
            var (calls, builds) = (new List<string>(), new List<string>());
            SceneObject[] Part(string name)
            {
                builds.Add(name);
                return [Probe.Tree(name, calls)];
            }
            var scene = new Scene("Parts", () => Part("a"), () => Part("b"), () => Part("c"));
            game.Stage(Probe.Tree("old", calls));
            calls.Clear();

            // One call builds one part and returns the share built so far, so two calls leave "c"
            // for the load.
            Assert.Equal(1 / 3f, Scenes.BuildAhead(scene));
            Assert.Equal(2 / 3f, Scenes.BuildAhead(scene));
            game.Step();
            // The two finished trees stay out of the running scene; only the old one is updated.
            Assert.Equal(["old.update"], calls);
            calls.Clear();

            Scenes.Load(scene);
            game.Step();
            // Each part was built once, so the load used the trees made ahead instead of building
            // them again.
            Assert.Equal(["a", "b", "c"], builds);
            Assert.Equal(
                "old.disable old.destroy a.create a.enable b.create b.enable c.create c.enable a.start b.start c.start",
                string.Join(' ', calls.Where(call => !call.EndsWith(".update", StringComparison.Ordinal))));

            // What was built belongs to one load: the next builds afresh, and so does one after another scene came between.
            Scenes.BuildAhead(scene);
            game.Stage(Probe.Tree("between", calls));
            Scenes.Load(scene);
            game.Step();
            // The fourth entry is the part built ahead and dropped when "between" was staged; the
            // last three belong to the load after it.
            Assert.Equal(["a", "b", "c", "a", "a", "b", "c"], builds);
            // The dropped tree must not turn up among the roots beside the three new ones.
            Assert.Equal(3, Scenes.Roots.Length);
        });

    [Fact]
    public void An_object_switched_off_and_on_within_a_frame_is_updated_once_and_started_once() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        var tree = Probe.Tree("a", calls);
        game.Stage(tree);
        calls.Clear();

        tree.Active = false;
        tree.Active = true;
        game.Step();

        // The object has started already, so enabling it again brings no second start, and being
        // re-added within the frame must not have it updated twice.
        Assert.Equal(["a.disable", "a.enable", "a.update"], calls);
    });

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_goes_parent_first_and_once() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        var child = Probe.Tree("child", calls);
        var parent = Probe.Tree("parent", calls, child);
        SceneObject? debris = null;
        // Runs after the parent's own destroy hook, and the parent must still exist then. Should
        // the assertion throw, debris stays null and the last check of the test fails as well.
        child.Get<Probe>()!.On["destroy"] = _ =>
        {
            Assert.True(parent.Exists());
            debris = Scenes.Add(new SceneObject());
        };
        game.Stage(parent);
        calls.Clear();

        // Three overlapping requests, one of them for a child that goes with its parent anyway,
        // must lead to one disable and one destroy per object.
        parent.Destroy();
        parent.Destroy();
        child.Destroy();
        Assert.True(parent.Exists());
        game.Step();

        // The doomed objects still get their update. Then the whole tree is disabled before any of
        // it is destroyed, each time parent first.
        Assert.Equal("parent.update child.update parent.disable child.disable parent.destroy child.destroy",
            string.Join(' ', calls));
        Assert.False(parent.Exists() || child.Exists());
        // An object added during the destruction is not swept away with it.
        Assert.Equal([debris!], Scenes.Roots.ToArray());
    });

    [Fact]
    public void A_delayed_destruction_can_take_one_component_alone() => Scenario.Run(game =>
    {
        var tree = Probe.Tree("a", []);
        var probe = tree.Get<Probe>()!;
        game.Stage(tree);

        probe.Destroy(delay: 0.5f);

        // Until gives the seconds that passed before the condition held; the tolerance allows for
        // the length of a frame.
        Assert.Equal(0.5f, game.Until(() => !probe.Exists()), 0.02f);
        Assert.True(tree.IsLive);
        Assert.Null(tree.Get<Probe>());
    });

    [Fact]
    public void What_an_unloading_scene_creates_goes_with_it_and_what_it_hands_over_stays() => Scenario.Run(game =>
    {
        var (keeper, rescued, debris) = (new SceneObject { SurvivesLoads = true }, new SceneObject(), new SceneObject());
        var doomed = Probe.Tree("doomed", [], rescued);
        // While the old scene unloads, the hook adds a new root and moves its own child under an
        // object that survives loads.
        doomed.Get<Probe>()!.On["destroy"] = _ =>
        {
            Scenes.Add(debris);
            rescued.SetParent(keeper);
        };
        game.Stage(doomed, keeper);

        // Staging nothing loads an empty scene, which unloads the doomed tree.
        game.Stage();

        // The debris was added to the scene on its way out and goes with it. The rescued child had
        // left the doomed tree in time, although its old parent was already being destroyed.
        Assert.False(debris.Exists());
        Assert.True(rescued.IsLive);
    });

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        var broken = new Probe("broken", calls) { On = { ["update"] = _ => throw new InvalidOperationException("Boom") } };

        game.Stage(new SceneObject().With(broken), Probe.Tree("next", calls));

        game.Log.ExpectError("Boom");
        // The broken probe comes first in the hierarchy, so this update ran after the exception in
        // the same frame.
        Assert.Contains("next.update", calls);
    });

    [Fact]
    public void Search_goes_in_hierarchy_order_with_or_without_inactive_objects() => Scenario.Run(game =>
    {
        var root = new SceneObject
        {
            Children = [new Widget("a") { Children = [new Widget("b") { Active = false }, new Widget("c")] }, new Widget("d")],
        };
        game.Stage(root);

        // The search goes depth first: the children of "a" come before its sibling "d". Inactive
        // "b" appears only when asked for.
        Assert.Equal(["a", "c", "d"], Scenes.FindAll<Widget>().Select(widget => widget.Name));
        Assert.Equal(["a", "b", "c", "d"], root.FindAllInChildren<Widget>(includeInactive: true).Select(widget => widget.Name));
    });

    [Fact]
    public void Children_follow_their_parents_and_keep_their_place_when_they_change_them() => Scenario.Run(_ =>
    {
        var child = new SceneObject { LocalPosition = new Vector2(1, 0) };
        var parent = new SceneObject { Children = [child] };
        Assert.Equal(new Vector2(1, 0), child.Position);

        (parent.Position, parent.Scale, parent.Rotation) = (new Vector2(10, 0), new Vector2(2), 90);
        // The child's (1, 0) is scaled to (2, 0), turned by 90 degrees to (0, 2) and moved by the
        // parent's (10, 0).
        Near.Equal(new Vector2(10, 2), child.Position);

        child.SetParent(null);
        // Without a parent, local and world values coincide, so the child has to take over the
        // position, rotation and scale it had in the world.
        Near.Equal(new Vector2(10, 2), child.LocalPosition);
        Assert.Equal((90, new Vector2(2)), (child.LocalRotation, child.Scale));
    });

    [Fact]
    public void A_template_is_read_and_written_through_its_prototype_which_never_runs() => Scenario.Run(_ =>
    {
        var template = new Template<Seed>(() => new Seed());
        var plain = template.Spawn();
        // Changing the prototype affects later spawns only; the plain one was made before and
        // keeps 0.
        template.Prototype.Complexity = 2;
        var complex = template.Spawn(new Vector2(3, 4));

        Assert.Equal((0, Vector2.Zero), plain.SeenAtCreation);
        Assert.Equal((2, new Vector2(3, 4)), complex.SeenAtCreation);
        // Null shows that OnCreate never ran on the prototype itself.
        Assert.Null(template.Prototype.SeenAtCreation);
    });

    private sealed class Seed : Component
    {
        public Seed() => AttachTo(new SceneObject());

        public int Complexity { get; set; }
        public (int, Vector2)? SeenAtCreation { get; private set; }

        /// <summary>
        /// The factory makes seeds with a complexity of 0, so the 2 can reach a spawned one only
        /// through this copy, which has to happen before OnCreate.
        /// </summary>
        protected override void CopyFrom(SceneElement prototype) => Complexity = ((Seed)prototype).Complexity;

        /// <summary>
        /// Records what is already in place when the hook runs: the copied value and the spawn
        /// position.
        /// </summary>
        protected override void OnCreate() => SeenAtCreation = (Complexity, Object.Position);
    }
}

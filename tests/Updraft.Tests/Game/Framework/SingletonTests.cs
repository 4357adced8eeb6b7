/*
 * Checks how Singleton finds, creates, keeps and releases its one instance, using a Service whose
 * hooks append to a string. Staging a new scene destroys the old one, which separates services
 * that are kept from those that leave with their scene. Instance may create a missing service,
 * while Existing just looks.
 */
using System.Runtime.CompilerServices;

namespace Updraft.Tests.Framework;

public class SingletonTests
{
    [Fact]
    public void A_missing_singleton_is_created_once_unless_it_opts_out() => Scenario.Run(game =>
    {
        var name = typeof(Service).FullName;
        Assert.Null(Service.Existing);

        var created = Service.Instance;
        // Replaces the scene, so the created service has to survive the change to be the same one
        // below.
        game.Stage();

        Assert.Same(created, Service.Instance);
        Assert.Equal(("Singleton:" + name, "init "), (created.Object.Name, created.Hooks));
        Assert.Equal([$"Singleton {name} create new gaameObject."], game.Log.Warnings);

        // GameManager opts out of being created, so asking for it gives null and an error instead
        // of a new object.
        Assert.Null(GameManager.Instance);
        game.Log.ExpectError($"Singleton {typeof(GameManager).FullName} not find and not create.");
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_outlives_its_parent_and_decides_how_much_of_a_clone_goes(bool wholeObject) => Scenario.Run(game =>
    {
        var first = new Service { DestroysCloneObject = wholeObject };
        game.Stage(new SceneObject().Holding(new SceneObject().With(first)));
        // The clone gets the opposite setting, so the last assertion would fail if the clone's own
        // choice counted instead of the first one's.
        var clone = new Service { DestroysCloneObject = !wholeObject };

        game.Stage(new SceneObject().With(clone));

        Assert.Same(first, Service.Instance);
        Assert.Equal(("init ", ""), (first.Hooks, clone.Hooks));
        Assert.False(clone.Exists());
        Assert.Equal(wholeObject, clone.Object.IsDestroyed);
    });

    [Fact]
    public void One_that_is_asked_for_before_its_own_creation_is_found_and_initialised_once() => Scenario.Run(game =>
    {
        var service = new Service();
        string? hooksSeen = null;
        // This probe is staged ahead of the service, so its create hook asks for Instance before
        // the service's own creation. The service must be found, not made anew, and be initialised
        // by the time Instance returns it.
        var early = new Engine.Probe("early", []) { On = { ["create"] = _ => hooksSeen = Service.Instance.Hooks } };

        game.Stage(new SceneObject().With(early), new SceneObject().With(service));

        Assert.Equal(("init ", "init "), (hooksSeen, service.Hooks));
        Assert.Empty(game.Log.Warnings);
    });

    [Fact]
    public void One_that_stays_with_its_scene_makes_way_for_the_next() => Scenario.Run(game =>
    {
        var (first, second) = (new Service(keep: false), new Service(keep: false));

        game.Stage(new SceneObject().With(first));
        game.Stage(new SceneObject().With(second));

        Assert.Same(second, Service.Instance);
        Assert.Equal(("init destroy ", "init "), (first.Hooks, second.Hooks));
    });

    [Fact]
    public void One_that_stays_with_its_scene_is_let_go_with_it() => Scenario.Run(game =>
    {
        var first = StageAndLeave(game);
        // An object with a finalizer is freed only by a collection after that finalizer has run,
        // so a single round might not be enough.
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(first.IsAlive);
        Assert.Null(Service.Existing);
    });

    // Apart, so that no local of the test holds the service.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference StageAndLeave(GameDriver game)
    {
        var service = new Service(keep: false);
        game.Stage(new SceneObject().With(service));
        game.Stage();
        // A weak reference does not keep its target alive, so the test can watch the service go.
        return new WeakReference(service);
    }

    private sealed class Service(bool keep) : Singleton<Service>(keep)
    {
        public Service()
            : this(keep: true)
        {
        }

        /// <summary>
        /// Words are appended, so the text shows the order of the hooks as well as any repeat.
        /// </summary>
        public string Hooks { get; private set; } = "";

        protected override void InitializationSingleton() => Hooks += "init ";

        protected override void DestroySingleton() => Hooks += "destroy ";
    }
}

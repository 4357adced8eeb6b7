/*
 * Checks when a signal reaches its listeners and when it stops doing so. Small components
 * subscribe from a lifecycle hook, and the tests stage them in a driven game, invoke the signal
 * between changes of state and compare the words that arrived in a shared list. The final test
 * leaves components out and works on bare subscriptions, where the order of calls and cancelling
 * in mid-call matter.
 */
namespace Updraft.Tests.Engine;

public class SignalTests
{
    /// <summary>
    /// The flag picks the hook that subscribes, and with it the expected lifetime: a subscription
    /// made in OnEnable ends at the next disable, one made in OnCreate survives it.
    /// </summary>
    private sealed class Listener(Signal<string> source, List<string> heard, bool whileEnabled) : Component
    {
        protected override void OnCreate()
        {
            if (!whileEnabled)
                Listen(source, heard.Add);
        }

        protected override void OnEnable()
        {
            if (whileEnabled)
                Listen(source, heard.Add);
        }

        public void Stop() => CancelSubscriptions();
    }

    [Fact]
    public void Listening_in_enable_lasts_until_disable_and_listening_in_create_until_destruction() => Scenario.Run(game =>
    {
        var source = new Signal<string>();
        var (enabled, alive) = (new List<string>(), new List<string>());
        var (a, b) = (new Listener(source, enabled, whileEnabled: true), new Listener(source, alive, whileEnabled: false));
        var (first, second) = (new SceneObject().With(a), new SceneObject().With(b));
        game.Stage(first, second);

        source.Invoke("on");
        first.Active = second.Active = false;
        source.Invoke("off");
        first.Active = second.Active = true;
        source.Invoke("again");
        first.Destroy();
        second.Destroy();
        // A frame passes between Destroy and the last call, so the test fixes only what holds
        // after a step, not whether destruction acts at once.
        game.Step();
        source.Invoke("gone");

        Assert.Equal(["on", "again"], enabled);
        Assert.Equal(["on", "off", "again"], alive);
        Assert.False(source.HasSubscribers);
    });

    [Fact]
    public void Cancelling_all_stops_both_kinds_and_an_enable_listens_again() => Scenario.Run(game =>
    {
        var source = new Signal<string>();
        var heard = new List<string>();
        var listener = new Listener(source, heard, whileEnabled: true);
        var tree = new SceneObject().With(listener).With(new Listener(source, heard, whileEnabled: false));
        game.Stage(tree);

        // Stop cancels the subscriptions of this one component. Its neighbour on the same object
        // writes to the same list, so "after stop" is heard once and "enabled again" twice.
        listener.Stop();
        source.Invoke("after stop");
        tree.Active = false;
        tree.Active = true;
        source.Invoke("enabled again");

        Assert.Equal(["after stop", "enabled again", "enabled again"], heard);
    });

    private sealed class Shy(Signal<string> source, List<string> heard) : Component
    {
        private bool _seen;

        protected override void OnEnable()
        {
            // The right side is evaluated first, so _seen is already true when the object goes
            // inactive in the middle of its own OnEnable. Listen below then still runs on an
            // inactive object, and that subscription must not add a second "once" later.
            if (!_seen)
                Object.Active = !(_seen = true);
            Listen(source, heard.Add);
        }
    }

    [Fact]
    public void An_object_that_switches_itself_off_while_enabling_listens_once_after_the_next_enable() => Scenario.Run(game =>
    {
        var source = new Signal<string>();
        var heard = new List<string>();
        var tree = new SceneObject().With(new Shy(source, heard));
        game.Stage(tree);

        tree.Active = true;
        source.Invoke("once");

        Assert.Equal(["once"], heard);
    });

    [Fact]
    public void A_signal_calls_first_subscribed_first_and_one_cancelled_during_a_call_still_has_its_turn_in_it()
    {
        var signal = new Signal<int>();
        var heard = new List<string>();
        var listening = new Subscriptions();
        // Declared ahead of its value because the first listener's lambda captures it; the real
        // subscription is assigned before the first Invoke.
        Subscription second = default;
        listening.Add(signal, value =>
        {
            heard.Add($"first {value}");
            second.Cancel();
        });
        second = signal.Subscribe(value => heard.Add($"second {value}"));
        // By the time of CancelAll this subscription has been cancelled by the first listener, so
        // cancelling twice must be harmless, as must cancelling a default one.
        listening.Add(second);

        signal.Invoke(1);
        signal.Invoke(2);
        listening.CancelAll();
        signal.Invoke(3);
        default(Subscription).Cancel();

        Assert.Equal(["first 1", "second 1", "first 2"], heard);
        Assert.False(signal.HasSubscribers);
    }
}

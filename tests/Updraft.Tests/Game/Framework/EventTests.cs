/*
 * Pins down how the framework's events behave: the order of calls, changes to the subscribers
 * during a call, duplicates, cancelling and names. The first tests use events of their own, while
 * the duplicate test works on the shared bus and therefore runs inside a scenario. The last two
 * walk the bus by reflection, so that an event whose name differs from its member is caught
 * without a test for it.
 */
using System.Reflection;

namespace Updraft.Tests.Framework;

public class EventTests
{
    [Fact]
    public void Subscribers_run_last_to_first_with_the_arguments_and_a_failure_ends_the_call()
    {
        var calls = new List<string>();
        var source = new Event<int, string, bool>();
        source += (number, text, flag) => calls.Add($"a {number} {text} {flag}");
        source += (_, _, flag) => calls.Add(flag ? "b" : throw new InvalidOperationException());
        source += (_, _, _) => calls.Add("c");

        source.Call(1, "x", true);
        // The call reaches c, then b throws, so a is not run a second time and the list ends with
        // a lone c.
        Assert.Throws<InvalidOperationException>(() => source.Call(2, "y", false));

        Assert.Equal(["c", "b", "a 1 x True", "c"], calls);
    }

    /// <summary>
    /// The results fit a walk down the live list by index. For -a, c runs at index 2 of a, b, c;
    /// the removal shifts c to index 1, so it runs again before b, giving ccb. For +d, the newcomer
    /// lands behind the walk and waits for the next call.
    /// </summary>
    [Theory]
    [InlineData("+d", "cba", "dcba")]
    [InlineData("-c", "cba", "ba")]
    [InlineData("-a", "ccb", "cb")]
    [InlineData("-a -b -c", "c", "")]
    public void A_subscriber_may_change_the_list_during_a_call(string changes, string firstCall, string secondCall)
    {
        var calls = "";
        var source = new Event();
        var pending = new Queue<string>(changes.Split(' '));
        var handlers = "abd".ToDictionary(name => name, name => new Action(() => calls += name));
        // Added after the others because it changes source itself. The queue is emptied on the
        // first run, so a second run of c changes nothing more.
        handlers['c'] = () =>
        {
            calls += 'c';
            while (pending.TryDequeue(out var change))
                source = change[0] == '+' ? source + handlers[change[1]] : source - handlers[change[1]];
        };
        source = source + handlers['a'] + handlers['b'] + handlers['c'];

        source.Call();
        calls += '|';
        source.Call();

        Assert.Equal($"{firstCall}|{secondCall}", calls);
    }

    [Fact]
    public void A_duplicate_is_reported_runs_twice_and_is_removed_one_at_a_time() => Scenario.Run(game =>
    {
        var calls = 0;
        // Taking off a callback that is not subscribed must be harmless; the count of 2 below
        // shows that both later additions stand.
        Events.GameStarted -= Count;
        Events.GameStarted += Count;
        Events.GameStarted += Count;
        game.Log.ExpectError("Event duplicate subscription detected: GameStarted");

        Events.GameStarted.Call();
        Assert.Equal(2, calls);
        Events.GameStarted -= Count;
        Events.GameStarted.Call();
        Assert.Equal(3, calls);

        void Count() => calls++;
    });

    [Fact]
    public void A_subscription_handed_back_takes_its_own_callback_off_and_no_other()
    {
        var calls = new List<int>();
        var source = new Event<int>();
        var first = source.Subscribe(calls.Add);
        source.Subscribe(value => calls.Add(-value));

        source.Call(1);
        first.Cancel();
        source.Call(2);

        // The later subscriber runs first, hence -1 before 1. After the cancel just the negating
        // one is left.
        Assert.Equal([-1, 1, -2], calls);
    }

    [Fact]
    public void Every_event_of_the_bus_exists_under_the_name_of_its_field() =>
        Assert.All(
            typeof(Events).GetFields().Where(field => field.FieldType.IsAssignableTo(typeof(IEvent))),
            field => Assert.Equal(field.Name, Assert.IsAssignableFrom<IEvent>(field.GetValue(null)).name));

    [Fact]
    public void Every_event_that_a_feature_adds_to_the_bus_exists_under_the_name_it_is_read_by()
    {
        // The properties are looked up through their static get_ methods, whose names lose those
        // four letters below.
        var getters = new[] { typeof(BlockEvents), typeof(BossEvents), typeof(PerkEvents), typeof(AdEvents) }
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.Name.StartsWith("get_", StringComparison.Ordinal))
            .ToList();

        // Assert.All passes on an empty list, so the count guards against a search that finds
        // nothing. It includes getters that return no event, and must change with the properties
        // of these four classes.
        Assert.Equal(14, getters.Count);
        Assert.All(
            getters.Where(getter => getter.ReturnType.IsAssignableTo(typeof(IEvent))),
            getter => Assert.Equal(getter.Name[4..], Assert.IsAssignableFrom<IEvent>(getter.Invoke(null, null)).name));
    }
}

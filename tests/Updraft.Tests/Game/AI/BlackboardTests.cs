/*
 * Checks how a blackboard keeps typed values under hashed keys, how authored entries reach it and
 * the inspector, and how the AnyValue variant converts. The storage test works on a bare
 * Blackboard and counts change notifications. The test of authored entries stages the components
 * together on one object inside a scenario, and then reads both the inspector and the blackboard.
 */
namespace Updraft.Tests.AI;

public class BlackboardTests
{
    [Fact]
    public void A_value_reads_back_only_as_the_type_it_was_last_written_as()
    {
        var (blackboard, key, writes) = (new Blackboard(), new BlackboardKey("n"), 0);
        blackboard.OnVariableChanged.Subscribe(_ => writes++);

        // The stored type must match exactly: a float is not widened to double on reading.
        blackboard.SetVariable(key, 2f);
        Assert.False(blackboard.TryGetVariable(key, out double _));
        Assert.True(blackboard.TryGetVariable(blackboard.GetOrRegisterKey("n"), out float value) && value == 2);

        blackboard.SetVariable(key, "text");
        // Reading the string as object fails too, so assignability does not count.
        Assert.False(blackboard.TryGetVariable(key, out float _) || blackboard.TryGetVariable(key, out object? _));

        // The count stays at 2 after this, as removal raises no change notification.
        blackboard.Remove(key);
        Assert.Equal((false, 2), (blackboard.ContainsKey(key), writes));
    }

    [Fact]
    public void Two_texts_with_one_hash_are_one_key() =>
        Assert.Equal(new BlackboardKey("costarring"), new BlackboardKey("liquid"));

    [Fact]
    public void Authored_entries_write_only_their_own_kind_and_show_in_the_inspector() => Scenario.Run(game =>
    {
        var (blackboard, owner) = (new Blackboard(isShowBlackboardInspector: true), new SceneObject());
        // The variant fills three fields at once, and the type given with each entry picks one:
        // "n" goes from 1 to 3, and 7 is ignored.
        var mixed = new AnyValue { IntValue = 3, FloatValue = 7, ObjectValue = owner };
        game.Stage(owner.With(blackboard, new BlackboardData
        {
            Entries = [new("n", 1), new("n", AnyValue.ValueType.Int, mixed), new("who", AnyValue.ValueType.Object, mixed)],
        }));

        Assert.Equal(3, owner.Get<DictionaryInspector>()!.TargetDictionary["n"]);
        Assert.True(blackboard.TryGetVariable(new("who"), out SceneElement? _));
        Assert.False(blackboard.TryGetVariable(new("who"), out SceneObject? _));
    });

    [Fact]
    public void A_variant_converts_to_nothing_but_its_own_kind_and_refuses_an_unknown_one()
    {
        var three = new AnyValue { IntValue = 3, FloatValue = 7 };
        var unknown = new AnyValue { Type = (AnyValue.ValueType)4 };

        Assert.Equal((3, 0f), ((int)three, (float)three));
        Assert.Equal("Not supported value type: Int32", Assert.Throws<NotSupportedException>(() => (int)unknown).Message);
        Assert.Throws<InvalidCastException>(() => unknown.CastToObject<int>());
        Assert.Throws<NotSupportedException>(() => AnyValue.ValueTypeOf(typeof(double)));
    }
}

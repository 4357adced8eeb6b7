/*
 * Checks that the game's JSON records are written through generated metadata and do not fall back
 * on reflection. The theory compares, record by record, the text written outside a launch with the
 * text written inside one. The two facts then run the preparation on worker threads and a played
 * run with its replay, and expect Json.ReflectedTypes to stay empty.
 */
using System.Text.Json.Serialization.Metadata;

namespace Updraft.Tests.Persistence;

public class JsonRecordsTests
{
    /// <summary>The records with generated metadata, by the full names that a fresh copy finds them under.</summary>
    public static TheoryData<string> Records { get; } = [.. typeof(JsonRecords).GetProperties()
        .Where(property => property.PropertyType.IsAssignableTo(typeof(JsonTypeInfo)))
        .Select(property => ((JsonTypeInfo)property.GetValue(JsonRecords.Default)!).Type)
        .Where(type => type.Assembly == typeof(UpdraftGame).Assembly && type.GetConstructor(Type.EmptyTypes) is not null)
        .Select(type => type.FullName!)];

    [Theory]
    [MemberData(nameof(Records))]
    public void Generated_metadata_writes_a_record_as_reflection_does(string name)
    {
        // Outside a launch the game has not named its metadata, so reflection serves.
        var byReflection = Json.Write(Activator.CreateInstance(typeof(UpdraftGame).Assembly.GetType(name)!)!);
        var generated = "";
        Scenario.Run(_ =>
        {
            // The type is looked up by its name again here, so that the launch's own Type is both
            // written and searched for in ReflectedTypes.
            var type = typeof(UpdraftGame).Assembly.GetType(name)!;
            generated = Json.Write(Activator.CreateInstance(type)!);
            Assert.DoesNotContain(type, Json.ReflectedTypes);
        });
        Assert.Equal(byReflection, generated);
    }

    [Fact]
    public void What_the_window_prepares_on_workers_uses_the_generated_metadata() => Scenario.Run(_ =>
    {
        // WaitAll joins the three workers and rethrows what they threw, so the list is read only
        // once they have all finished.
        Task.WaitAll(Task.Run(Json.Prepare), Task.Run(UpdraftGame.PrepareSave), Task.Run(UpdraftGame.PrepareRecords));

        Assert.Empty(Json.ReflectedTypes);
    });

    [Fact]
    public void A_start_a_run_and_the_way_back_meet_no_record_without_generated_metadata() => Scenario.Run(game =>
    {
        var run = new StagedRun(game).FlyTo(4);
        run.Lose();
        game.Wait(3);
        game.Click(Finish.ReplayButton);
        run.UntilHub();
        game.Wait(1);

        Assert.Empty(Json.ReflectedTypes);
    });
}

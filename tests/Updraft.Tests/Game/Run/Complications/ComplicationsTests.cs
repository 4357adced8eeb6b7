/*
 * Checks how levels map to run complications and what the added row looks like in play. The first
 * two tests query LevelCycle and ComplicationsManager directly, without a game. The other two run
 * inside a Scenario: one plays level 6 with the bot and compares the patterns that started, the
 * other applies AddBlocks by hand to a fixed pattern.
 */
namespace Updraft.Tests.Run;

public class ComplicationsTests
{
    /// <summary>
    /// The rows past the table fit count - (level - count) % repeat: level 15 with 10 entries and a
    /// repeat of 3 gives 10 - 5 % 3 = 8. An empty table gives entry 0.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 2, 3)]
    [InlineData(10, 10, 2, 10)]
    [InlineData(13, 10, 2, 9)]
    [InlineData(14, 10, 2, 10)]
    [InlineData(15, 10, 3, 8)]
    [InlineData(4, 0, 2, 0)]
    public void Levels_beyond_the_table_cycle_through_its_last_entries(int level, int count, int repeat, int entry) =>
        Assert.Equal(entry, LevelCycle.Entry(level, count, repeat));

    [Fact]
    public void The_first_four_levels_have_none_and_the_kinds_join_one_at_a_time_from_level_5()
    {
        var table = FieldComplications.Levels;
        var manager = new ComplicationsManager(table);
        // First throws when no level has the kind, so a kind missing from the table fails the test
        // here.
        int FirstLevelWith<T>() => Enumerable.Range(1, table.Count)
            .First(level => Enumerable.Range(1, 3).Any(stage => manager.For(level, stage).Any(kind => IsKind<T>(kind))));

        Assert.All(Enumerable.Range(1, 4), level => Assert.Empty(Enumerable.Range(1, 3).SelectMany(stage => manager.For(level, stage))));
        var firsts = new[] { FirstLevelWith<AddBlockComplication>(), FirstLevelWith<AttackBlockComplication>(), FirstLevelWith<RedExplosionComplication>() };
        // A minimum of 5 with three distinct first levels means that no two kinds arrive together.
        Assert.Equal(5, firsts.Min());
        Assert.Equal(3, firsts.Distinct().Count());
        Assert.Empty(manager.For(5, 4));
        Assert.False(FieldComplications.Reinforcement.Prototype.UseComplication);
    }

    [Fact]
    public void A_pattern_that_takes_them_gets_a_row_above_it_in_level_6_and_one_that_does_not_gets_nothing() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        Data.CurrentLevel = Data.MaxLevel = 6;
        var started = new List<PatternBlock>();
        // Subscribed before the run starts, so that started[0] is the opening line.
        PatternBlock.OnStartPattern.Subscribe(started.Add);
        game.Wait(0.5f);
        GameManager.StartGame(GameModeID.Levels);
        PlayerManager.player.SetColliderActive(false);
        new Bot(game).PlayUntil(() => started.OfType<AddedBlocksPattern>().Count() >= 2, timeout: 60);

        // Each added row sits one height and a gap above a pattern that takes complications, at the stage's complexity.
        foreach (var added in started.OfType<AddedBlocksPattern>())
        {
            Assert.Equal(ComplexityPattern.Easy, added.Complexity);
            // Measured in block sizes from position to position: above a pattern of SizeY 1 the
            // row sits 2.2 block sizes higher.
            Assert.Contains(started, below => below.UseComplication && Math.Abs(
                (added.Object.Position.Y - below.Object.Position.Y) / BlockGenerator.BaseBlockSize - below.SizeY - 1.2f) < 0.01f);
        }

        // The opening line takes none.
        Assert.IsType<StartLinePattern>(started[0]);
        Assert.DoesNotContain(started, added => added is AddedBlocksPattern
            && Math.Abs(added.Object.Position.Y - started[0].Object.Position.Y - (started[0].SizeY + 1.2f) * BlockGenerator.BaseBlockSize) < 0.01f);
    });

    [Fact]
    public void In_stage_2_the_added_row_is_built_at_medium() => Scenario.Run(game =>
    {
        var range = FixedPatterns.Range(game);
        // The stage must be set before the complication is applied, as the row takes its
        // complexity from it.
        Stages.Start(2);
        var pattern = FixedPatterns.Spawn(range, 6);
        FieldComplications.AddBlocks.ApplyComplication(pattern);
        game.Step();

        var added = Scenes.Find<AddedBlocksPattern>()!;
        Assert.Equal(ComplexityPattern.Medium, added.Complexity);
        Assert.Equal(pattern.Object.Position + new Vector2(0, (pattern.SizeY + 1.2f) * BlockGenerator.BaseBlockSize), added.Object.Position);
    });

    private static bool IsKind<T>(Complications kind) => kind is T;
}

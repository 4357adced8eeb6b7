/*
 * Spawns block patterns in a simulated game and checks how they move, break, pay out and leave the
 * screen. Test bodies run through Scenario.Run; most first call Ghost, which keeps the ship from
 * disturbing the blocks, then spawn a template at a height from Above. Time advances as the body
 * calls Step, Wait or Until, so successive waits add up. Results are read from block positions,
 * static events and the shared list PatternBlock.LifePattern.
 */
using System.Reflection;
using System.Text.Json;

namespace Updraft.Tests.Patterns;

public class PatternTests
{
    /// <summary>
    /// Collected by reflection, so a new public static field of this type joins the tests by
    /// itself. MazePiece is left out because its callers have to hand it a matrix. The array is
    /// rebuilt at each access.
    /// </summary>
    private static ITemplate<UniversalPattern>[] SelfBuilding =>
    [
        .. typeof(PatternTemplates).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(row => row.GetValue(null)).OfType<Template<UniversalPattern>>().Except([PatternTemplates.MazePiece]),
    ];

    [Fact]
    public void A_row_slides_when_the_ship_comes_near_and_stops_at_its_limit() => Scenario.Run(game =>
    {
        var range = Ghost(game);
        var pattern = PatternTemplates.Conveyor.Spawn(ComplexityPattern.Easy, 10, Above(range, 8));
        var (block, passed) = (pattern.Blocks[4], 0);
        PatternBlock.OnPlayerOvercame.Subscribe(_ => passed++);
        var start = pattern.CurrentMirrorType == MirrorType.None ? 2 : -2;

        // The waits add up: at 0.8 s the row is still at its start, at 1.6 s in the middle, at 2.5
        // s on the far side, and at 3.7 s it has not turned back. Unmirrored that reads 2, 0, -2,
        // -2; a mirrored spawn flips the signs.
        foreach (var (seconds, cells) in new[] { (0.8f, start), (0.8f, 0), (0.9f, -start), (1.2f, -start) })
        {
            game.Wait(seconds);
            Assert.Equal(cells, block.Position.X / BlockGenerator.BaseBlockSize, 0.01f);
        }

        game.Wait(0.6f);
        Assert.Equal(1, passed);
    });

    [Fact]
    public void A_pattern_without_blocks_dies_unrewarded() => Scenario.Run(game =>
    {
        var range = Ghost(game);
        var rewarded = new List<bool>();
        PatternBlock.OnDestroyPattern.Subscribe(pattern => rewarded.Add(pattern.IsGetHardCoin));
        PatternTemplates.MazePiece.Spawn(ComplexityPattern.Easy, 10, Above(range, 4), copy => copy.SetMatrix(new int[1, 4]));
        game.Step(3);

        // A single entry proves that the event came once, and its false that no reward was marked.
        Assert.Equal([false], rewarded);
        Assert.Empty(PatternBlock.LifePattern);
    });

    [Theory]
    [InlineData("{}")]
    [InlineData("{ \"Simple\": ")]
    public void A_refused_configuration_leaves_the_old_text_and_record(string text) => Scenario.Run(_ =>
    {
        string[] before = [BlockMultiplierHP.JSON, LabyrinthConfig.JSON, KorvexConfig.JSON];

        // The empty object parses but lacks the expected parts, while the other text breaks off
        // midway. Both must throw before the setter replaces the text or the parsed record.
        Assert.ThrowsAny<JsonException>(() => BlockMultiplierHP.JSON = text);
        Assert.ThrowsAny<JsonException>(() => LabyrinthConfig.JSON = text);
        Assert.ThrowsAny<JsonException>(() => KorvexConfig.JSON = text);
        Assert.Equal<string[]>(before, [BlockMultiplierHP.JSON, LabyrinthConfig.JSON, KorvexConfig.JSON]);
        Assert.NotEmpty(LabyrinthConfig.CreateNextMatrix(ComplexityPattern.Hard).BlockCells());

        // Cell values turn into codes 0 to 3: -1 gives 0, 0.5 gives 1, 1 and 1.5 give 2, 2 and 7
        // give 3. The three parts share one piece, so the expected row is the same whichever is
        // read.
        const string Piece = """[{ "Pattern": [{ "l": [-1, 0.5, 1, 1.5, 2, 7] }] }]""";
        LabyrinthConfig.JSON = $$"""{ "Simple": {{Piece}}, "Medium": {{Piece}}, "Hard": {{Piece}} }""";
        Assert.Equal(Matrices.Parse("0 1 2 2 3 3"), LabyrinthConfig.CreateNextMatrix(ComplexityPattern.Easy));
    });

    [Fact]
    public void A_draw_without_a_template_spawns_nothing_and_is_tried_again() => Scenario.Run(game =>
    {
        Ghost(game);
        var stage = new GameModeLevel_GeneratorStage(PatternTemplates.StartLine);
        stage.StartSpawn(new(new LevelPatternsGroup(), DistanceBeforStart: 0), () => { });
        stage.GenerateBlocks();

        Assert.Equal(0, stage.GenerationCount);
        Assert.True(stage.CanGenerateBlock());
    });

    [Fact]
    public void The_camera_zooms_out_smoothly_for_a_wide_pattern_and_back_in_for_a_usual_one() => Scenario.Run(game =>
    {
        Ghost(game);
        var stage = new GameModeLevel_GeneratorStage(PatternTemplates.StartLine);
        float Columns() => CameraBounds.WorldScreenWidth / BlockGenerator.BaseBlockSize;
        game.Wait(2);
        Assert.Equal(BlockGenerator.BaseCountBlock, Columns(), 0.01f);

        foreach (var (template, columns) in new[] { (PatternTemplates.WideWalls, 7f), (PatternTemplates.Wall, 5f) })
        {
            var from = Columns();
            var picker = new LevelOnePatterns(new LevelOnePatterns.Variant(1, template)) { BaseCountBlockX = from };
            stage.StartSpawn(new(picker, DistanceBeforStart: 0), () => { });
            game.Wait(1.2f);
            stage.GenerateBlocks();
            game.Wait(0.5f);
            // Half a second after generation the width must be clear of both ends, which rules out
            // a jump. Going from 7 to 5 columns, it has to lie between 5.3 and 6.7.
            Assert.InRange(Columns(), Math.Min(from, columns) + 0.3f, Math.Max(from, columns) - 0.3f);
            game.Wait(1);
            Assert.Equal(columns, Columns(), 0.01f);
        }
    });

    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(30, 2, 37.107015)]
    [InlineData(60, 3, 231.324336)]
    [InlineData(150, 1, 199.305451)]
    public void Hit_points_follow_the_level_and_the_time(float time, int level, double hp) =>
        Assert.Equal(hp, CalcBlockHPLevels.CalcHP(time, 1, level), 4);

    [Fact]
    public void A_block_breaks_once_and_a_wave_spares_the_immune_and_the_unseen() => Scenario.Run(game =>
    {
        var range = Ghost(game);
        // Near and immune stand at 2 and -2, equally far from the shot block, so immunity alone
        // separates them. Unseen shares the shot block's column but stands at 8, out of view.
        var (shot, near, immune, unseen) = (range.Put(0, 3, 10), range.Put(2, 3, 10), range.Put(-2, 3, 10), range.Put(0, 8, 10));
        immune.SetImmortaContrinue(true);
        var broken = new List<Block>();
        Block.OnBlockBrokenE.Subscribe(broken.Add);

        shot.ApplyDamage(0.3, AbilityType.Front);
        Assert.Equal(shot.MaxHP - 1, shot.CurrentHP);
        shot.ApplyDamage(25, AbilityType.Front);
        // The blow of 25 has already broken the shot block. Two waves of 999 from its place must
        // break near once and report neither block a second time.
        Events.BlockBroken.Call(shot.Position, 999);
        Events.BlockBroken.Call(shot.Position, 999);

        Assert.Equal([shot, near], broken);
        Assert.True(unseen.IsLife);
    });

    /// <summary>A run whose ship can pass patterns, but neither shoots nor crashes.</summary>
    private static FiringRange Ghost(GameDriver game)
    {
        var range = new FiringRange(game);
        // Without this the weapon would thin out the patterns under test, and without the next
        // line the ship would hit them instead of passing. Tests that drop the returned range
        // still rely on both.
        range[AbilityType.Front].Deactivate();
        ContactLayers.Player.Ignore(ContactLayers.Block);
        return range;
    }

    /// <summary>
    /// The height is in world units from the ship's present position, not in cells of
    /// BaseBlockSize.
    /// </summary>
    private static Vector2 Above(FiringRange range, float height) => new(0, range.Ship.Object.Position.Y + height);

    private static bool IsInSight(Block block) => CameraBounds.InScreen(block.Position, 0);

    /// <summary>Blocks that go back and forth, in a class of their own so that they run beside the rest.</summary>
    public class BackAndForth
    {
        /// <summary>
        /// Time is frames divided by frame rate. At 50 a second, 50 frames make one leg of 4 cells
        /// and 100 bring the block back to 0. Four frames at 10 a second are 0.4 s, or 1.6 legs of
        /// 0.25 s: 4 out and 2.4 back leaves 1.6, which fails if time left over at a turn is lost.
        /// A limit of 1 stops the block after one leg; 0 sets no limit.
        /// </summary>
        [Theory]
        [InlineData(1, 50, 50, 0, 4)]
        [InlineData(1, 50, 100, 0, 0)]
        [InlineData(0.25f, 10, 4, 0, 1.6f)]
        [InlineData(1, 50, 100, 1, 4)]
        public void A_block_goes_back_and_forth_a_leg_a_move_time_carrying_over_and_stopping_at_its_limit(
            float secondsPerLeg, float frameRate, int frames, int limit, float cells) => Scenario.Run(game =>
        {
            var range = Ghost(game);
            var pattern = PatternTemplates.MazePiece.Spawn(ComplexityPattern.Easy, 10, Above(range, 20), copy => copy.SetMatrix(new[,] { { 1 } }));
            pattern.SetMoveTime(secondsPerLeg);
            pattern.SetMoveMatrix(new[,] { { new[] { Vector2.Zero, new Vector2(4, 0) } } }, new[,] { { limit } });
            game.FrameRate = frameRate;

            game.Step(frames);
            Assert.Equal(cells, (pattern.Blocks[0].Position.X - pattern.Object.Position.X) / BlockGenerator.BaseBlockSize, 0.01f);
        });
    }

    /// <summary>Thrown blocks, in a class of their own so that they run beside the rest.</summary>
    public class Thrown
    {
        [Fact]
        public void A_squadron_throws_its_first_block_a_delay_and_an_interval_after_its_show_and_it_flies_at_the_ship() =>
            Scenario.Run(game =>
            {
                var range = Ghost(game);
                game.FrameRate = 50;
                var pattern = PatternTemplates.Squadron.Spawn(ComplexityPattern.Easy, 10, Above(range, 30));

                // A show of 2.4 s, a delay of 1 s and an interval of 0.7 s.
                game.Wait(4.0f);
                // The first throw is due at 2.4 + 1 + 0.7 = 4.1 s, between this check and the one
                // at 4.2 s. The second, at 4.8 s, explains the 8 left at 5.0 s.
                Assert.Equal(10, pattern.BlocksData.Count);
                game.Wait(0.2f);
                // A thrown block leaves BlocksData but stays in Blocks, so the difference is what
                // has been thrown.
                var thrown = Assert.Single(pattern.Blocks.Except(pattern.BlocksData.Select(data => data.Block)));

                // The pattern hovers, so the flight is seen against it.
                var (from, aim) = (thrown.Object.LocalPosition, range.Ship.Object.Position - thrown.Position);
                game.Wait(0.8f);
                var flight = thrown.Object.LocalPosition - from;
                // A dot product of unit vectors above 0.9 keeps the flight within about 26 degrees
                // of the aim taken at the throw.
                Assert.True(flight.Length() > 1 && Vector2.Dot(flight.Normalized(), aim.Normalized()) > 0.9f, $"{flight} {aim}");
                Assert.Equal(8, pattern.BlocksData.Count);
            });

        /// <summary>
        /// One block splits into two and those into four, so 1 + 2 + 4 = 7 are destroyed in the
        /// end. Destroying the pattern object takes the first block along before it splits, which
        /// leaves 1.
        /// </summary>
        [Theory]
        [InlineData("shot", 7)]
        [InlineData("intangible", 7)]
        [InlineData("destroyed", 1)]
        public void A_red_thrown_block_splits_twice_unless_its_pattern_goes(string fate, int blocks) => Scenario.Run(game =>
        {
            var range = Ghost(game);
            var gone = 0;
            Block.OnDestroyBlockE.Subscribe(_ => gone++);
            var pattern = PatternTemplates.Korvex.Spawn(
                ComplexityPattern.Easy, 10, Above(range, 4), copy => copy.Spawn(ColorBlockType.RED, Side.Left, 1, 1));
            game.Wait(1.5f);

            if (fate == "destroyed")
                pattern.Object.Destroy();
            // The condition also acts at each check, because blocks born from a split appear later
            // and need the same treatment.
            game.Until(() =>
            {
                if (fate == "shot")
                    pattern.DestroyPattern();
                else if (fate == "intangible")
                    pattern.Blocks.ForEach(block => block.Object.Get<Hitbox>()?.Enabled = false);
                return PatternBlock.LifePattern.Count == 0;
            });

            Assert.Equal(blocks, gone);
            Assert.Empty(Block.ActiveBlock);
        });
    }

    /// <summary>Entries and squadrons, in a class of their own so that they run beside the rest.</summary>
    public class Entries
    {
        [Theory]
        [InlineData(ComplexityPattern.Easy)]
        [InlineData(ComplexityPattern.Medium)]
        [InlineData(ComplexityPattern.Hard)]
        public void Every_pattern_enters_the_screen_in_every_mirror_and_goes_whether_it_is_shot_or_not(ComplexityPattern complexity) =>
            Scenario.Run(game =>
            {
                var range = Ghost(game);
                BonudDroper.Instance.Destroy();
                game.FrameRate = 15;
                CameraSizeChange.ShowColumns(5);
                game.Wait(2);
                // Guards the reflection in SelfBuilding, where a lost template would otherwise go
                // untested unnoticed. Adding or removing a template type means changing this
                // number.
                Assert.Equal(44, SelfBuilding.Select(template => template.Prototype.GetType()).Distinct().Count());

                foreach (var template in SelfBuilding)
                {
                    // Both sets hold the same mirrors and fly together. One is shot and must be
                    // rewarded at once; the other must leave unrewarded.
                    var (shot, spared) = (EachMirror(template, complexity), EachMirror(template, complexity));
                    var name = template.Prototype.GetType().Name;
                    game.Until(() => shot.Concat(spared).All(pattern => pattern.Blocks.Exists(IsInSight)), 10, name + " enters");
                    Assert.Equal(shot.Count + spared.Count, PatternBlock.LifePattern.Count);

                    shot.ForEach(pattern => pattern.DestroyPattern());
                    Assert.All(shot, pattern => Assert.True(pattern is { IsDead: true, IsGetHardCoin: true }, name));
                    game.Until(() => PatternBlock.LifePattern.Count == 0, 25, name + " leaves");
                    Assert.All(spared, pattern => Assert.False(pattern.IsGetHardCoin, name));
                }

                List<UniversalPattern> EachMirror(ITemplate<UniversalPattern> template, ComplexityPattern level)
                {
                    var source = template.Prototype;
                    bool[] allowed = [true, source.MatrixMirrorAxisX, source.MatrixMirrorAxisY, source.MatrixMirrorAxisXY];
                    var copies = new List<UniversalPattern>();
                    // Spawn picks the mirror itself, so copies are drawn until as many different
                    // ones exist as are allowed, and repeats are destroyed. With just
                    // MatrixMirrorAxisX set that is two. The loop relies on the flags matching the
                    // mirrors Spawn picks from.
                    while (copies.Count < allowed.Count(isOn => isOn))
                    {
                        var copy = template.Spawn(level, hp: 10, Above(range, 11));
                        Assert.All(copy.Blocks, block => Assert.True(block.IsLife));
                        if (copies.Exists(other => other.CurrentMirrorType == copy.CurrentMirrorType))
                            copy.Object.Destroy();
                        else
                            copies.Add(copy);
                    }

                    return copies;
                }
            });

        /// <summary>
        /// The show takes 2.4 s for ten blocks and 1.8 s for the four left when six are killed, 0.1
        /// s less for each one gone.
        /// </summary>
        [Theory]
        [InlineData(0, 2.4f)]
        [InlineData(6, 1.8f)]
        public void A_squadron_locks_in_block_by_block_and_only_then_moves(int killed, float seconds) => Scenario.Run(game =>
        {
            var range = Ghost(game);
            game.FrameRate = 50;
            var pattern = PatternTemplates.Squadron.Spawn(ComplexityPattern.Easy, 10, Above(range, 30));
            var (blocks, size) = (pattern.Blocks.ToArray(), pattern.Blocks[0].Object.Scale);
            Vector2[] places = [.. pattern.BlocksData.Select(data => data.LPositionInit * size.X)];
            Vector2 Offset(int index) => blocks[index].Object.LocalPosition - places[index];

            game.Step();
            // Kills from the end of the array. With killed at 0, ^0.. is empty and ..^0 below
            // covers the whole array.
            foreach (var block in blocks[^killed..])
                block.ApplyDamage(block.CurrentHP, AbilityType.None);
            game.Wait(0.5f);
            Assert.All(blocks[..^killed], block => Assert.True(block.Object.Scale.X < size.X * 0.75f));
            Assert.True(Offset(0).Y > 0.1f * size.Y);

            // Ends about 0.1 s before the show does: the first block sits exactly in place, while
            // the last survivor, index 3 when six are killed, is not yet full size.
            game.Wait(seconds - 0.6f);
            Assert.Equal(Vector2.Zero, Offset(0));
            Assert.NotEqual(size, blocks[^(killed + 1)].Object.Scale);

            game.Wait(0.2f);
            Assert.All(blocks[..^killed], block => Assert.Equal(size, block.Object.Scale));
            game.Wait(0.3f);
            Assert.Contains(Enumerable.Range(0, blocks.Length - killed), index => Offset(index).Length() > 0.05f);
        });
    }
}

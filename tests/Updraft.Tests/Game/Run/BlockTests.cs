/*
 * Checks how a block takes damage and shows it: rounding, colours, flash and sound, golden combos,
 * and the waves that break many blocks. Most tests call Range for a ship that does not fire and
 * Make for a block that keeps pace with it, then strike the block by hand, so the damage is
 * exactly what the test deals. Waits between hits matter, since flash, sound and combo depend on
 * the time between them.
 */
namespace Updraft.Tests.Run;

public class BlockTests
{
    [Fact]
    public void Hit_points_round_half_to_even_and_the_colour_steps_down_bands_fitted_to_them() => Scenario.Run(game =>
    {
        var range = Range(game);
        Dice.Play = new LoadedDice(0.5);
        // 10 × 0.25 is 2.5 and goes down to 2, while 14 × 0.25 is 3.5 and goes up to 4. The fixed
        // roll takes chance out of the result.
        Assert.Equal([2, 4], new[] { Make(range, 10, 0.25f), Make(range, 14, 0.25f) }.Select(block => block.MaxHP));

        // A tough block spreads the ramp over its hit points; a weak one keeps bands of 3.
        var ramp = ColorManager.GetColor(ColorBlockType.GREEN);
        var (tough, band) = (Make(range, 600), 600.0 / (ramp.Count + 1));
        Assert.Equal(ramp[^1], Face(tough));
        for (var step = ramp.Count - 1; step >= 1; step--)
        {
            // Leaves the block one point below the lower edge of its band. With a ramp of 5
            // colours, say, a band is 100, and step 4 leaves 399 points and the colour at index 3.
            tough.ApplyDamage(tough.CurrentHP - (band * step - 1), AbilityType.Front);
            Assert.Equal(ramp[step - 1], Face(tough));
        }

        // In bands of 3, 5 and 4 points share the colour at index 1, and 2 points fall to index 0.
        var weak = Make(range, 5);
        Assert.Equal(ramp[1], Face(weak));
        weak.ApplyDamage(1, AbilityType.Front);
        Assert.Equal(ramp[1], Face(weak));
        weak.ApplyDamage(2, AbilityType.Front);
        Assert.Equal(ramp[0], Face(weak));

        // From 2 points to 0.4: the number is rounded up, so a living block never reads 0 here.
        weak.ApplyDamage(1.6, AbilityType.Front);
        Assert.Equal(0.4, weak.CurrentHP, 9);
        Assert.Equal("1", ((TextView)weak.Number).Text);
    });

    [Fact]
    public void A_hit_beside_the_screen_is_dropped_without_a_sound_or_a_score() => Scenario.Run(game =>
    {
        var range = Range(game);
        var beside = Make(range, 10);
        beside.Object.Position = beside.Position.WithX(CameraBounds.GetRightX() + beside.Size.X);
        var (hits, sounds) = (0, game.Sounds.Count);
        Events.BlockApplyDamage.Subscribe((_, _, _) => hits++);

        beside.ApplyDamage(5, AbilityType.Front);
        Assert.Equal((10, 0, sounds), (beside.CurrentHP, hits, game.Sounds.Count));
    });

    // A row of blasts strikes a block many times in one step: it lights up and is heard once, and anew when struck later.
    [Fact]
    public void A_block_struck_again_and_again_is_lit_and_heard_at_the_pace_of_the_hits() => Scenario.Run(game =>
    {
        var block = Make(Range(game), 1000);
        var flash = block.Object.Get<HitFlash>()!.View;
        var (hp, sounds) = (block.CurrentHP, game.Sounds.Count);
        for (var hit = 0; hit < 3; hit++)
            block.ApplyDamage(1, AbilityType.Front);
        // All three hits cost hit points, but they share one flash and one sound.
        Assert.Equal((hp - 3, true, 0.5f, sounds + 1), (block.CurrentHP, flash.Visible, flash.Color.A, game.Sounds.Count));

        game.Wait(0.1f);
        Assert.InRange(flash.Color.A, 0.01f, 0.49f);
        block.ApplyDamage(1, AbilityType.Front);
        block.ApplyDamage(1, AbilityType.Front);
        // The flash had begun to fade; the fourth hit brings it back to full strength with a
        // second sound, and the fifth, in the same step, adds none.
        Assert.Equal((true, 0.5f, sounds + 2), (flash.Visible, flash.Color.A, game.Sounds.Count));

        game.Wait(0.2f);
        Assert.False(flash.Visible);
    });

    [Fact]
    public void A_golden_block_never_breaks_and_tells_of_each_new_combo_of_quick_hits() => Scenario.Run(game =>
    {
        var range = Range(game);
        game.FrameRate = 50;
        var block = BlockTemplates.Golden.Spawn();
        block.Initialize(10, scoreOn: true, isBoss: false);
        block.SetGoldMode(true);
        block.Object.Position = range.Ship.Object.Position + new Vector2(0, 3);
        block.GetRigidbody2D.Velocity = new Vector2(0, range.Ship.GetVelocity);
        var combos = new List<float>();
        Events.BlockGoldChangeCombo.Subscribe((_, _, combo) => combos.Add(combo));

        // The second and third hits, 0.3 seconds apart, give 1.5 and 3. The one after 0.05 is too
        // quick to count, yet does not break the chain, so the next gives 5. A gap of 0.6 ends the
        // chain, and the last hit starts again at 1.5.
        foreach (var gap in new[] { 0, 0.3f, 0.3f, 0.05f, 0.3f, 0.6f, 0.3f })
        {
            game.Wait(gap);
            block.ApplyDamage(100, AbilityType.Front);
        }

        Assert.Equal([1.5f, 3, 5, 1.5f], combos);
        Assert.Equal((10, true), (block.CurrentHP, block.IsLife));
    });

    [Fact]
    public void A_golden_block_switched_off_in_the_combo_labels_flight_comes_back_without_it() => Scenario.Run(game =>
    {
        var range = Range(game);
        var block = BlockTemplates.Golden.Spawn();
        block.Initialize(10, scoreOn: true, isBoss: false);
        block.SetGoldMode(true);
        block.Object.Position = range.Ship.Object.Position + new Vector2(0, 3);
        block.GetRigidbody2D.Velocity = new Vector2(0, range.Ship.GetVelocity);
        var label = block.Object.FindAllInChildren<Visual>().Where(view => view.Parent?.Name == "Combo").ToList();
        Assert.Equal(2, label.Count);

        foreach (var gap in new[] { 0, 0.3f, 0.1f })
        {
            game.Wait(gap);
            block.ApplyDamage(100, AbilityType.Front);
        }
        game.Wait(0.1f);
        // The label must be caught halfway through its fade, or switching the block off would
        // interrupt nothing.
        Assert.All(label, view => Assert.InRange(view.Color.A, 0.5f, 0.99f));

        block.Object.Active = false;
        game.Step();
        block.Object.Active = true;
        game.Step();
        Assert.All(label, view => Assert.Equal(0, view.Color.A));

        // A new hit must show the label again, so coming back hidden has not left it dead.
        block.ApplyDamage(100, AbilityType.Front);
        game.Step();
        Assert.All(label, view => Assert.InRange(view.Color.A, 0.9f, 1));
    });

    [Fact]
    public void A_chain_of_blinks_lasts_the_time_asked() => Scenario.Run(game =>
    {
        var block = Make(Range(game), 10);
        var done = false;
        // The three blinks share the 0.7 seconds: not done at 0.66, done at 0.74, and the block is
        // back at its normal size.
        block.PlayEffectAttack(1.2f, 0.7f, 3, () => done = true);

        game.Wait(0.66f);
        Assert.False(done);
        game.Wait(0.08f);
        Assert.True(done);
        Assert.Equal(new Vector2(BlockGenerator.BaseBlockSize), block.Object.Scale);
    });

    [Fact]
    public void Waves_and_continues_reach_every_block_newest_first_also_after_the_field_has_emptied() => Scenario.Run(game =>
    {
        var range = Range(game);
        var broken = new List<Block>();
        Block.OnBlockBrokenE.Subscribe(broken.Add);
        // The second round starts from an emptied field and must behave like the first.
        for (var field = 0; field < 2; field++)
        {
            var (near, far, beyond) = (range.Put(0, 3, 10), range.Put(0, 5, 10), range.Put(0, 9, 10));
            game.Step();
            // The wave starts at the near block with a reach of 2.5: the block 2 units on is hit,
            // the one 6 units on is not. The far block was put down later, so it breaks first.
            Events.BlockBroken.Call(near.Position, 2.5f);
            Assert.Equal([far, near], broken);
            Assert.True(beyond.IsLife);

            // A continue clears the way through what the ship can see, and nothing above it.
            var top = CameraBounds.GetTopY() - range.Ship.Object.Position.Y;
            var (seen, unseen) = (range.Put(0, 3, 10), range.Put(0, top + 3 * BlockGenerator.BaseBlockSize, 10));
            game.Step();
            Events.GameContinue.Call();
            Assert.Equal((false, true), (seen.Object.Get<Hitbox>()!.Enabled, unseen.Object.Get<Hitbox>()!.Enabled));

            foreach (var block in Block.ActiveBlock)
                block.Object.Destroy();
            // Destroyed blocks are out of ActiveBlock after the next step, so the step has to come
            // before the check.
            game.Step();
            Assert.Empty(Block.ActiveBlock);
            broken.Clear();
        }
    });

    /// <summary>
    /// Sets up a ship whose front gun is off and which blocks cannot touch, so neither shots nor a
    /// collision disturb the counted damage.
    /// </summary>
    private static FiringRange Range(GameDriver game)
    {
        var range = new FiringRange(game);
        range[AbilityType.Front].Deactivate();
        ContactLayers.Player.Ignore(ContactLayers.Block);
        return range;
    }

    /// <summary>A green block that keeps pace 3 units above the ship.</summary>
    private static Block Make(FiringRange range, double hp, float multiplier = 1)
    {
        var block = BlockTemplates.Plain.Spawn();
        // Set ahead of Initialize, which turns the given points into the block's maximum.
        block.SetMultiplierHP(multiplier);
        block.Initialize(hp, scoreOn: true, isBoss: false);
        block.Object.Position = range.Ship.Object.Position + new Vector2(0, 3);
        block.GetRigidbody2D.Velocity = new Vector2(0, range.Ship.GetVelocity);
        return block;
    }

    private static Rgba Face(Block block) => ((SpriteView)block.Face).Color;

    /// <summary>Always rolls the same.</summary>
    private sealed class LoadedDice(double roll) : Dice(0)
    {
        protected override double Roll() => roll;
    }
}

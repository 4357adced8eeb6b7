/*
 * Checks what the field shows and does around the ship: star layers, bursts, picture animations,
 * the clearing of patterns before a run, pickups and the wave. Tests that need the hub or a real
 * run begin with LaunchToMain, while the burst and wave tests use a FiringRange with its front gun
 * off. The two animation tests stage a lone Picture and compare it through AssertClose and
 * AssertPulse, which allow for a frame or two of drift.
 */
namespace Updraft.Tests.Run;

public class FieldEffectsTests
{
    [Fact]
    public void The_hub_stars_give_way_to_the_run_stars_which_slide_against_the_ship() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        // Child order matters here: the first three particle layers belong to the hub and the rest
        // to the run.
        var layers = Scenes.Find<Parallax>()!.Object.Children.ToArray().OfType<Particles>().ToArray();
        var (menu, run) = (layers[..3], layers[3..]);
        Assert.All(menu, layer => Assert.True(layer is { Active: true, Count: > 0 }));
        Assert.All(run, layer => Assert.Equal(0, layer.Count));

        GameManager.StartGame(GameModeID.Levels);
        game.Until(() => GameManager.Instance.CurrentMode.IsPlay);
        Assert.All(menu, layer => Assert.False(layer.Active));
        // A run opens with one layer playing; the other two are still silent.
        Assert.Equal([true, false, false], run.Select(layer => layer.IsPlaying));

        var ship = PlayerManager.player.Object;
        ship.LocalPosition = ship.LocalPosition.WithX(1.8f);
        game.Step();
        // Layers are placed in pixels, so the shift is turned into world units: the view is twice
        // the camera size high.
        var unitsPerPixel = 2 * Camera.Main!.Size / Display.Height;
        Assert.Equal(1.8f, ship.LocalPosition.X);
        // With the ship 1.8 to the right, the layers move left by 1/18, 1/9 and 1/3 of that.
        Assert.Equal([-0.1f, -0.2f, -0.6f], run.Select(layer => MathF.Round(layer.LocalPosition.X * unitsPerPixel, 3)));
        // The hub layers shift by the same amounts even though they are inactive by now.
        Assert.Equal(run.Select(layer => layer.LocalPosition.X), menu.Select(layer => layer.LocalPosition.X));
    });

    [Fact]
    public void A_broken_block_bursts_into_twenty_shards_of_its_colour_and_a_blast_is_as_wide_as_asked() => Scenario.Run(game =>
    {
        var range = new FiringRange(game);
        range[AbilityType.Front].Deactivate();
        // The effect manager's children are picked by index, 2 for the shards and 0 for the blast,
        // so reordering them breaks this test.
        var shards = Scenes.Find<EffectManager>()!.Object.Children[2] as Particles;
        var block = BlockTemplates.Plain.Spawn();
        block.SetColorType(ColorBlockType.RED);
        block.Initialize(600, scoreOn: true, isBoss: false);
        block.Object.Position = range.Ship.Object.Position + new Vector2(0, 3);
        game.Step();
        var before = shards!.Count;

        block.ApplyDamage(block.CurrentHP, AbilityType.Front);
        Assert.Equal(before + 20, shards.Count);
        Near.Equal(ColorManager.GetColor(ColorBlockType.RED)[^1], shards.Color);
        Near.Equal(block.Position, shards.Position);

        var blast = (Particles)Scenes.Find<EffectManager>()!.Object.Children[0];
        EffectManager.Explosion(new Vector2(1, 2), radius: 1.5f);
        // A radius of 1.5 becomes a particle of size 3, the diameter, with no spread between its
        // two bounds.
        Assert.Equal((new Vector2(1, 2), new Between(3, 3), 1), (blast.Position, blast.Size, blast.Count));
    });

    [Fact]
    public void A_colour_cycle_steps_through_its_colours_and_back_in_equal_parts() => Scenario.Run(game =>
    {
        Rgba[] colors = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
        var icon = new Picture();
        // Three seconds over three colours make one second a step. The fourth second comes back to
        // the second colour, which proves that the cycle closes from the last colour to the first.
        game.Stage(icon.With(new ImageEffectColorAnimation(icon, 3, colors)));

        AssertClose(colors[0], icon.Color);
        foreach (var color in (Rgba[])[colors[1], colors[2], colors[0], colors[1]])
        {
            game.Wait(1);
            AssertClose(color, icon.Color);
        }
    });

    [Fact]
    public void A_pulse_and_spin_start_at_once_without_a_delay_and_start_over_when_enabled_again() => Scenario.Run(game =>
    {
        var (start, end) = (new Rgba(1, 0, 0), new Rgba(0, 0, 1));
        var icon = new Picture();
        // The pulse reaches its end colour and scale halfway, at 1 s, and is back at 2 s. In the
        // same second the icon makes half a turn.
        var pulse = new ImageEffectAnimation(icon, start, end, scale: new Vector2(1, 2), duration: 2) { SecondsPerTurn = 2 };
        game.Stage(icon.With(pulse));

        game.Wait(1);
        AssertPulse(2, end, icon);
        Assert.Equal(180, icon.Rotation, 5f);
        game.Wait(1.5f);
        // After 2.5 s the icon has made one and a quarter turns; the range is centred on 90
        // degrees, so the angle has to wrap at a full turn.
        Assert.InRange(icon.Rotation, 15, 165);
        game.Wait(0.5f);
        // At 3 s the pulse is at its peak again, so a reset to the start values can be told apart
        // from no reset.
        pulse.Enabled = false;
        pulse.Enabled = true;
        // No frame has passed since the switch, so enabling itself has to put back scale and
        // colour.
        Assert.Equal((1, start.ToHex()), (icon.Scale.X, icon.Color.ToHex()));

        game.Wait(1);
        AssertPulse(2, end, icon);
    });

    // Within a frame or two.
    private static void AssertClose(Rgba expected, Rgba actual)
    {
        // The widest gap of the three colour channels decides; alpha is not compared.
        var gap = MathF.Max(MathF.Abs(expected.R - actual.R), MathF.Max(MathF.Abs(expected.G - actual.G), MathF.Abs(expected.B - actual.B)));
        Assert.True(gap < 0.05f, $"Expected {expected.ToHex()}, found {actual.ToHex()}.");
    }

    private static void AssertPulse(float scale, Rgba color, Picture icon)
    {
        Assert.Equal(scale, icon.Scale.X, 0.05f);
        AssertClose(color, icon.Color);
    }

    [Fact]
    public void Before_a_run_a_pattern_near_the_ship_breaks_and_once_it_starts_none_does() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        game.Wait(1);
        var ship = PlayerManager.player.Object;
        // A million hit points keep gunfire from being what breaks the pattern.
        PatternBlock Above(float height) =>
            PatternTemplates.OneBlock.Spawn(ComplexityPattern.Easy, 1e6, ship.Position + new Vector2(0, height));

        var (near, far) = (Above(2.8f), Above(3.4f));
        game.Until(() => near.IsDead, 0.2f);
        Assert.False(far.IsDead);
        // Makes sure that the far pattern was still more than 3 units away when it was found
        // alive, so its survival says something about the distance.
        Assert.True(Vector2.Distance(far.Object.Position, ship.Position) > 3);

        GameManager.StartGame(GameModeID.Levels);
        game.Step();
        // At 2 units this is nearer than the pattern that broke in the hub, so only the started
        // run can explain its survival.
        var late = Above(2);
        game.Step(3);
        Assert.False(late.IsDead);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Broken_blocks_leave_pickups_in_a_run_but_none_in_the_hubs_idle_play(bool isRun) => Scenario.Run(game =>
    {
        if (isRun)
            _ = new StagedRun(game);
        else
            game.LaunchToMain();
        var drops = 0;
        // Drops are a matter of chance, so many blocks are broken. No frame is stepped in the
        // loop, and counting around each single break leaves earlier pickups out.
        for (var i = 0; i < 600; i++)
        {
            var before = PoolManager.CountActive(PoolTag.BonusObj);
            var block = BlockTemplates.Plain.Spawn();
            block.Initialize(1, scoreOn: false, isBoss: false);
            block.Object.Position = PlayerManager.player.Object.Position + new Vector2(0, 3);
            block.ApplyDamage(block.CurrentHP, AbilityType.Front);
            drops += PoolManager.CountActive(PoolTag.BonusObj) - before;
        }
        Assert.Equal(isRun, drops > 0);
    });

    [Fact]
    public void A_wave_pickup_clears_the_screen_but_spares_the_immune_and_what_sticks_out_above() => Scenario.Run(game =>
    {
        var range = new FiringRange(game);
        range[AbilityType.Front].Deactivate();
        ContactLayers.Player.Ignore(ContactLayers.Block);
        // Only near and far should fall: immune stands as close as near, and above starts 12 units
        // up.
        var (near, far, immune, above) = (range.Put(1, 3, 10), range.Put(-2, 7, 10), range.Put(-1, 3, 10), range.Put(0, 12, 10));
        immune.SetImmortaContrinue(true);
        var ship = range.Ship.Object.Position;
        BonudDroper.Spawn(ship + new Vector2(0, 1.5f), new BonusDestroyWave(FieldArt.WaveBonus));
        BonudDroper.Spawn(ship + new Vector2(2, -1), new BonusDestroyWave(FieldArt.WaveBonus));
        Assert.Equal(2, PoolManager.CountActive(PoolTag.BonusObj));

        game.Wait(0.8f);
        // The wave takes time to spread: the block 3 units up is gone by 0.8 s, the one 7 units up
        // only by 2 s.
        Assert.False(near.Exists());
        Assert.True(far.Exists());
        game.Wait(1.2f);

        Assert.Equal([false, true, true], new[] { far, immune, above }.Select(block => block.Exists()));
        Assert.Equal(0, PoolManager.CountActive(PoolTag.BonusObj));
    });
}

/*
 * Checks which hitboxes meet, in what order listeners hear of it, and where a moving body stands
 * meanwhile. Most tests place ContactProbes, stage them so that a frame is exactly one fixed step,
 * move something, and compare the "+name" and "-name" notes of each probe. Staging already runs a
 * step, so some tests assert straight after it. Box hitboxes are unit squares unless sized, and
 * the shot has a radius of 0.1, from which the expected positions follow.
 */
using static Updraft.Tests.Engine.ContactProbe;

namespace Updraft.Tests.Engine;

public class ContactTests
{
    [Fact]
    public void Both_hear_once_of_entering_and_leaving_when_a_parent_moves_one() => Scenario.Run(game =>
    {
        var zone = On("zone", Vector2.Zero, new BoxHitbox { IsTrigger = true });
        var block = Block("block", 0, 2);
        var pattern = new SceneObject { Children = [block.Object] };
        Stage(game, zone, pattern);

        // The block stands at 2 + y, and the two unit squares overlap until it passes -1, so y =
        // -2.875 is still inside and the last values are outside. Multiples of 0.125 are exact in
        // a float, which makes the comparison with == reliable.
        for (var y = 0f; y > -4; y -= 0.125f)
        {
            pattern.Position = new Vector2(0, y);
            game.Step();
            if (y == -2.875f)
                Assert.Equal("+block", zone.Heard);
        }

        Assert.Equal(("+block -block", "+zone -zone"), (zone.Heard, block.Heard));
    });

    [Fact]
    public void A_contact_takes_a_trigger_and_layers_that_meet() => Scenario.Run(game =>
    {
        var (shots, ships) = (new ContactLayer("Shots"), new ContactLayer("Ships"));
        // Shots ignore each other and the ship. The ship and the block are both solid, and a
        // contact needs at least one trigger, so the ship hears only the zone while the block
        // hears both shots and the zone.
        shots.Ignore(shots, ships);
        ContactProbe[] probes =
        [
            On("ship", Vector2.Zero, new BoxHitbox { Layer = ships }),
            On("block", Vector2.Zero, new BoxHitbox()),
            On("shot1", Vector2.Zero, new BoxHitbox { Layer = shots, IsTrigger = true }),
            On("shot2", Vector2.Zero, new BoxHitbox { Layer = shots, IsTrigger = true }),
            On("zone", Vector2.Zero, new BoxHitbox { IsTrigger = true }),
        ];

        Stage(game, [.. probes]);

        Assert.Equal(
            ["+zone", "+shot1 +shot2 +zone", "+block +zone", "+block +zone", "+ship +block +shot1 +shot2"],
            probes.Select(probe => probe.Heard));
    });

    [Fact]
    public void A_body_hears_for_the_hitboxes_under_it_which_do_not_meet_each_other() => Scenario.Run(game =>
    {
        var ship = On("ship", Vector2.Zero, new Body(), new BoxHitbox());
        // The sensor has neither a body nor a probe, so its contact is heard by the probe beside
        // the body above it. The block is solid like the ship's own box and meets only the sensor,
        // and it hears the name of that hitbox, not of the ship.
        ship.Object.AddChild(new SceneObject("sensor").With(new BoxHitbox { IsTrigger = true }));
        var deaf = ship.Object.Add(new ContactProbe { Enabled = false });
        var block = Block("block", 0.5f, 0);

        Stage(game, ship, block);

        Assert.Equal(("+block", "+sensor", ""), (ship.Heard, block.Heard, deaf.Heard));
    });

    [Theory]
    [InlineData("disable", "+block +block")]
    [InlineData("deactivate", "+block +block")]
    [InlineData("destroy", "+block")]
    public void Switching_off_ends_a_contact_without_an_exit(string how, string afterRevival) => Scenario.Run(game =>
    {
        var zone = On("zone", Vector2.Zero, new BoxHitbox { IsTrigger = true });
        var block = Block("block", 0, 0);
        var hitbox = block.Hitbox;
        Stage(game, zone, block);

        (hitbox.Enabled, block.Object.Active) = (how != "disable", how != "deactivate");
        if (how == "destroy")
            block.Object.Destroy();
        // Three steps pass and no exit comes. Once switched on again the overlap counts as a new
        // contact, hence a second "+block" with no "-block" between; a destroyed object does not
        // come back.
        game.Step(3);
        Assert.Equal(("+block", "+zone"), (zone.Heard, block.Heard));

        (hitbox.Enabled, block.Object.Active) = (true, true);
        game.Step();
        Assert.Equal(afterRevival, zone.Heard);
    });

    [Fact]
    public void A_fast_shot_meets_all_on_its_way_nearest_first_and_stands_at_each_impact() => Scenario.Run(game =>
    {
        var shot = Shot();
        var heights = new List<float>();
        // Read inside the callback, where the body stands at the impact and not at its target. The
        // near block begins at 1.5, so a shot of radius 0.1 meets it at 1.4; the edge at 5 gives
        // 4.9 and the far block 7.4.
        shot.OnEnter = _ => heights.Add(MathF.Round(shot.Body.Position.Y, 2));
        var edge = On("edge", new Vector2(0, 5), new EdgeHitbox(-Vector2.UnitX, Vector2.UnitX));
        // The far block is staged before the near one, so the enters can come out nearest first
        // only if they are sorted by distance. The block aside begins at x = 0.2, beyond the
        // shot's reach of 0.1.
        Stage(game, Block("far", 0, 8), edge, Block("aside", 0.7f, 3), Block("near", 0, 2), shot);

        shot.Body.MoveTo(new Vector2(0, 10));
        // MoveTo only notes the target; the body moves in the next step. The second step brings
        // the exits, which are expected in the order of staging.
        Assert.Equal(Vector2.Zero, shot.Body.Position);
        game.Step(2);

        Assert.Equal("+near +edge +far -far -edge -near", shot.Heard);
        Assert.Equal([1.4f, 4.9f, 7.4f], heights);
        Assert.Equal(new Vector2(0, 10), shot.Body.Position);
    });

    [Fact]
    public void A_shot_sent_back_through_an_edge_that_it_overshot_bounces_once() => Scenario.Run(game =>
    {
        var shot = Shot();
        shot.Body.Velocity = new Vector2(50, 0);
        shot.OnEnter = _ => shot.Body.Velocity *= -1;
        Stage(game, shot, On("edge", new Vector2(2.3f, 0), new EdgeHitbox(-Vector2.UnitY, Vector2.UnitY)));

        // The expected end fits one unit a step, counting the step made while staging: three steps
        // out to 3, past the edge at 2.3, then five back to -2. The way back crosses the edge
        // again and must not count as a second enter, which would turn the shot round once more.
        game.Step(7);

        Assert.Equal("+edge -edge", shot.Heard);
        Near.Equal(new Vector2(-2, 0), shot.Body.Position);
    });

    [Theory]
    [InlineData(0.6f, "+edge")]
    [InlineData(6, "")]
    public void An_edge_carried_past_a_shot_meets_it_unless_it_was_relocated(float climb, string heard) => Scenario.Run(game =>
    {
        var shot = Shot();
        var edge = On("edge", new Vector2(0, -0.3f), new EdgeHitbox(-Vector2.UnitX, Vector2.UnitX));
        var camera = new SceneObject { Children = [edge.Object] };
        Stage(game, shot, camera);

        // A climb of 0.6 takes the edge from -0.3 to 0.3. It touches the shot at neither end, so
        // only a test of the path between finds the contact. A climb of 6 counts as a relocation,
        // and the path is ignored.
        camera.Position = new Vector2(0, climb);
        game.Step();

        Assert.Equal(heard, shot.Heard);
    });

    // Ten shots side by side, boxes touching, make cells a shot wide whose edges are the shots' own; then a large hitbox
    // covers many cells, and a fast one crosses them all in a step. One as long as a screen's edge does not shape the grid, and
    // lies clamped to it, so it must still meet what lies beyond the shots.
    [Theory]
    [InlineData("long", 0, 200, true, "+s0 +s1 +s2 +s3 +s4 +s5 +s6 +s7 +s8 +s9 +beside")]
    [InlineData("wide", 0, 2, false, "+s0 +s1 +s2 +s3 +s4 +s5 +s6 +s7 +s8 +s9")]
    [InlineData("wide", 0, 2, true, "+s0 +s1 +s2 +s3 +s4 +s5 +s6 +s7 +s8 +s9 +beside")]
    [InlineData("thin", 0, 0.1f, true, "+s4 +s5")]
    [InlineData("thin", -0.8f, 0.001f, false, "+s0 +s1")]
    [InlineData("fast", -20, 0.1f, true, "+s0 +s1 +s2 +s3 +s4 +s5 +s6 +s7 +s8 +s9 +beside")]
    public void A_crowd_meets_each_hitbox_once_however_it_lies_on_the_cells(
        string name, float x, float width, bool isTrigger, string heard) => Scenario.Run(game =>
    {
        // The shots reach from -1 to 1 without a gap, and the block beside them begins at 1.
        // Touching counts as meeting, so a trigger of width 2 also meets that block, while a solid
        // one of the same size does not.
        var shots = Enumerable.Range(0, 10).Select(index =>
            On($"s{index}", new Vector2(-0.9f + (0.2f * index), 0), new CircleHitbox { Radius = 0.1f, IsTrigger = true }));
        var large = On(name, new Vector2(x, 0), new BoxHitbox { Size = new Vector2(width, 3), IsTrigger = isTrigger });
        // Starts at -20 and must pass the whole crowd in the one step made while staging, so the
        // contacts come from its path and not from where it stands.
        if (name == "fast")
            large.Object.Add(new Body { Velocity = new Vector2(1500, 0) });
        Stage(game, [.. shots, large, Block("beside", 1.5f, 0)]);

        Assert.Equal(heard, large.Heard);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_teleport_or_a_new_life_meets_nothing_on_the_way_and_drops_the_pending_move(bool pooled) => Scenario.Run(game =>
    {
        var shot = Shot();
        var beyond = new Vector2(0, 0.6f);
        // The edge lies at 0.3, midway between the shot's start at 0 and its new place at 0.6, and
        // the shot touches it from neither.
        Stage(game, shot, On("edge", beyond / 2, new EdgeHitbox(-Vector2.UnitX, Vector2.UnitX)));

        shot.Body.MoveTo(new Vector2(0, -5));
        if (pooled)
        {
            shot.Object.Active = false;
            // A move asked for while inactive must be forgotten too, just like the one to -5 that
            // was pending before. Either would pull the shot away from its new place.
            shot.Body.MoveTo(new Vector2(0, -6));
            shot.Object.Active = true;
            shot.Object.Position = beyond;
        }
        else
        {
            shot.Body.Position = beyond;
        }
        game.Step();

        Assert.Equal(("", beyond), (shot.Heard, shot.Body.Position));
    });

    [Theory]
    [InlineData("pool", "+near", 1.4f)]
    [InlineData("reuse", "+near", -3)]
    [InlineData("stop", "+near", 1.4f)]
    [InlineData("move", "+near -near", -3)]
    [InlineData("disable far", "+near -near", 10)]
    [InlineData("remove far", "+near -near", 10)]
    [InlineData("nudge far", "+near +far -near -far", 10)]
    [InlineData("throw", "+near +far -near -far", 10)]
    public void What_a_listener_does_decides_the_rest_of_the_step(string deed, string heard, float y) => Scenario.Run(game =>
    {
        var (shot, near, far) = (Shot(), Block("near", 0, 2), Block("far", 0, 8));
        shot.OnEnter = _ =>
        {
            // Cleared first, so the deed is done once, at the near block, even when it throws.
            shot.OnEnter = null;
            switch (deed)
            {
                case "pool": shot.Object.Active = false; break;
                // The parts of a tuple assignment run from left to right: off, on again, then
                // placed. The new life at -3 owes no exit for the contact of the old one.
                case "reuse": (shot.Object.Active, shot.Object.Active, shot.Object.Position) = (false, true, new(0, -3)); break;
                case "stop": shot.Body.StopAtImpact(); break;
                case "move": shot.Object.Position = new Vector2(0, -3); break;
                case "disable far": far.Hitbox.Enabled = false; break;
                case "remove far": far.Object.Position = new Vector2(5, 8); break;
                // At 8.5 the far block is still on the way, so the rest of the path must be tested
                // against where it stands now.
                case "nudge far": far.Object.Position = new Vector2(0, 8.5f); break;
                case "throw": throw new InvalidOperationException("Boom");
            }
        };
        Stage(game, shot, near, far);

        shot.Body.MoveTo(new Vector2(0, 10));
        game.Step(2);

        Assert.Equal(heard, shot.Heard);
        Near.Equal(new Vector2(0, y), shot.Body.Position);
        // The shot is told first. If it switches itself off in that call, even for a moment, the
        // near block is not told at all.
        Assert.Equal(deed is "pool" or "reuse", near.Heard == "");
        if (deed == "throw")
            game.Log.ExpectError("Boom");
    });

    [Theory]
    [InlineData(100, 12)]
    [InlineData(0.5f, 0)]
    public void A_ship_steered_in_steps_and_lifted_in_updates_is_drawn_smoothly(float limit, float seenSpeed) =>
        Scenario.Run(game =>
        {
            var ship = new SceneObject { Children = [new SpriteView(Sprite.Solid)] };
            ship.With(new Body { Velocity = new Vector2(12, 0) }, new Climber(limit));
            // This rate is not tied to the fixed step as in the other tests, so the drawn position
            // has to move evenly between steps. Each frame should add 12 / 144 across, or nothing
            // at the limit, and 2.5 / 144 upwards.
            game.FrameRate = 144;
            game.Stage(new Camera { Size = 10 }, ship);
            // Long enough for the ship to reach the limit of 0.5, which takes about 0.04 seconds
            // at speed 12.
            game.Wait(0.25f);

            var before = Drawn();
            for (var frame = 0; frame < 20; frame++)
            {
                game.Step();
                Near.Equal(new Vector2(seenSpeed, Climber.Speed) / game.FrameRate, Drawn() - before);
                before = Drawn();
            }

            // Takes a corner of the ship's quad, not its centre; only differences between frames
            // are compared, so the offset cancels out.
            static Vector2 Drawn() => Camera.Main!.ScreenToWorld(GameLoop.Draw().Quads[0].A.Position);
        });

    private sealed class Climber(float rightmost) : Component
    {
        public const float Speed = 2.5f;

        /// <summary>
        /// Writes the position in each update while the body moves it in steps. Reading X back
        /// keeps the body's motion, and neither motion may cancel or jerk the other.
        /// </summary>
        protected override void OnUpdate() =>
            Object.Position = new Vector2(Math.Min(Object.Position.X, rightmost), Object.Position.Y + Speed * Clock.Delta);
    }
}

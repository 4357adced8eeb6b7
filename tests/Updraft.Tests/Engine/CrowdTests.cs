/*
 * Fills one camera's view with shots, blocks and drifting motes, and checks that 600 frames of
 * stepping and drawing allocate nothing once warm. Field builds the scene from a fixed seed. Shot
 * and Mote then keep it busy, and the shots report their contacts to a Tally that the test shares
 * with them. The test clears the counts at the start of a run and reads them after it, to show
 * that work was really done.
 */
namespace Updraft.Tests.Engine;

[Collection(nameof(Garbage))]
public class CrowdTests
{
    /// <summary>
    /// Counts the shots too: 500 shots and 1500 motes. With the 300 blocks that makes 2300 quads.
    /// </summary>
    private const int Sprites = 2000;
    private const int Shots = 500;
    private const int Blocks = 300;
    /// <summary>
    /// Ten seconds at 60 frames a second, in which a shot at speed 10 to 20 crosses the field about
    /// 6 to 12 times.
    /// </summary>
    private const int Frames = 600;
    private const float FieldHeight = 16;

    [Fact]
    public void A_crowded_field_allocates_nothing_per_frame_once_warm() => Scenario.Run(game =>
    {
        var tally = new Tally();
        game.Stage([new Camera { Size = FieldHeight }, .. Field(tally)]);

        var bytes = Garbage.OnceWarm(() =>
        {
            (tally.Enters, tally.Exits) = (0, 0);
            RunFrames();
        });

        Assert.Equal(Sprites + Blocks, GameLoop.Draw().Quads.Length);
        // Without contacts the zero bytes would prove little, so more than 6000 of either kind are
        // demanded.
        Assert.True(tally.Enters > Frames * 10 && tally.Exits > Frames * 10);
        Assert.Equal(0, bytes);
    });

    private static void RunFrames()
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            GameLoop.Step(1 / 60f);
            GameLoop.Draw();
        }
    }

    private static IEnumerable<SceneObject> Field(Tally tally)
    {
        var (dice, shots, sprite) = (new Random(1), new ContactLayer("Shots"), new Sprite("ui/glow"));
        // Shots pass through one another, so a contact is between a shot and a block.
        shots.Ignore(shots);
        for (var i = 0; i < Blocks; i++)
            yield return Anywhere().With(new BoxHitbox { Size = new Vector2(0.4f) });
        for (var i = 0; i < Shots; i++)
        {
            var body = new Body { Velocity = new Vector2(0, 10 + 10 * dice.NextSingle()) };
            var hitbox = new CircleHitbox { Radius = 0.1f, IsTrigger = true, Layer = shots };
            yield return Anywhere().With(body, hitbox, new Shot(tally));
        }
        for (var i = Shots; i < Sprites; i++)
            yield return Anywhere().With(new Mote());

        SpriteView Anywhere() =>
            new(sprite) { Position = new Vector2((dice.NextSingle() - 0.5f) * 9, (dice.NextSingle() - 0.5f) * FieldHeight) };
    }

    private sealed class Tally
    {
        public int Enters { get; set; }
        public int Exits { get; set; }
        /// <summary>
        /// Room is set aside up front, so that a query's results need not grow the list while bytes
        /// are counted.
        /// </summary>
        public List<Hitbox> Blast { get; } = new(Blocks + Shots);
        public List<RayHit> Beam { get; } = new(Blocks + Shots);
    }

    /// <summary>Pierces everything, now and then asks what is around, and is pooled and fired again at the top.</summary>
    private sealed class Shot(Tally tally) : Component, IContactListener
    {
        public void OnContactEnter(Hitbox other)
        {
            if (++tally.Enters % 100 != 0)
                return;
            Contacts.OverlapCircle(Object.Position, 0.5f, tally.Blast, other.Layer);
            Contacts.CastRay(Object.Position, Vector2.UnitY, tally.Beam, other.Layer);
        }

        public void OnContactExit(Hitbox other) => tally.Exits++;

        protected override void OnFixedUpdate()
        {
            // A shot at 8.1 goes off and on again, then reappears at -7.9.
            if (Object.Position.Y < FieldHeight / 2)
                return;
            Object.Active = false;
            Object.Active = true;
            Object.Position -= new Vector2(0, FieldHeight);
        }
    }

    /// <summary>
    /// Turning 90 degrees a second at speed 1 traces a circle of radius 0.64, so a mote stays in
    /// view.
    /// </summary>
    private sealed class Mote : Component
    {
        protected override void OnUpdate()
        {
            Object.LocalRotation += 90 * Clock.Delta;
            Object.Position += Vector2.UnitX.Rotated(Object.LocalRotation) * Clock.Delta;
        }
    }
}

/*
 * Checks the shapes of hitboxes and the questions that Contacts answers about them: overlaps with
 * a circle, and rays. Probes made by the helpers of ContactProbe are staged, then moved, switched
 * or relayered, and the answers are compared by name or by hitbox. Several tests ask a first
 * question before they change anything, so that the field is already filed in a grid and a stale
 * entry would show. The result lists are reused, since a question replaces what they held.
 */
using static Updraft.Tests.Engine.ContactProbe;

namespace Updraft.Tests.Engine;

public class HitboxTests
{
    [Fact]
    public void Shapes_follow_a_moved_turned_and_scaled_parent() => Scenario.Run(_ =>
    {
        var box = new BoxHitbox { Size = new Vector2(2, 1), Offset = Vector2.UnitX };
        var circle = new CircleHitbox { Offset = Vector2.UnitY };
        var edge = new EdgeHitbox(Vector2.Zero, Vector2.One) { Offset = Vector2.UnitX };
        var parent = new SceneObject { Children = [new SceneObject { LocalPosition = Vector2.UnitX }.With(box, circle, edge)] };

        (parent.Position, parent.Rotation, parent.Scale) = (new Vector2(10, 0), 90, new Vector2(2, -3));

        // The box's centre is (2, 0) in the parent, scaled to (4, 0), turned to (0, 4) and moved
        // to (10, 4). Its half size (1, 0.5) becomes (2, 1.5), and the turn swaps the two.
        Near.Equal(new Box(8.5f, 2, 11.5f, 6), box.Bounds);
        // A circle stays round under uneven scale: its radius 0.5 takes the larger factor
        // regardless of sign, so 0.5 * 3 = 1.5 around (13, 2).
        Near.Equal(new Box(11.5f, 0.5f, 14.5f, 3.5f), circle.Bounds);
        Near.Equal(new Box(10, 4, 13, 6), edge.Bounds);
    });

    // The first is turned by 45 degrees. Their bounds overlap at both places, so only the true shapes tell them apart.
    [Theory]
    [InlineData("box", "box", 0.84f, 0.87f)]
    [InlineData("box", "circle", 0.69f, 0.72f)]
    [InlineData("circle", "box", 0.84f, 0.87f)]
    [InlineData("circle", "circle", 0.69f, 0.72f)]
    [InlineData("edge", "box", 0.49f, 0.51f)]
    [InlineData("edge", "circle", 0.34f, 0.37f)]
    [InlineData("edge", "edge", 0.24f, 0.26f)]
    public void Shapes_touch_by_their_outlines(string first, string second, float touching, float apart) => Scenario.Run(game =>
    {
        // The turned box ends 0.5 from its centre along the diagonal. The nearest corner of an
        // upright box at (t, -t) is √2 * (t - 0.5) away, so they part at t = 0.854, between 0.84
        // and 0.87. For a circle √2 * t = 1 gives 0.707.
        var turned = On("turned", Vector2.Zero, Shape(first));
        (turned.Object.Rotation, turned.Hitbox.IsTrigger) = (45, true);

        // The two lie on opposite sides of the turned shape, one just inside the limit and one
        // just outside.
        Stage(game, turned, On("in", new(touching, -touching), Shape(second)), On("out", new(-apart, apart), Shape(second)));

        Assert.Equal("+in", turned.Heard);

        static Hitbox Shape(string kind) => kind switch
        {
            "box" => new BoxHitbox(),
            "circle" => new CircleHitbox(),
            _ => new EdgeHitbox(new Vector2(-0.5f, 0), new Vector2(0.5f, 0)),
        };
    });

    [Fact]
    public void An_overlap_sees_the_wanted_layers_as_they_stand_now() => Scenario.Run(game =>
    {
        var blocks = new ContactLayer("Block");
        // The names tell what becomes of each block. The corner block's nearest point is (0.8,
        // 0.8), which is 1.13 away: its bounds overlap those of the circle, but the circle itself
        // does not reach it.
        ContactProbe[] probes = [Block("arrived", 9, 9), Block("left", 0, 0), Block("off", 0, 0), Block("corner", 1.3f, 1.3f)];
        foreach (var probe in probes)
            probe.Hitbox.Layer = blocks;
        Stage(game, [.. probes, Shot()]);
        (probes[0].Object.Position, probes[1].Object.Position) = (new Vector2(1.4f, 0), new Vector2(9));
        probes[2].Hitbox.Enabled = false;
        var found = new List<Hitbox>();

        // Asked right after the changes, with no step between. The arrived block now reaches to x
        // = 0.9, inside the radius.
        Contacts.OverlapCircle(Vector2.Zero, 1, found);
        Assert.Equal(["arrived", "shot"], found.Select(hitbox => hitbox.Object.Name));

        Contacts.OverlapCircle(Vector2.Zero, 1, found, blocks);
        Assert.Equal([probes[0].Hitbox], found);
    });

    // A ray reads the overlap grid's entries: it must see what moved after the grid was laid, and what it only grazes.
    [Fact]
    public void A_ray_sees_what_moved_since_the_last_question_and_what_it_grazes() => Scenario.Run(game =>
    {
        // Blocks are 1 wide, so at x = 0.5 the side lies exactly on the ray and counts, while at
        // 0.6 it misses by 0.1.
        var (moved, grazed, missed) = (Block("moved", 9, 9), Block("grazed", 0.5f, 3), Block("missed", 0.6f, 5));
        Stage(game, moved, grazed, missed, Block("below", 0, -3));
        var (found, hits) = (new List<Hitbox>(), new List<RayHit>());
        // The answer does not matter: the question makes sure that the grid is laid before the
        // block moves.
        Contacts.OverlapCircle(new Vector2(30), 1, found);

        moved.Object.Position = new Vector2(0, 7);
        Contacts.CastRay(Vector2.Zero, Vector2.UnitY, hits);
        Assert.Equal(["grazed", "moved"], hits.Select(hit => hit.Hitbox.Object.Name));
    });

    // The first question files the field; what changes after it, with no step between, must still be seen as it stands, and
    // in the order of enabling among what stayed where it was filed.
    [Fact]
    public void An_overlap_sees_what_changed_since_the_last_question() => Scenario.Run(game =>
    {
        // Its block will move only through this parent, so a change further up the tree must be
        // noticed too.
        var row = new SceneObject("row") { Position = new Vector2(20, 0), Children = [Block("carried", 0, 0).Object] };
        var (grown, gone, jumper) = (Block("grown", 3, 0), Block("gone", 0, 0), Block("jumper", 9, 9));
        // Forty blocks in rows of eight, at heights from 30 to 38, fill the field out of the
        // circle's reach.
        var far = Enumerable.Range(0, 40).Select(i => Block($"far{i}", i % 8 * 2, 30 + i / 8 * 2).Object);
        var field = new SceneObject("field") { Children = [.. far] };
        Stage(game, row, grown, gone, Block("still", -0.5f, 0), jumper, field);
        var found = new List<Hitbox>();
        Contacts.OverlapCircle(Vector2.Zero, 1, found);
        Assert.Equal(["gone", "still"], found.Select(hitbox => hitbox.Object.Name));

        // Five kinds of change at once: a moved parent, a new size, a block switched off, a block
        // moved and a block added. The grown one now starts at 3 - 2.5 = 0.5 and so comes within
        // reach.
        row.Position = new Vector2(0.9f, 0);
        grown.Object.Get<BoxHitbox>()!.Size = new Vector2(5, 1);
        gone.Object.Active = false;
        jumper.Object.Position = new Vector2(0, -1.2f);
        field.AddChild(Block("new", -1.2f, 0).Object);

        Contacts.OverlapCircle(Vector2.Zero, 1, found);
        Assert.Equal(["carried", "grown", "still", "jumper", "new"], found.Select(hitbox => hitbox.Object.Name));
    });

    // The grid keeps each hitbox's layer beside it, so a change of layer after the first question must still be seen.
    [Fact]
    public void An_overlap_by_layer_sees_a_layer_changed_since_the_last_question() => Scenario.Run(game =>
    {
        var (blocks, walls) = (new ContactLayer("Blocks"), new ContactLayer("Walls"));
        var (near, far) = (Block("near", 0.5f, 0), Block("far", 9, 9));
        near.Hitbox.Layer = walls;
        Stage(game, near, far);
        var found = new List<Hitbox>();
        // Files the near block under walls, so that an answer for blocks must be empty although
        // the place fits.
        Contacts.OverlapCircle(Vector2.Zero, 1, found, blocks);
        Assert.Empty(found);

        near.Hitbox.Layer = blocks;
        Contacts.OverlapCircle(Vector2.Zero, 1, found, blocks);
        Assert.Equal([near.Hitbox], found);
        // The old layer is asked as well: the block must not answer to both.
        Contacts.OverlapCircle(Vector2.Zero, 1, found, walls);
        Assert.Empty(found);

        // Set aside already, and changed again: the layer it has now answers.
        near.Hitbox.Layer = walls;
        Contacts.OverlapCircle(Vector2.Zero, 1, found, walls);
        Assert.Equal([near.Hitbox], found);
        Contacts.OverlapCircle(Vector2.Zero, 1, found, blocks);
        Assert.Empty(found);

        // Changed while switched off, which the grid does not hear of until it comes on again.
        near.Hitbox.Enabled = false;
        near.Hitbox.Layer = blocks;
        near.Hitbox.Enabled = true;
        Contacts.OverlapCircle(Vector2.Zero, 1, found, blocks);
        Assert.Equal([near.Hitbox], found);
        Contacts.OverlapCircle(Vector2.Zero, 1, found, walls);
        Assert.Empty(found);
    });

    // The holders come from the grid's entries, filed and set aside alike, so a holder given after the first question counts.
    [Fact]
    public void An_overlap_answers_with_each_hitboxs_holder_or_the_hitbox_itself() => Scenario.Run(game =>
    {
        var (held, bare, later, moved) = (Block("held", 0, 0), Block("bare", 0.5f, 0), Block("later", -0.5f, 0), Block("moved", 9, 9));
        // Given before the first question, unlike the holders of "later" and "moved" below. "bare"
        // gets none, so its hitbox stands for itself.
        held.Hitbox.Holder = held;
        Stage(game, held, bare, later, moved);
        var holders = new List<Component>();
        Contacts.OverlapHolders(Vector2.Zero, 1, holders);
        Assert.Equal([held, bare.Hitbox, later.Hitbox], holders);

        // Two ways to a late holder: this hitbox stays where it was filed, while the next one has
        // also moved since.
        later.Hitbox.Holder = later;
        (moved.Hitbox.Holder, moved.Object.Position) = (moved, new Vector2(0, 0.5f));
        Contacts.OverlapHolders(Vector2.Zero, 1, holders);
        Assert.Equal([held, bare.Hitbox, later, moved], holders);
    });

    // Boxes square and turned, stretched and skewed by a turned parent, in a ring at distances either side of the rim; the
    // circle must catch exactly those whose nearest point lies within its radius.
    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(30, 2, 0.5f, 1)]
    [InlineData(45, 1, 1, 2)]
    [InlineData(20, 1.5f, 0.7f, 1.3f)]
    public void An_overlap_catches_the_boxes_whose_nearest_point_is_within_reach(float turn, float width, float height, float stretch) =>
        Scenario.Run(game =>
        {
            var (radius, probes, expected) = (1.5f, new List<ContactProbe>(), new List<string>());
            // Uneven scale on the parent skews a child that is turned against it, so the boxes
            // become parallelograms in the last two cases.
            var field = new SceneObject("field") { Rotation = 10, Scale = new Vector2(1, stretch) };
            for (var index = 0; index < 48; index++)
            {
                var angle = index * 0.4f;
                // Centres lie from 1.5 to 2.5 away before the stretch: with index % 6 at 0 it is
                // 1.5 - 0.5 + 0.5, at 5 it is 1.5 + 0.5 + 0.5.
                var reach = radius + (index % 6 - 2.5f) * 0.2f + 0.5f;
                var probe = On($"b{index}", Vector2.Zero, new BoxHitbox { Size = new Vector2(width, height) });
                probe.Object.LocalPosition = reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                probe.Object.LocalRotation = turn + index * 7;
                field.AddChild(probe.Object);
                probes.Add(probe);
            }
            Stage(game, field);
            foreach (var probe in probes)
            {
                var (x, y) = (width / 2, height / 2);
                // The expected answer is worked out from the corners in the world, independently
                // of Contacts. They go round the box in turn, as Distance requires.
                var distance = Distance([.. new Vector2[] { new(-x, -y), new(x, -y), new(x, y), new(-x, y) }
                    .Select(corner => Vector2.Transform(corner, probe.Object.ToWorld))]);
                if (Math.Abs(distance - radius) > 1e-3f && distance <= radius)
                    expected.Add(probe.Object.Name);
            }
            var found = new List<Hitbox>();

            Contacts.OverlapCircle(Vector2.Zero, radius, found);
            // Both sides are sorted by name, since the order of the answer is not the matter here.
            Assert.Equal(expected.Order(), found.Select(hitbox => hitbox.Object.Name).Order());
            // Guards the test itself: if nearly none or nearly all of the 48 were expected, the
            // comparison would say little.
            Assert.InRange(expected.Count, 8, 40);
        });

    // From the origin to a parallelogram given by its corners in turn: 0 within it, else to the nearest side.
    private static float Distance(Vector2[] corners)
    {
        var (nearest, turns) = (float.MaxValue, 0);
        for (var i = 0; i < 4; i++)
        {
            var (from, side) = (corners[i], corners[(i + 1) % 4] - corners[i]);
            // The share of the side at which its line comes nearest to the origin, held to the
            // side's ends. From (1, -1) along (0, 2) it is 2 / 4 = 0.5, which gives the point (1,
            // 0) at distance 1.
            var along = Math.Clamp(Vector2.Dot(-from, side) / side.LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, (from + side * along).Length());
            // The sign tells on which side of this edge the origin lies. Four equal signs mean
            // inside, whichever way the corners run. An origin on an edge adds 0, and then the
            // nearest distance is 0 anyway.
            turns += Math.Sign((side.X * -from.Y) - (side.Y * -from.X));
        }
        return Math.Abs(turns) == 4 ? 0 : nearest;
    }

    [Fact]
    public void A_ray_lists_what_it_touches_nearest_first() => Scenario.Run(game =>
    {
        // Lies across the ray at y = 4 from x = 2 to 4, and has a layer of its own for the second
        // question.
        var edge = On("edge", new Vector2(3, 4), new EdgeHitbox(-Vector2.UnitX, Vector2.UnitX) { Layer = new("Bound") });
        var ball = On("ball", new Vector2(6, 8), new CircleHitbox());
        // Staged out of order, so the sorting shows. One block lies behind the start, one beside
        // the ray, and one holds the start within it, which counts as distance 0.
        Stage(game, Block("far", 300, 400), ball, edge, Block("behind", -3, -4), Block("aside", 3, 2), Block("around", 0, 0));
        var hits = new List<RayHit>();

        // The direction has length 5, but distances are in units of the world: the ball is met at
        // 10 - 0.5 = 9.5, and the far block at its lower side, 399.5 * 5 / 4 = 499.4.
        Contacts.CastRay(Vector2.Zero, new Vector2(3, 4), hits);
        Assert.Equal(
            [("around", 0), ("edge", 5), ("ball", 9.5f), ("far", 499.4f)],
            hits.Select(hit => (hit.Hitbox.Object.Name, MathF.Round(hit.Distance, 1))));

        Contacts.CastRay(Vector2.Zero, new Vector2(3, 4), hits, edge.Hitbox.Layer);
        Near.Equal(new Vector2(3, 4), Assert.Single(hits).Point);
    });
}

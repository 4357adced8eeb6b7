/*
 * Checks the quads that GameLoop.Draw returns: their order, place, colour, clip and number. A test
 * stages a small scene, changes it or lets time pass, and reads the frame through the helpers of
 * Fixtures. Where order matters, sprites carry a number in the red channel, which is the lowest
 * byte of a packed colour, so that the cast to byte gives it back. Where place matters, Bounds is
 * compared with a box in screen pixels.
 */
using static Updraft.Tests.Engine.Fixtures;

namespace Updraft.Tests.Engine;

public class DrawingTests
{
    [Fact]
    public void The_world_is_drawn_by_layer_order_depth_and_hierarchy_and_canvases_over_it() => Scenario.Run(game =>
    {
        // Staged nearly backwards, so the marks come out as 1 to 9 only if sorting works. Mark 6
        // shows that layer outranks order, and 5 that order outranks depth. Mark 2 comes before 3
        // because it inherits depth 1 from its parent, which is itself invisible but does not hide
        // it. The inactive branch and the sprite at x = 50, outside the view, must add nothing.
        game.Stage(
            new Canvas { Order = 1, Children = [new Picture(Art) { Color = Mark(9) }] },
            new Canvas { Children = [new Picture(Art) { Color = Mark(7) }.Holding(new SpriteView(Art) { Color = Mark(8) })] },
            new SpriteView(Art) { Color = Mark(6), Layer = 1, Order = -5 },
            new SpriteView(Art) { Color = Mark(5), Order = 2, LocalDepth = 9 },
            new SpriteView(Art) { Color = Mark(3), Children = [new SpriteView(Art) { Color = Mark(4) }] },
            new SpriteView(Art) { Visible = false, LocalDepth = 1, Children = [new SpriteView(Art) { Color = Mark(2) }] },
            new SpriteView(Art) { Color = Mark(1), Order = -1 },
            new SpriteView(Art) { Active = false, Children = [new SpriteView(Art)] },
            new SpriteView(Art) { Position = new Vector2(50, 0) },
            new Camera());

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], Drawn().Select(quad => (int)(byte)quad.A.Color));

        static Rgba Mark(int red) => new(red / 255f, 0, 0);
    });

    [Fact]
    public void A_camera_leaves_out_the_layers_it_hides_and_only_those() => Scenario.Run(game =>
    {
        var camera = new Camera();
        // The child lies in layer 2 under a parent in layer 0: hiding its layer must take the
        // child and leave the parent.
        game.Stage(
            new SpriteView(Art) { Color = Mark(1), Layer = 0, Children = [new SpriteView(Art) { Color = Mark(2), Layer = 2 }] },
            new SpriteView(Art) { Color = Mark(3), Layer = 1 },
            new SpriteView(Art) { Color = Mark(4), Layer = 63 },
            camera);

        // Bit n hides layer n. The UL matters: an int shifted by 63 would be shifted by 31
        // instead.
        camera.HiddenLayers = 1UL << 2 | 1UL << 63;
        Assert.Equal([1, 3], Drawn().Select(quad => (int)(byte)quad.A.Color));
        camera.HiddenLayers = 0;
        Assert.Equal([1, 3, 2, 4], Drawn().Select(quad => (int)(byte)quad.A.Color));

        static Rgba Mark(int red) => new(red / 255f, 0, 0);
    });

    [Fact]
    public void The_order_follows_every_change_from_frame_to_frame() => Scenario.Run(game =>
    {
        var (a, b, c) = (View(1), View(2), View(3));
        game.Stage(a, b, new Camera());
        Assert.Equal([1, 2], Reds());
        // Read again with nothing changed, so that a frame without news keeps its order too.
        Assert.Equal([1, 2], Reds());

        a.Order = 1;
        Assert.Equal([2, 1], Reds());
        a.Order = 0;
        Assert.Equal([1, 2], Reds());
        // Greater depth is farther away and is drawn earlier, so b moves ahead of a.
        b.LocalDepth = 1;
        Assert.Equal([2, 1], Reds());
        // Hiding one and adding another leaves the count at two, so the order cannot be taken over
        // on the count alone.
        b.Visible = false;
        a.AddChild(c);
        Assert.Equal([1, 3], Reds());

        static SpriteView View(int red) => new(Art) { Color = new Rgba(red / 255f, 0, 0) };
        int[] Reds()
        {
            game.Step();
            return [.. Drawn().Select(quad => (int)(byte)quad.A.Color)];
        }
    });

    // A crowd of ranks in a deep tree, in which visuals come and go between frames: the order is a stable sort by layer, order
    // and nearness, in hierarchy order among equals, every frame.
    [Fact]
    public void A_crowd_is_drawn_in_the_order_of_a_stable_sort_by_rank() => Scenario.Run(game =>
    {
        var random = new Random(7);
        var views = new List<SpriteView>();
        var roots = Enumerable.Range(0, 6).Select(_ => new SceneObject()).ToArray();
        for (var index = 0; index < 300; index++)
        {
            // There are more views than one byte can number, so the index is spread over red and
            // green: 299 becomes red 43 and green 1. With so few layers, orders and depths, many
            // views tie, which is what tests the stability.
            var view = new SpriteView(Art)
            {
                Color = new Rgba(index % 256 / 255f, index / 256 / 255f, 0),
                Layer = random.Next(3),
                Order = random.Next(-1, 2),
                LocalDepth = random.Next(3) * 0.5f - 0.5f,
            };
            // About one in three hangs below an earlier view, the rest below a root. Taking
            // earlier views alone rules out cycles.
            var parents = views.Count > 0 && random.Next(3) == 0 ? (SceneObject)views[random.Next(views.Count)] : roots[random.Next(6)];
            parents.AddChild(view);
            views.Add(view);
        }
        game.Stage([.. roots, new Camera()]);

        for (var frame = 0; frame < 3; frame++)
        {
            game.Step();
            // Flat walks through hidden views as well, because their children are still drawn; the
            // filter then drops just the hidden ones.
            var inTree = roots.SelectMany(Flat).OfType<SpriteView>().Where(view => view.Visible).ToList();
            // The index in the tree settles ties. Depths are sums of halves, which floats hold
            // exactly, so equal depths compare as equal.
            var expected = inTree
                .Select((view, index) => (view, index, depth: DepthOf(view)))
                .OrderBy(seen => seen.view.Layer).ThenBy(seen => seen.view.Order).ThenByDescending(seen => seen.depth)
                .ThenBy(seen => seen.index)
                .Select(seen => Id(seen.view.Color));
            Assert.Equal(expected, Drawn().Select(quad => (int)(quad.A.Color & 0xFFFF)));

            // About one in ten views flips its visibility and gets a new order for the next frame.
            foreach (var view in views.Where(_ => random.Next(10) == 0))
                (view.Visible, view.Order) = (!view.Visible, random.Next(-1, 2));
        }

        // Parent first, then each child's whole branch: the hierarchy order that breaks ties.
        static IEnumerable<SceneObject> Flat(SceneObject branch) => [branch, .. branch.Children.ToArray().SelectMany(Flat)];
        static float DepthOf(SceneObject view) => view is null ? 0 : view.LocalDepth + (view.Parent is { } up ? DepthOf(up) : 0);
        static int Id(Rgba color) => (int)MathF.Round(color.R * 255) + (256 * (int)MathF.Round(color.G * 255));
    });

    [Fact]
    public void The_camera_pans_and_zooms_the_picture_and_its_conversions_alike() => Scenario.Run(game =>
    {
        var camera = new Camera { Position = new Vector2(1, 1), Size = 9.6f };
        game.Stage(camera, new SpriteView(Art) { Position = new Vector2(2, 3), Size = new Vector2(4, 2) });
        // At this Size a unit is 100 pixels and the camera's position lands on (540, 960). The
        // sprite lies 1 right and 2 up of it, so its centre is (640, 1160). The square art fits
        // into 4 by 2 units as 2 by 2, or 200 pixels.
        Near.Equal(new Box(540, 1060, 740, 1260), Bounds(Drawn()));

        // Half the Size doubles the scale to 200 pixels a unit: the centre moves to (740, 1360)
        // and the art covers 400 pixels.
        camera.Size /= 2;

        var quad = Assert.Single(Drawn());
        Near.Equal(new Box(540, 1160, 940, 1560), Bounds(quad));
        Assert.Equal(400f / 256, quad.Density, 1e-3f);
        Near.Equal(new Vector2(740, 1360), camera.WorldToScreen(new Vector2(2, 3)));
        Near.Equal(camera.VisibleArea.Max, camera.ScreenToWorld(Display.Size));
    });

    [Theory]
    [InlineData(400, 40)]
    [InlineData(40, 20)]
    public void A_sliced_sprite_keeps_its_corners_square(float width, float corner) => Scenario.Run(game =>
    {
        // Two borders of 40 need 80 pixels. A width of 40 has too few, so the corners shrink to
        // 20, in height as well to stay square.
        game.Show(new Picture(Art with { Border = 40 }) { Place = At(100, 100, width, 200) });

        var quads = Drawn();

        Near.Equal(new Box(100, 100, 100 + width, 300), Bounds(quads));
        Near.Equal(new Box(100, 100, 100 + corner, 100 + corner), Bounds(quads[0]));
        // The first quad is the bottom left corner and the last the top right one. Their inner
        // corners read the art at 40 and at 256 - 40 = 216, whatever size they are drawn in.
        Near.Equal(new Vector2(40f / 256), quads[0].C.Source);
        Near.Equal(new Vector2(216f / 256), quads[^1].A.Source);
    });

    [Theory]
    [InlineData(FillMode.Horizontal, 0, 0, 0, 50, 200)]
    [InlineData(FillMode.Vertical, 0, 0, 0, 200, 50)]
    [InlineData(FillMode.Radial, 0, 100, 100, 200, 200)]
    [InlineData(FillMode.Horizontal, 10, 0, 0, 50, 200)]
    public void A_fill_shows_a_part_with_its_overlay(FillMode mode, float border, int left, int bottom, int right, int top) =>
        Scenario.Run(game =>
        {
            var sprite = Art with { Border = border, Overlay = Sprite.Solid };
            var picture = new Picture(sprite) { Place = At(0, 0, 200, 200), Fill = 0.25f, FillMode = mode };
            game.Show(picture);

            // The sprite and its overlay differ in stamp, which separates them here, and both must
            // be cut to the same quarter.
            var layers = Drawn().GroupBy(quad => quad.Stamp).Select(layer => layer.ToArray()).ToList();

            Assert.Equal(2, layers.Count);
            Assert.All(layers, layer => Near.Equal(new Box(left, bottom, right, top), Bounds(layer)));
            // The art is cropped and not squeezed: a point at 50 of 200 pixels still reads the art
            // at 0.25.
            if (border == 0)
                Assert.All(layers[0], quad => Near.Equal(quad.C.Position / 200, quad.C.Source));

            picture.Fill = 0;
            Assert.Empty(Drawn());
        });

    [Fact]
    public void Clips_and_opacity_add_up_down_a_branch_and_end_with_it() => Scenario.Run(game =>
    {
        // Reaches from 100 to 600 on screen, but the outer clip ends at 300, which leaves 100 to
        // 300. Its second picture starts at 400 and so yields no quad.
        var inner = new Widget
        {
            Place = At(100, 100, 500, 500),
            Clips = true,
            Opacity = 0.5f,
            Children = [new Picture(Sprite.Solid), new Picture(Sprite.Solid) { Place = At(300, 300, 50, 50) }],
        };
        game.Show(
            new Widget { Place = At(0, 0, 300, 300), Clips = true, Opacity = 0.5f, Children = [inner] },
            new Picture(Sprite.Solid) { Color = new Rgba(1, 0, 0, 0.5f), Glows = true });

        var list = GameLoop.Draw();

        // Two opacities of 0.5 make 0.25, or 0x40, in all four channels, as colour is multiplied
        // by alpha. The glowing picture keeps its red at 0x80 but has alpha 0, so that it adds
        // light.
        Assert.Equal([0x40404040u, 0x00000080u], list.Quads.ToArray().Select(quad => quad.A.Color));
        Near.Equal(new Box(100, 100, 300, 300), list.Clips[list.Quads[0].Clip]);
        Near.Equal(Display.Bounds, list.Clips[list.Quads[1].Clip]);
    });

    [Theory]
    [InlineData(false, 640, 840)]
    [InlineData(true, 540, 640)]
    public void A_line_lies_in_its_own_space_or_the_world(bool inWorld, float left, float right) => Scenario.Run(game =>
    {
        // In its own space the line runs from x = 1 to 1 + 2 * 1 = 3, which is 640 to 840 pixels.
        // In the world, position and scale do not count, and it runs from 0 to 1.
        var line = new LineView { To = Vector2.UnitX, InWorld = inWorld, Position = Vector2.UnitX, Scale = new Vector2(2, 1) };
        game.Stage(HundredPixelCamera(), line);

        Near.Equal(new Box(left, 955, right, 965), Bounds(Drawn()));
    });

    [Fact]
    public void A_trail_is_as_long_as_its_lifetime_and_leaves_no_streak_when_reused() => Scenario.Run(game =>
    {
        var trail = new TrailView { Lifetime = 0.5f };
        game.Stage(HundredPixelCamera(), trail);
        // The tween covers 4 units a second. After one second the head is at y = 4, pixel 1360,
        // and half a second of trail is 2 units, or 200 pixels.
        trail.TweenLocalY(8, 2);
        game.Wait(1);
        Near.Equal(new Box(535, 1160, 545, 1360), Bounds(Drawn()));

        game.Wait(1.6f);
        Assert.Empty(Drawn());

        // Switching off and on must forget the old points before the move, or the trail would
        // stretch from y = 8 back to the origin.
        trail.Active = false;
        trail.Active = true;
        trail.Position = Vector2.Zero;
        game.Step();
        Assert.Empty(Drawn());
    });

    [Theory]
    [InlineData(true, 540)]
    [InlineData(false, 740)]
    public void Particles_keep_the_settings_of_their_birth_and_expire(bool inWorld, float x) => Scenario.Run(game =>
    {
        var sparks = new Particles(Art) { InWorld = inWorld, Direction = 0, Speed = 2, Color = new Rgba(1, 0, 0) };
        game.Stage(HundredPixelCamera(), sparks);

        // The particle is born before the settings change, so it keeps its red, its size and its
        // speed of 2, and has risen 1 unit after half a second. The emitter's move to x = 2
        // carries it along only if it does not live in the world.
        sparks.Emit(1);
        (sparks.Position, sparks.Color, sparks.Size, sparks.Speed) = (new Vector2(2, 0), Rgba.White, 5, 9);
        game.Wait(0.5f);

        var quad = Assert.Single(Drawn());
        Near.Equal(Box.Around(new Vector2(x, 1060), new Vector2(100)), Bounds(quad));
        Assert.Equal(0xFF0000FFu, quad.A.Color);
        Assert.Equal(0.5f, game.Until(() => !sparks.IsPlaying), 0.02f);
    });

    [Fact]
    public void Particles_are_born_at_their_rate_for_their_duration_and_can_start_full() => Scenario.Run(game =>
    {
        // Makes 5 at once and 21 * 0.5 = 10.5 over its duration, of which 10 are whole: 15. The
        // long lifetime keeps them all countable.
        var shot = new Particles(Art) { PlaysOnEnable = true, Burst = 5, Rate = 21, Duration = 0.5f, Lifetime = 9 };
        var stars = new Particles(Art) { Rate = 20, Lifetime = 5 };
        var crowd = new Particles(Art) { PlaysOnEnable = true, Rate = 1000, Lifetime = 9, Capacity = 30 };
        game.Stage(shot, stars, crowd);

        game.Wait(1);
        // Starts as if it had run for 50 seconds already: 20 a second living 5 seconds settle at
        // about 100.
        stars.PlayFrom(50);

        Assert.Equal((15, false, 30), (shot.Count, shot.IsEmitting, crowd.Count));
        Assert.InRange(stars.Count, 98, 102);
    });

    private static Camera HundredPixelCamera() => new() { Size = 9.6f };
}

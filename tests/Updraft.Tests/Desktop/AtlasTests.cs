/*
 * Checks how the atlas turns stamps into patches on its pages: how many pixels a stamp gets, how
 * rarely it is painted again, and whether a patch still shows its own pixels once pages are
 * reused. The tests ask the atlas for a Swatch, a square of one flat red, and the atlas writes its
 * pixels to Pages, which keeps them in memory and counts writes and recyclings. xUnit makes a new
 * instance of the class for each case, so a case starts with an empty atlas.
 */
using SkiaSharp;
using Updraft.Desktop;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Updraft.Tests.Desktop;

/// <summary>
/// CaseByCase leaves the cases of a named collection together, and xUnit runs them in turn.
/// AllocationTests has the same name, so the tests that measure allocation do not overlap.
/// </summary>
[Collection(nameof(Garbage))]
public class AtlasTests
{
    private readonly Pages _pages = new();
    private readonly Atlas _atlas;

    public AtlasTests() => _atlas = new Atlas(_pages);

    [Theory]
    [InlineData(20, 0.48f, 1.41f, 2)]
    [InlineData(100, 1, 1.41f, 2)]
    [InlineData(1000, 0.6f, 1, 1.42f)]
    [InlineData(1000, 4, 0.5f, 0.52f)]
    public void Small_stamps_are_supersampled_and_large_ones_fit_a_page(float side, float density, float least, float most)
    {
        // A side of 1000 at density 4 asks for 4000 pixels and gets 2000 to 2080, a ratio of 0.5
        // to 0.52, because a patch must fit a page.
        var patch = _atlas.Find(new Swatch(side, 1), density);
        Assert.InRange(Side(patch) / (side * density), least, most);
    }

    [Fact]
    public void A_popup_that_grows_from_nothing_is_rasterised_a_few_times_and_ends_sharp()
    {
        var stamp = new Swatch(900, 1);
        Patch patch = default;
        for (var frame = 1; frame <= 20; frame++)
        {
            // Grows from 75 pixels in the first frame to 900 in the twelfth, then stays. A fresh
            // painting for each size would take twelve writes, and at most five are allowed.
            var scale = Math.Min(frame / 12f, 1);
            _atlas.BeginFrame();
            patch = _atlas.Find(stamp, scale);
            Assert.True(Side(patch) >= 900 * scale / 2);
        }
        Assert.InRange(Side(patch), 900, 1273);
        Assert.InRange(_pages.Writes, 2, 5);
    }

    // Within a frame the atlas answers a stamp it was just asked for from memory, which a page emptied since must not fool.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_the_pages_run_out_every_stamp_still_shows_its_own_pixels_up_to_and_past_its_edge(bool framePerStamp)
    {
        // Sides run from 12 to 845, and each stamp has a red of its own from 1 to 120, so a single
        // pixel tells whose it is.
        var stamps = Enumerable.Range(1, 120).Select(number => new Swatch(number * 7 % 900 + 5, (byte)number)).ToList();
        _atlas.BeginFrame();
        foreach (var stamp in stamps.Concat(stamps))
        {
            if (framePerStamp)
                _atlas.BeginFrame();
            var patch = _atlas.Find(stamp, 1);
            // Half a pixel: the first and last offsets fall just left and just right of the patch,
            // where its colour must go on.
            var beyond = new Vector2(0.5f, -0.5f) / Atlas.PageSize;
            Vector2[] offsets = [-beyond, patch.Span / 2, patch.Span + beyond];
            Assert.All(offsets, offset => Assert.Equal(0xFF000000 | stamp.Red, _pages.At(patch.Page, patch.Origin + offset)));
        }
        Assert.True(_pages.Recycled > 0);
    }

    [Fact]
    public void A_warm_atlas_neither_rasterises_nor_allocates()
    {
        Swatch[] stamps = [new(30, 1), new(300, 2)];
        Frames(10);
        var writes = _pages.Writes;
        Assert.Equal(0, Garbage.OnceWarm(() => Frames(100)));
        Assert.Equal(writes, _pages.Writes);

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                _atlas.BeginFrame();
                for (var i = 0; i < 8; i++)
                    _atlas.Find(stamps[i % 2], i * 0.2f);
            }
        }
    }

    private static float Side(Patch patch) => patch.Span.X * Atlas.PageSize;

    private sealed class Swatch(float side, byte red) : Stamp
    {
        public uint Red => red;
        public override Vector2 Size => new(side);

        public override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = new SKColor(red, 0, 0) };
            canvas.DrawRect(0, 0, side, side, paint);
        }
    }

    private sealed class Pages : IAtlasPages
    {
        private readonly uint[][] _pixels = new uint[Atlas.MaxPages][];

        public int Writes { get; private set; }
        public int Recycled { get; private set; }

        public uint At(int page, Vector2 point) =>
            _pixels[page][(int)(point.Y * Atlas.PageSize) * Atlas.PageSize + (int)(point.X * Atlas.PageSize)];

        public void Write(int page, Rectangle area, uint[] pixels)
        {
            Writes++;
            _pixels[page] ??= new uint[Atlas.PageSize * Atlas.PageSize];
            for (var y = 0; y < area.Height; y++)
                Array.Copy(pixels, y * area.Width, _pixels[page], (area.Top + y) * Atlas.PageSize + area.Left, area.Width);
        }

        /// <summary>
        /// The old pixels stay, so a patch that still points here reads wrong only after another
        /// stamp's red has been written over it.
        /// </summary>
        public void Recycle(int page) => Recycled++;
    }
}

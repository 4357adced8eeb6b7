using System.Runtime.CompilerServices;

namespace Updraft.Desktop;

/// <summary>
/// Keeps stamps rasterised at the sizes they are seen at, in a bounded number of pages. Sizes come in steps of √2, and a stamp
/// that is only passing through a step borrows the raster of another.
/// </summary>
public sealed partial class Atlas(IAtlasPages pages)
{
    public const int PageSize = 2048;
    public const int MaxPages = 6;

    // The longer side of a raster runs from this up to a page.
    private const float SmallestSide = 8;
    private const int Steps = 17;

    // Up to this many pixels a stamp is rasterised one step finer than it is seen: filtering then works as supersampling,
    // which keeps text and icons crisp between pixels.
    private const float SupersampledArea = 256 * 256;

    // How many steps too coarse a borrowed raster may be, and for how many frames in a row it serves.
    private const int CoarsestLoan = 2;
    private const int FramesToSettle = 3;

    // Sharpening is spread over frames. Each raster costs its pixels and a fixed share for the painting and the upload.
    private const int FrameBudget = 512 * 512;
    private const int RasterOverhead = 96 * 96;

    // A frame asks for a few stamps over and over, as blocks and their digits take turns. What a stamp and a density were
    // given stands until the frame ends or a raster is made, which is all that could change it.
    private const int RecentSlots = 64;

    private readonly Dictionary<Stamp, Raster[]> _rasters = new(ReferenceEqualityComparer.Instance);
    private readonly Recent[] _recent = new Recent[RecentSlots];
    private readonly Rasteriser _rasteriser = new();
    private long _frame = 1;
    private int _spent;

    /// <summary>Never borrows, however long the frame takes: for a still picture.</summary>
    public bool IsExact { get; init; }

    public void BeginFrame()
    {
        (_frame, _spent) = (_frame + 1, 0);
        Array.Clear(_recent);
    }

    /// <param name="density">Window pixels per unit of the stamp; 0 for its own size.</param>
    public Patch Find(Stamp stamp, float density)
    {
        ref var recent = ref _recent[RuntimeHelpers.GetHashCode(stamp) & (RecentSlots - 1)];
        if (recent.Stamp == stamp && recent.Density == density)
            return recent.Patch;
        recent = new Recent(stamp, density, Seek(stamp, density));
        return recent.Patch;
    }

    private Patch Seek(Stamp stamp, float density)
    {
        if (!_rasters.TryGetValue(stamp, out var rasters))
            _rasters[stamp] = rasters = new Raster[Steps];

        var step = StepFor(stamp.Size, density);
        ref var raster = ref rasters[step];
        if (!IsKept(raster))
        {
            if (!IsExact && !IsDue(ref raster) && Lender(rasters, step) is >= 0 and var lender)
                raster = ref rasters[lender];
            else
                raster = Rasterise(stamp, step);
        }
        _pages[raster.Patch.Page].LastSeen = _frame;
        return raster.Patch;
    }

    private static int StepFor(Vector2 size, float density)
    {
        var seen = density > 0 ? size * density : size;
        var step = MathF.Ceiling(2 * MathF.Log2(Math.Max(seen.X, seen.Y) / SmallestSide));
        var finer = density > 0 && seen.X * seen.Y <= SupersampledArea ? 1 : 0;
        return Math.Clamp((int)(step + finer), 0, Steps - 1);
    }

    /// <summary>Notes that a missing raster is wanted, and answers whether it has waited long enough.</summary>
    private bool IsDue(ref Raster raster)
    {
        if (raster.LastWanted < _frame - 1)
            raster.FirstWanted = _frame;
        raster.LastWanted = _frame;
        return _frame - raster.FirstWanted >= FramesToSettle && _spent < FrameBudget;
    }

    /// <summary>The nearest step that can stand in, or -1.</summary>
    private int Lender(Raster[] rasters, int step)
    {
        for (var distance = 1; distance < Steps; distance++)
        {
            if (step + distance < Steps && IsKept(rasters[step + distance]))
                return step + distance;
            if (distance <= Math.Min(CoarsestLoan, step) && IsKept(rasters[step - distance]))
                return step - distance;
        }
        return -1;
    }

    private Raster Rasterise(Stamp stamp, int step)
    {
        const int Rim = 2 * Rasteriser.Padding;
        var side = Math.Min(SmallestSide * MathF.Pow(2, step / 2f), PageSize - Rim);
        var size = Vector2.Max(Vector2.Round(stamp.Size * (side / Math.Max(stamp.Size.X, stamp.Size.Y))), Vector2.One);
        Array.Clear(_recent);
        var (page, area) = Reserve((int)size.X + Rim, (int)size.Y + Rim);
        pages.Write(page, area, _rasteriser.Paint(stamp, area.Width, area.Height));
        _spent += area.Width * area.Height + RasterOverhead;

        var origin = new Vector2(area.Left + Rasteriser.Padding, area.Bottom - Rasteriser.Padding);
        var patch = new Patch(page, origin / PageSize, size.WithY(-size.Y) / PageSize);
        return new Raster { Patch = patch, Edition = _pages[page].Edition };
    }

    private bool IsKept(in Raster raster) => raster.Edition != 0 && raster.Edition == _pages[raster.Patch.Page].Edition;

    private readonly record struct Recent(Stamp? Stamp, float Density, Patch Patch);

    private struct Raster
    {
        public Patch Patch;
        public int Edition;
        public long FirstWanted, LastWanted;
    }
}

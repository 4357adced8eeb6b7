/*
 * Turns sprites into quads: stretched whole, cropped, sliced around a border, cut as a pie or run
 * along points. Shapes are given in the space that Transform maps to the screen; the Add overloads
 * map them, drop those that are flat, colourless or outside the clip, and append the rest, so the
 * order of calls is the order from back to front. Transform, Opacity and Clip must be set before a
 * shape is added.
 */
namespace Updraft.Engine;

public sealed partial class DrawList
{
    /// <summary>Stretches a sprite over a box, or only its middle if it has a border.</summary>
    /// <param name="borderScale">Units of the box per art unit of the border.</param>
    internal void AddSprite(Sprite sprite, Box box, Ink ink, float borderScale = 1)
    {
        if (sprite.Border == default)
            Add(sprite.Stamp, DensityOf(sprite, box.Size), box, Box.Unit, ink.Times(sprite.Tint));
        else
            AddSliced(sprite, box, ink.Times(sprite.Tint), borderScale);

        // Added after the sprite so that it lies on top. It takes only the ink's alpha and glow,
        // so it fades along but keeps its own colours.
        if (sprite.Overlay is { } overlay)
            AddSprite(overlay, box, ink.Untinted, borderScale);
    }

    /// <summary>Adds only a part of a sprite, given in fractions of its box.</summary>
    internal void AddCropped(Sprite sprite, Box box, Box part, Ink ink)
    {
        var shown = new Box(box.At(part.Min), box.At(part.Max));
        // The density comes from the whole box, since cropping does not change the stretch.
        Add(sprite.Stamp, DensityOf(sprite, box.Size), shown, part, ink.Times(sprite.Tint));
        if (sprite.Overlay is { } overlay)
            AddCropped(overlay, box, part, ink.Untinted);
    }

    /// <summary>Adds a slice of a sprite, clockwise from the top.</summary>
    internal void AddPie(Sprite sprite, Box box, float amount, Ink ink)
    {
        const float Eighth = 360f / 8;
        var color = ink.Times(sprite.Tint).Pack(Opacity);
        var center = At(new Vector2(0.5f));
        // Steps of 45 degrees end on the box's corners, so no wedge cuts one off. An amount of 0.3
        // gives 0–45, 45–90 and 90–108; the repeated last corner makes each quad a triangle.
        for (var angle = 0f; angle < amount * 360; angle += Eighth)
        {
            var end = OnRim(Math.Min(angle + Eighth, amount * 360));
            Add(sprite.Stamp, DensityOf(sprite, box.Size), center, OnRim(angle), end, end);
        }
        if (sprite.Overlay is { } overlay)
            AddPie(overlay, box, amount, ink.Untinted);

        Corner At(Vector2 fraction) => new(box.At(fraction), fraction, color);

        Corner OnRim(float angle)
        {
            var direction = Vector2.UnitY.Rotated(-angle);
            // Dividing by the longer component moves the point from a circle to the square's edge:
            // at 45 degrees (0.71, 0.71) becomes (0.5, 0.5), the corner (1, 1).
            return At(new Vector2(0.5f) + direction / (2 * Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y))));
        }
    }

    /// <summary>Runs a sprite along points, its top at the first. Width and colour follow the distance from there.</summary>
    internal void AddRibbon(Sprite sprite, ReadOnlySpan<Vector2> points, float width, Curve taper, Gradient fade, Ink ink)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        // Also true of fewer than two points; the division by length below relies on it.
        if (length == 0)
            return;

        var density = sprite.IsSoft ? 0 : width * Magnification / sprite.Size.X;
        var travelled = 0f;
        (Corner Left, Corner Right) previous = default;
        for (var i = 0; i < points.Length; i++)
        {
            var before = points[Math.Max(i - 1, 0)];
            travelled += Vector2.Distance(before, points[i]);
            var t = travelled / length;
            // An inner point takes the direction between its neighbours, and both segments share
            // its corners, so the ribbon has no gaps at bends.
            var along = (points[Math.Min(i + 1, points.Length - 1)] - before).Normalized();
            var side = new Vector2(-along.Y, along.X) * (width * taper.Evaluate(t) / 2);
            var color = ink.Times(sprite.Tint * fade.Evaluate(t)).Pack(Opacity);
            var left = new Corner(points[i] - side, new Vector2(0, 1 - t), color);
            var right = new Corner(points[i] + side, new Vector2(1, 1 - t), color);
            if (i > 0)
                Add(sprite.Stamp, density, previous.Left, previous.Right, right, left);
            previous = (left, right);
        }
    }

    private void AddSliced(Sprite sprite, Box box, Ink ink, float borderScale)
    {
        // A box too small for its rim shrinks the whole rim, so that round corners stay round.
        var room = box.Size / Vector2.Max(sprite.Border.Total, new Vector2(1e-6f));
        // A box 10 wide with borders totalling 20 gives at most 0.5: the rim fills the width and
        // the middle column is empty.
        var scale = Math.Min(borderScale, Math.Min(room.X, room.Y));
        if (scale <= 0)
            return;

        var inner = box.Inset(sprite.Border * scale);
        var art = new Box(Vector2.Zero, sprite.Size).Inset(sprite.Border);
        ReadOnlySpan<Vector2> cuts = [box.Min, inner.Min, inner.Max, box.Max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, art.Min / sprite.Size, art.Max / sprite.Size, Vector2.One];
        var density = sprite.IsSoft ? 0 : scale * Magnification;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                Add(sprite.Stamp, density, Cell(cuts, column, row), Cell(sources, column, row), ink);
        }

        static Box Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            new(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);
    }

    private float DensityOf(Sprite sprite, Vector2 size)
    {
        if (sprite.IsSoft)
            return 0;
        // Screen pixels per art unit on the denser axis: a 100 by 100 sprite over 200 by 100,
        // magnified 3 times, gives 6.
        var stretch = Vector2.Abs(size) / sprite.Size;
        return Math.Max(stretch.X * Transform.X.Length(), stretch.Y * Transform.Y.Length());
    }
}

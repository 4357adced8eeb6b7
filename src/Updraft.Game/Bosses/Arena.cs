using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>The geometry of moving a body about the visible field.</summary>
internal static class Arena
{
    public static float Cell => BlockGenerator.BaseBlockSize;

    public static Box Screen =>
        new(CameraBounds.GetLeftX(), CameraBounds.GetDownY(), CameraBounds.GetRightX(), CameraBounds.GetTopY());

    /// <summary>The world heights of a lower and an upper border, given as screen fractions with offsets in cells.</summary>
    public static Vector2 Borders(Vector2 fractions, Vector2 offsets = default) =>
        new Vector2(CameraBounds.ScreenToWorldY(fractions.X), CameraBounds.ScreenToWorldY(fractions.Y)) + offsets * Cell;

    /// <summary>The screen's whole width between two heights.</summary>
    public static Box Band(Vector2 borders) => new(CameraBounds.GetLeftX(), borders.X, CameraBounds.GetRightX(), borders.Y);

    /// <summary>Where a body's origin may be for all of the body to stay inside an area.</summary>
    public static Box RoomFor(this Box area, Box body) => new(area.Min - body.Min, area.Max - body.Max);

    public static Vector2 Clamp(this Box room, Vector2 point) => Vector2.Min(Vector2.Max(point, room.Min), room.Max);

    /// <summary>Puts a coordinate that passed a bound back on it and turns its direction round.</summary>
    /// <returns>-1 for the lower bound, 1 for the upper, 0 for neither.</returns>
    public static int Bounce(ref float position, ref float direction, float min, float max)
    {
        var side = 0;
        if (position < min)
            (position, direction, side) = (min, -direction, -1);
        if (position > max)
            (position, direction, side) = (max, -direction, 1);
        return side;
    }

    public static float RandomSign() => Dice.Play.Range(0f, 1f) > 0.5f ? 1 : -1;

    /// <summary>A direction at an angle from the range to the horizontal, into any of the four quarters.</summary>
    public static Vector2 RandomDiagonal(Vector2 angle) =>
        Common.Rotation(Vector2.UnitX, angle.Random()) * new Vector2(RandomSign(), RandomSign());
}

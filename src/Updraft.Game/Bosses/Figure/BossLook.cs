namespace Updraft.Game.Bosses;

/// <summary>The drawings of a boss and where they join. Lengths are cells from the middle of the body's drawing.</summary>
/// <param name="Limb">The left one, drawn around its joint; the right one is its mirror image.</param>
/// <param name="Shoulder">The right joint.</param>
public sealed record BossLook(Sprite Portrait, Sprite Body, Sprite Limb, Rgba Color, Vector2 Shoulder)
{
    public required Vector2[] Eyes { get; init; }
    public required float PupilSize { get; init; }

    /// <summary>Where cracks open, one after the other, as it weakens.</summary>
    public required Vector2[] Cracks { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Swing { get; init; } = 10;

    public float SwingsPerSecond { get; init; } = 0.8f;

    /// <summary>Half the width of the drawing, limbs and all, in cells. A little more, for the roar's swell.</summary>
    public float HalfWidth => 1.15f * Math.Max(Body.Size.X, 2 * Math.Abs(Shoulder.X) * ArtUnitsPerCell + Limb.Size.X) / (2 * ArtUnitsPerCell);

    /// <summary>The drawings are made at this many units to a cell.</summary>
    internal const float ArtUnitsPerCell = 100;
}

namespace Updraft.Game.Theme;

/// <summary>A flat rounded surface, for the ground of a list or a page.</summary>
public sealed class Sheet : Picture
{
    public Sheet(Rgba color, float radius = Shapes.Radius)
        : base(Shapes.Rounded) => (Color, BorderScale) = (color, radius / Shapes.Radius);
}

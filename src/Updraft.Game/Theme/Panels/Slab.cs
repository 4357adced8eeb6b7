namespace Updraft.Game.Theme;

/// <summary>The game's basic surface: rounded, with a darker lower lip and a faint sheen.</summary>
public class Slab : Picture
{
    public Slab(Rgba color, float radius = Shapes.Radius)
        : base(Shapes.Slab)
    {
        (Color, BorderScale) = (color, radius / Shapes.Radius);
        Face = AddChild(new Widget { Place = Place.Fill(new Insets(Bottom: Shapes.Lip * BorderScale)) });
    }

    /// <summary>The top of the slab without its lip: what is centred here looks centred.</summary>
    public Widget Face { get; }

    /// <summary>Children of the <see cref="Face"/>.</summary>
    public ReadOnlySpan<SceneObject> Content
    {
        init => Face.Holding(value);
    }
}

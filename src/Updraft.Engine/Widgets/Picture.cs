namespace Updraft.Engine;

public enum FillMode
{
    /// <summary>From the left. A sprite with a border keeps both its ends.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite in the interface, fitted into its rectangle. A sprite with a border fills it.</summary>
public class Picture(Sprite? sprite = null) : Widget, ITinted
{
    public Sprite? Sprite { get; set; } = sprite;
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Hides the sprite alone; children and components carry on.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Adds its light to what lies beneath.</summary>
    public bool Glows { get; init; }

    /// <summary>Fills the rectangle whatever the sprite's proportions.</summary>
    public bool Stretches { get; init; }

    /// <summary>Canvas units per art unit of a border.</summary>
    public float BorderScale { get; init; } = 1;

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillMode FillMode { get; init; }

    internal override void Draw(DrawList list)
    {
        if (!Visible || Sprite is not { } sprite)
            return;
        var box = Stretches ? LocalBox : sprite.FitInto(LocalBox);
        var ink = new Ink(Color, Glows);
        var part = new Box(Vector2.Zero, FillMode == FillMode.Vertical ? new Vector2(1, Fill) : new Vector2(Fill, 1));
        if (Fill == 1)
            list.AddSprite(sprite, box, ink, BorderScale);
        else if (FillMode == FillMode.Radial)
            list.AddPie(sprite, box, Fill, ink);
        else if (sprite.Border != default)
            list.AddSprite(sprite, new Box(box.Min, box.At(part.Max)), ink, BorderScale);
        else
            list.AddCropped(sprite, box, part, ink);
    }
}

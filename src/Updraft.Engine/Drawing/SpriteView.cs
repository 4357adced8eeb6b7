namespace Updraft.Engine;

/// <summary>A sprite in the world, centred on its object.</summary>
public class SpriteView(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The box that the sprite is fitted into, in local units. A sprite with a border fills it.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Fills the box whatever the sprite's proportions.</summary>
    public bool Stretches { get; init; }

    /// <summary>Local units per art unit of a border.</summary>
    public float BorderScale { get; init; } = 0.01f;

    // A clear colour leaves every quad of it clear, overlay and all: a block keeps a clear copy of its face for its blinks.
    internal override bool ShowsNothing => Sprite is null || Color.A <= 0;

    internal override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;
        var box = Box.Around(Vector2.Zero, Size);
        list.AddSprite(sprite, Stretches ? box : sprite.FitInto(box), Ink, BorderScale);
    }
}

namespace Updraft.Engine;

/// <summary>Text in the world, centred on its object.</summary>
public sealed class TextView(Font font) : Visual
{
    private readonly TextLayout _layout = new();

    public string Text { get; set; } = "";

    /// <summary>In local units.</summary>
    public float FontSize { get; set; } = 0.4f;

    /// <summary>A longer text shrinks to this.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public Rgba Shadow { get; set; }

    internal override void Draw(DrawList list)
    {
        var room = new Vector2(MaxWidth, float.PositiveInfinity);
        _layout.Update(new TextRequest(Text, font, FontSize, FontSize / 4, room, Wraps: false, ReadsTags: true))
            .Draw(list, default, Anchor.Center, Ink, Shadow);
    }
}

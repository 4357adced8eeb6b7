namespace Updraft.Engine;

/// <summary>Text in the world, centred on its object.</summary>
public sealed class TextView(Font font) : Visual
{
    // The world's texts are the numbers of many blocks, which come and go and show a few readings between them: views that
    // show the same text share its layout, which nothing changes once it is made.
    private const int MostShared = 4096;
    private static readonly Dictionary<TextRequest, TextLayout> Shared = [];

    private TextLayout? _layout;

    public string Text { get; set; } = "";

    /// <summary>In local units.</summary>
    public float FontSize { get; set; } = 0.4f;

    /// <summary>A longer text shrinks to this.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public Rgba Shadow { get; set; }

    internal override void Draw(DrawList list)
    {
        var request = new TextRequest(Text, font, FontSize, FontSize / 4, new Vector2(MaxWidth, float.PositiveInfinity),
            Wraps: false, ReadsTags: true);
        if (_layout?.Request != request)
            _layout = LayoutOf(request);
        _layout.Draw(list, default, Anchor.Center, Ink, Shadow);
    }

    private static TextLayout LayoutOf(in TextRequest request)
    {
        if (Shared.TryGetValue(request, out var layout))
            return layout;
        if (Shared.Count == MostShared)
            Shared.Clear();
        return Shared[request] = TextLayout.Fixed(request);
    }
}

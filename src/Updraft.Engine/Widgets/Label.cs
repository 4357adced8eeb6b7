namespace Updraft.Engine;

/// <summary>
/// Text in the interface, shaped from Unicode. It reads the tags <c>b</c>, <c>color=#RRGGBB</c> and <c>size=N</c> (or N%).
/// </summary>
public class Label(Font font) : Widget, ITinted
{
    private readonly TextLayout _layout = new();
    private string _text = "";

    /// <summary>Setting it lets go of <see cref="Source"/>.</summary>
    public string Text
    {
        get => Source?.Value ?? _text;
        set => (_text, Source) = (value, null);
    }

    /// <summary>A text that the label follows through every change of locale.</summary>
    public LocalText? Source { get; set; }

    public Font Font { get; set; } = font;
    public float FontSize { get; set; } = 36;

    /// <summary>When set, a text that does not fit shrinks as far as this.</summary>
    public float? MinFontSize { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Drawn a little below the text, unless it is clear.</summary>
    public Rgba Shadow { get; set; }

    /// <summary>Where the text sits in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public bool Visible { get; set; } = true;
    public bool Wraps { get; set; }
    public bool ReadsTags { get; set; } = true;

    /// <summary>The label takes the width of its text.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The label takes the height of its text.</summary>
    public bool FitsHeight { get; set; }

    public Vector2 TextSize => Layout.Size;
    public int LineCount => Layout.LineCount;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => FontSize * Layout.Shrink;

    /// <summary>The text reaches beyond the rectangle, even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    internal TextLayout Layout
    {
        get
        {
            var room = new Vector2(FitsWidth ? float.PositiveInfinity : Width, FitsHeight ? float.PositiveInfinity : Height);
            return _layout.Update(new TextRequest(Text, Font, FontSize, MinFontSize ?? FontSize, room, Wraps, ReadsTags));
        }
    }

    internal override void Draw(DrawList list)
    {
        if (Visible)
            Layout.Draw(list, LocalBox, Align, Color, Shadow);
    }

    private protected override void OnLayOut()
    {
        if (FitsWidth)
            Width = TextSize.X;
        if (FitsHeight)
            Height = TextSize.Y;
    }
}

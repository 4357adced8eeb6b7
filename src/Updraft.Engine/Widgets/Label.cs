namespace Updraft.Engine;

/// <summary>
/// Text in the interface, shaped from Unicode. It reads the tags <c>b</c>, <c>color=#RRGGBB</c> and <c>size=N</c> (or N%).
/// </summary>
public class Label(Font font) : Widget, ITinted
{
    private readonly TextLayout _layout = new();
    private string _text = "";
    private LocalText? _source;
    private Func<string>? _compose;
    private int _composedIn;

    /// <summary>Setting it lets go of <see cref="Source"/> and of what <see cref="Compose"/> gave.</summary>
    public string Text
    {
        get
        {
            if (_source is not null)
                return _source.Value;

            // Made again when read after a change of locale, so a hidden label costs nothing until it is seen.
            if (_compose is not null && _composedIn != Locales.Changes)
                (_text, _composedIn) = (_compose(), Locales.Changes);
            return _text;
        }
        set => (_text, _source, _compose) = (value, null, null);
    }

    /// <summary>A text that the label follows through every change of locale.</summary>
    public LocalText? Source
    {
        get => _source;
        set => (_source, _compose) = (value, null);
    }

    /// <summary>
    /// Shows a text made of localised parts, such as a format filled with numbers, and calls the function again after every
    /// change of locale. Let it capture the values it shows, so that only the language changes.
    /// </summary>
    public void Compose(Func<string> text) => (_text, _source, _compose, _composedIn) = (text(), null, text, Locales.Changes);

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

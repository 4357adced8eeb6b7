namespace Updraft.Game.Theme;

/// <summary>Running text. It wraps, and shrinks to fit.</summary>
public sealed class Paragraph : Label
{
    public Paragraph(float size, LocalText? text = null)
        : base(Fonts.Body) => (Source, FontSize, MinFontSize, Color, Wraps) = (text, size, Fonts.Smallest, Palette.Soft, true);
}

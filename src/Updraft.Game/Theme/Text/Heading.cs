namespace Updraft.Game.Theme;

/// <summary>One line of heavy type: titles, captions and numbers. It shrinks to fit.</summary>
public sealed class Heading : Label
{
    public Heading(float size, LocalText? text = null)
        : base(Fonts.Heavy) => (Source, FontSize, MinFontSize, Shadow) = (text, size, Fonts.Smallest, Palette.Shadow);

    /// <summary>Takes the colour that reads best on a surface.</summary>
    public Heading On(Rgba surface)
    {
        Color = Palette.TextOn(surface);
        Shadow = Color == Palette.Text ? Palette.Shadow : Rgba.Clear;
        return this;
    }
}

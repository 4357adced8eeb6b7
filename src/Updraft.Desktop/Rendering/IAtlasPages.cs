namespace Updraft.Desktop;

/// <summary>Where an <see cref="Atlas"/> keeps its pixels.</summary>
public interface IAtlasPages
{
    /// <param name="pixels">Premultiplied, row after row from the top. The array may be longer than the area.</param>
    void Write(int page, Rectangle area, uint[] pixels);

    /// <summary>What is on the page is about to be written over.</summary>
    void Recycle(int page);
}

using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Updraft.Engine;

/// <summary>
/// An SVG file of the art folder. Its size comes from the header, so only a renderer pays for parsing the rest.
/// </summary>
public sealed class Drawing : Stamp
{
    private static readonly ConcurrentDictionary<string, Drawing> Loaded = new();

    // The SVG library keeps shared state while it parses.
    private static readonly Lock Parsing = new();

    private readonly string _file;
    private volatile SKSvg? _svg;

    private Drawing(string name)
    {
        _file = Assets.Locate($"art/{name}.svg");
        Size = ReadSize(_file);
    }

    public override Vector2 Size { get; }

    /// <exception cref="StartupException">The file is missing or damaged.</exception>
    public static Drawing Named(string name) => Loaded.GetOrAdd(name, static name => new Drawing(name));

    /// <summary>Parses the file now instead of when it is first seen. Safe on any thread.</summary>
    public SKPicture Prepare()
    {
        if (_svg is null)
        {
            lock (Parsing)
                _svg ??= Parse();
        }
        return _svg.Picture ?? throw Assets.Damaged(_file);
    }

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(Prepare());

    private SKSvg Parse()
    {
        try
        {
            return SKSvg.CreateFromFile(_file);
        }
        catch (XmlException exception)
        {
            throw Assets.Damaged(_file, exception);
        }
    }

    private static Vector2 ReadSize(string file)
    {
        try
        {
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            return reader.GetAttribute("viewBox")?.Split(' ') is ["0", "0", var width, var height]
                ? new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
                : throw new FormatException("A drawing needs a viewBox that starts at 0 0.");
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw Assets.Damaged(file, exception);
        }
    }
}

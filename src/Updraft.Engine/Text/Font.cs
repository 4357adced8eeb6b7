namespace Updraft.Engine;

/// <summary>
/// Font files, fonts/&lt;name&gt;.ttf, in order of preference: each character comes from the first that has it. A file is
/// opened when it is first needed, and closed by <see cref="Dispose"/>, after which a use opens it again.
/// </summary>
public sealed class Font(params string[] files) : IDisposable
{
    /// <summary>The fonts with a file open, so that all can be closed as the game ends.</summary>
    private static readonly HashSet<Font> Open = [];

    private readonly FontFace?[] _faces = new FontFace?[files.Length];

    /// <summary>What the bold tag switches to.</summary>
    public Font? Bold { get; init; }

    /// <summary>Whether any of the files has the character.</summary>
    public bool Has(int codePoint) => FaceFor(codePoint).Has(codePoint);

    internal FontFace FaceFor(int codePoint)
    {
        for (var i = 0; i < files.Length; i++)
        {
            if (FaceAt(i) is var face && face.Has(codePoint))
                return face;
        }
        return FaceAt(0);
    }

    public void Dispose()
    {
        lock (Open)
        {
            Open.Remove(this);
            for (var i = 0; i < _faces.Length; i++)
            {
                _faces[i]?.Dispose();
                _faces[i] = null;
            }
        }
    }

    /// <summary>Closes the files of every font. The host calls it as the game ends.</summary>
    public static void CloseAll()
    {
        Font[] open;
        lock (Open)
            open = [.. Open];
        foreach (var font in open)
            font.Dispose();
    }

    private FontFace FaceAt(int index)
    {
        if (_faces[index] is { } face)
            return face;
        lock (Open)
        {
            Open.Add(this);
            return _faces[index] = new FontFace(files[index]);
        }
    }
}

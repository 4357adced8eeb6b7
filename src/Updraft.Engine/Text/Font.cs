namespace Updraft.Engine;

/// <summary>
/// Font files, fonts/&lt;name&gt;.ttf, in order of preference: each character comes from the first that has it.
/// </summary>
public sealed class Font(params string[] files)
{
    private readonly FontFace?[] _faces = new FontFace?[files.Length];

    /// <summary>What the bold tag switches to.</summary>
    public Font? Bold { get; init; }

    /// <summary>Whether any of the files has the character.</summary>
    public bool Has(int codePoint) => FaceFor(codePoint).Has(codePoint);

    internal FontFace FaceFor(int codePoint)
    {
        for (var i = 0; i < files.Length; i++)
        {
            if ((_faces[i] ??= new FontFace(files[i])) is var face && face.Has(codePoint))
                return face;
        }
        return _faces[0]!;
    }
}

namespace Updraft.Engine;

/// <summary>The world's drawing layers. An id is a layer's place from back to front.</summary>
public static class DrawLayers
{
    private static string[] _names = ["Default"];

    /// <summary>Sixty-four at most, so that a camera can hide any of them by a bit of its own.</summary>
    public const int MaxCount = 64;

    public static void Define(params string[] backToFront) => _names = backToFront.Length <= MaxCount
        ? backToFront
        : throw new ArgumentException($"There can be {MaxCount} layers at most.", nameof(backToFront));

    public static int IdOf(string name) =>
        Array.IndexOf(_names, name) is >= 0 and var id
            ? id
            : throw new ArgumentException($"There is no layer '{name}'.", nameof(name));
}

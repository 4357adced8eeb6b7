namespace Updraft.Engine;

/// <summary>The world's drawing layers. An id is a layer's place from back to front.</summary>
public static class DrawLayers
{
    private static string[] _names = ["Default"];

    public static void Define(params string[] backToFront) => _names = backToFront;

    public static int IdOf(string name) =>
        Array.IndexOf(_names, name) is >= 0 and var id
            ? id
            : throw new ArgumentException($"There is no layer '{name}'.", nameof(name));
}

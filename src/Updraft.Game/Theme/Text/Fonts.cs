namespace Updraft.Game.Theme;

public static class Fonts
{
    /// <summary>No text is ever smaller than this, in logical pixels.</summary>
    public const float Smallest = 26;

    public static readonly Font Heavy = new("Rubik-ExtraBold", "NotoSansThai-ExtraBold", "NotoSansDevanagari-ExtraBold");
    public static readonly Font Body = new("Rubik-Medium", "NotoSansThai-Medium", "NotoSansDevanagari-Medium") { Bold = Heavy };

    // For texts wholly in these scripts, whose spaces and Latin names then match their letters.
    public static readonly Font Thai = Script("NotoSansThai");
    public static readonly Font Hindi = Script("NotoSansDevanagari");

    private static Font Script(string family) =>
        new(family + "-Medium", "Rubik-Medium") { Bold = new(family + "-ExtraBold", "Rubik-ExtraBold") };
}

namespace Updraft.Game.Theme;

public static class Fonts
{
    /// <summary>No text is ever smaller than this, in logical pixels.</summary>
    public const float Smallest = 26;

    public static readonly Font Heavy = new("Rubik-ExtraBold", "NotoSansThai-ExtraBold", "NotoSansDevanagari-ExtraBold");
    public static readonly Font Body = new("Rubik-Medium", "NotoSansThai-Medium", "NotoSansDevanagari-Medium") { Bold = Heavy };

    public static readonly Font Thai = Script("NotoSansThai");
    public static readonly Font Hindi = Script("NotoSansDevanagari");

    // Latin must come from another file: a run that began with a Latin name would be shaped as Latin to its end.
    private static Font Script(string family) =>
        new("Rubik-Medium", family + "-Medium") { Bold = new("Rubik-ExtraBold", family + "-ExtraBold") };
}

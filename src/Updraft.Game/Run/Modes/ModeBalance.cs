namespace Updraft.Game.Run;

/// <summary>Reads a challenge's row of the balance table. A field that does not parse pays nothing.</summary>
public static class ModeBalance
{
    public static double Read(string text, string what)
    {
        if (GlobalCultureInfo.TryParseToDouble(text, out var value))
            return value;
        Log.Error("Error parse balance config! " + what);
        return 0;
    }
}

using Updraft.Game;

namespace Updraft.Desktop;

/// <summary>Tells a player who started the game from a menu, and sees no terminal, why it did not start.</summary>
public static class Refusal
{
    public static void Show(string message)
    {
        try
        {
            // Without a display there is no box, and the line on the error stream is all there is.
            Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, UpdraftGame.ProductName, message, 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // No window library, so no box either.
        }
    }
}

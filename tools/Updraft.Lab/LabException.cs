namespace Updraft.Lab;

/// <summary>A verb cannot run as it was asked to. The message says what to do instead.</summary>
internal sealed class LabException(string message) : Exception(message)
{
    public static void ThrowIfNoDisplay()
    {
        if (!Screen.TryConnect())
            throw new LabException("This verb needs a display. Without one, put xvfb-run -a before the command.");
    }
}

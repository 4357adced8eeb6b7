using System.ComponentModel;
using System.Diagnostics;

namespace Updraft.Engine;

/// <summary>The player's own browser, for a host with a desktop.</summary>
public static class SystemBrowser
{
    /// <summary>False when the desktop has no opener for the address.</summary>
    public static bool Open(Uri address)
    {
        try
        {
            // Despite the option's name no command line is parsed: the desktop's opener gets the escaped address whole.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could open {address}: {exception.Message}");
            return false;
        }
    }
}

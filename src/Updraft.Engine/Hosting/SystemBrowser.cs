using System.ComponentModel;
using System.Diagnostics;

namespace Updraft.Engine;

/// <summary>The player's own browser, for a host with a desktop.</summary>
public static class SystemBrowser
{
    /// <summary>How long an opener has to say that it found no browser. One that found a browser may live on with it.</summary>
    private static readonly TimeSpan Verdict = TimeSpan.FromSeconds(5);

    /// <summary>False when the desktop has no opener for the address, or its opener soon fails.</summary>
    public static async Task<bool> Open(Uri address)
    {
        Process? opener;
        try
        {
            // Despite the option's name no command line is parsed: the desktop's opener gets the escaped address whole.
            opener = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could open {address}: {exception.Message}");
            return false;
        }
        if (opener is null)
            return true;

        using (opener)
        {
            if (await Task.Run(() => opener.WaitForExit(Verdict)) && opener.ExitCode != 0)
            {
                Log.Warning($"No browser could open {address}: the opener ended with code {opener.ExitCode}.");
                return false;
            }
            return true;
        }
    }
}

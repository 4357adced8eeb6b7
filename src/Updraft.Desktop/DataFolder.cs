using Updraft.Game;

namespace Updraft.Desktop;

/// <summary>The folder of the player's files.</summary>
public static class DataFolder
{
    // Unless told not to verify, the system answers with nothing while its folder does not exist yet.
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        UpdraftGame.ProductName);

    /// <summary>Makes the folder and keeps other instances out of it, until this is disposed or the process dies.</summary>
    /// <exception cref="StartupException">The folder cannot be written to, or is in use.</exception>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // An old lock file opens even where no new file can be made, and saving makes new files.
            using (var probe = File.Create(Path.Combine(folder, $"{Environment.ProcessId}.tmp"), 0, FileOptions.DeleteOnClose))
                probe.WriteByte(0);
            return Lock(folder);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            throw new StartupException($"The data folder {folder} cannot be written to: {exception.Message}", exception);
        }
    }

    private static FileStream Lock(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, "instance.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new StartupException($"{UpdraftGame.ProductName} is already running with the data in {folder}.", exception);
        }
    }
}

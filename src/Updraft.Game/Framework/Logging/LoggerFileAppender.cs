using System.Text;

namespace Updraft.Game.Framework;

/// <summary>Opens its file for each line, so that the file is whole whenever the game is killed.</summary>
public sealed class LoggerFileAppender(string fileName)
{
    private readonly Lock _lockObject = new();

    public string FileName { get; } = fileName;

    public bool Append(string content)
    {
        try
        {
            lock (_lockObject)
            {
                using var file = new FileStream(FileName, FileMode.Append, FileAccess.Write, FileShare.Read);

                // This encoder replaces half a surrogate pair. A strict one would refuse a cut message at every retry.
                file.Write(Encoding.UTF8.GetBytes(content));
            }
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}

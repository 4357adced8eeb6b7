using System.Reflection;
using System.Runtime;
using Updraft.Game;

namespace Updraft.Desktop;

/// <summary>
/// Most of the start is spent compiling the game's code on the main thread. The runtime records which methods a start
/// compiles, and at the next start compiles them on a spare core ahead of their first call.
/// </summary>
internal static class JitProfile
{
    private const string Prefix = "start-";
    private const string Extension = ".jitprofile";

    private static bool _isNew;

    /// <summary>Plays the profile of this build, if there is one, and records this start.</summary>
    public static void Begin()
    {
        // Beside the build; where that folder is read-only, nothing is recorded and nothing fails.
        var folder = AppContext.BaseDirectory;
        var name = $"{Prefix}{BuildId()}{Extension}";
        _isNew = !File.Exists(Path.Combine(folder, name));
        if (_isNew)
            DropOthers(folder);
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(name);
    }

    /// <summary>
    /// Writes a build's first profile as soon as the first frame is on the screen, which costs that frame a few hundredths of
    /// a second, so that even a start that is killed leaves one. A profile that exists is written again when the game closes.
    /// </summary>
    public static void OnFrameShown()
    {
        if (!_isNew)
            return;
        _isNew = false;
        ProfileOptimization.StartProfile(null);
    }

    // The runtime skips the recorded methods of a module that has since been rebuilt, so a new build needs a new profile.
    // The game's executable is this assembly, which must not cancel itself out.
    private static string BuildId()
    {
        var id = new byte[16];
        Assembly?[] parts = [typeof(JitProfile).Assembly, typeof(UpdraftGame).Assembly, typeof(GameLoop).Assembly,
            Assembly.GetEntryAssembly()];
        foreach (var part in parts.Distinct())
        {
            var module = part?.ManifestModule.ModuleVersionId.ToByteArray() ?? [];
            for (var i = 0; i < module.Length; i++)
                id[i] ^= module[i];
        }
        return Convert.ToHexStringLower(id);
    }

    private static void DropOthers(string folder)
    {
        try
        {
            foreach (var old in Directory.EnumerateFiles(folder, $"{Prefix}*{Extension}"))
                File.Delete(old);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // An old profile only takes room.
        }
    }
}

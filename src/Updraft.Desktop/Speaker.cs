using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Audio;

namespace Updraft.Desktop;

/// <summary>Plays the sounds that have been loaded. Without an audio device none ever is, and the game is silent.</summary>
internal sealed class Speaker : ISpeaker
{
    private readonly ConcurrentDictionary<string, SoundEffect> _effects = new();

    /// <summary>Opens the device and loads every sound. Safe on any thread.</summary>
    /// <exception cref="StartupException">A file is damaged.</exception>
    public void Load()
    {
        try
        {
            foreach (var name in Assets.List("sounds", ".wav"))
                _effects[name] = Read(new Sound(name).FilePath);
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("No audio device was found, so there will be no sound.");
        }
    }

    public void Play(Sound sound, float volume, float pitch)
    {
        try
        {
            if (_effects.TryGetValue(sound.Name, out var effect))
                effect.Play(Maths.Clamp01(volume), Math.Clamp(pitch, -1, 1), pan: 0);
        }
        catch (InstancePlayLimitException)
        {
            // Every voice is busy, so nobody will miss this one.
        }
    }

    private static SoundEffect Read(string file)
    {
        try
        {
            return SoundEffect.FromFile(file);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or EndOfStreamException)
        {
            throw Assets.Damaged(file, exception);
        }
    }
}

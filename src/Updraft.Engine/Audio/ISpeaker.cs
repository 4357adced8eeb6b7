namespace Updraft.Engine;

/// <summary>The host's sound output.</summary>
public interface ISpeaker
{
    /// <param name="pitch">In octaves from the recorded pitch.</param>
    void Play(Sound sound, float volume, float pitch);
}

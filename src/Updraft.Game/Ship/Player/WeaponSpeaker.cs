using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>Plays the weapons' own sounds. The ship fires in the hub too, but in silence.</summary>
public sealed class WeaponSpeaker : Component
{
    public void Play(Sound? clip)
    {
        if (IsRunning && GameManager.IsGameStarted && Data.SoundEnabled)
            clip?.Play();
    }
}

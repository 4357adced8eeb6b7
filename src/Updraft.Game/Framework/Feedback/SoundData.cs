namespace Updraft.Game.Framework;

/// <summary>One sound of the <see cref="SoundManager"/>, guarded against rapid repeats.</summary>
public sealed class SoundData(Sound? source = null)
{
    private readonly Sound? _source = source;
    private float _timePlay;

    /// <summary>Played too lately to be played again now.</summary>
    public bool IsResting => Clock.Time - _timePlay <= SoundManager.MinIntervalSoundPlay;

    /// <summary>The guard counts game time, so while the game is frozen a sound plays at most once.</summary>
    public void Play()
    {
        if (IsResting)
            return;
        _timePlay = Clock.Time;
        if (_source is null)
            Log.Warning("A slot of the sound manager has no sound.");
        else
            _source.Play();
    }
}

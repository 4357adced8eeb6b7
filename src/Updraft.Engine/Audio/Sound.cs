namespace Updraft.Engine;

/// <summary>A one-shot effect, sounds/<paramref name="Name"/>.wav. Plays overlap, each to its end.</summary>
public sealed record Sound(string Name, float Volume = 1)
{
    /// <summary>Scales every sound; 0 mutes the game.</summary>
    public static float MasterVolume { get; set; } = 1;

    public string FilePath => Assets.Locate($"sounds/{Name}.wav");

    /// <summary>How far each play strays in pitch, in octaves, so that a rapid repeat does not drone.</summary>
    public float PitchSpread { get; init; }

    public void Play()
    {
        if (MasterVolume > 0)
            App.Host.Speaker?.Play(this, Volume * MasterVolume, Dice.Looks.Range(-PitchSpread, PitchSpread));
    }
}

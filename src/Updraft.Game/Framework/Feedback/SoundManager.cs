namespace Updraft.Game.Framework;

/// <summary>Plays the game's fixed sounds, if the player has sound on.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public const float MinIntervalSoundPlay = 0.05f;

    /// <summary>Whether a run has started. The run answers, as it sets this at the start.</summary>
    public static Func<bool> InRun { get; set; } = () => false;

    private readonly SoundData _ball = new();
    private readonly SoundData _hit = new();
    private readonly SoundData _blockCrash = new();
    private readonly SoundData _playerCrash = new();
    private readonly SoundData _uiClick = new();
    private readonly SoundData _win = new();
    private readonly SoundData _lose = new();

    public Sound Ball { init => _ball = new(value); }
    public Sound Hit { init => _hit = new(value); }
    public Sound BlockCrash { init => _blockCrash = new(value); }
    public Sound PlayerCrash { init => _playerCrash = new(value); }
    public Sound UIClick { init => _uiClick = new(value); }
    public Sound Win { init => _win = new(value); }
    public Sound Lose { init => _lose = new(value); }

    public static bool IsSoundEnabled() => Data.SoundEnabled;

    public static void PlayBall() => PlayInRun(Instance._ball);

    public static void PlayHit() => PlayInRun(Instance._hit);

    public static void PlayBlockCrash() => PlayInRun(Instance._blockCrash);

    public static void PlayPlayerCrash() => Play(Instance._playerCrash);

    public static void PlayUIClick() => Play(Instance._uiClick);

    public static void PlayWin() => Play(Instance._win);

    public static void PlayLose() => Play(Instance._lose);

    protected override void InitializationSingleton()
    {
        Listen(Events.RequestEnableSound, OnRequestEnableSound);
        Listen(Events.RequestDisableSound, OnRequestDisableSound);
        Switch(Data.SoundEnabled);
    }

    // The ship fires in the hub too, but in silence. A row of blasts strikes many blocks in one step, and all hits but the
    // first find their sound resting, so that is asked first.
    private static void PlayInRun(SoundData slot)
    {
        if (!slot.IsResting && InRun())
            Play(slot);
    }

    private static void Play(SoundData slot)
    {
        if (IsSoundEnabled())
            slot.Play();
    }

    private static void OnRequestEnableSound()
    {
        if (!IsSoundEnabled())
            Switch(on: true);
    }

    private static void OnRequestDisableSound()
    {
        if (IsSoundEnabled())
            Switch(on: false);
    }

    // The save comes last, because it may throw.
    private static void Switch(bool on)
    {
        Sound.MasterVolume = on ? 1 : 0;
        Data.SoundEnabled = on;
    }
}

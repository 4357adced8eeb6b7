namespace Updraft.Engine;

/// <summary>Builds the tween of one play. A timeline's callbacks are the clip's timed events.</summary>
public delegate Tween Clip();

/// <summary>
/// Plays clips by name while it is enabled, and starts afresh on every activation. The entry clip and the triggers replace one
/// another; each bool plays beside them.
/// </summary>
public sealed class Animator : Component
{
    private readonly Channel _main = new();
    private readonly Dictionary<string, Channel> _switches = [];

    /// <summary>Plays on every activation.</summary>
    public Clip? Entry { get; init; }

    public Dictionary<string, Clip> Triggers { get; } = [];
    public Dictionary<string, (Clip? On, Clip? Off)> Bools { get; } = [];
    public float Speed { get; set; } = 1;
    public bool Unscaled { get; init; }

    /// <summary>Does nothing while the animator is not running.</summary>
    public void SetTrigger(string name)
    {
        // A parent's hook may come here during an activation that has not reached this animator yet.
        if (IsAttached)
            Sync();

        if (!Triggers.TryGetValue(name, out var clip))
            Log.Error($"The animator of '{Object}' has no trigger '{name}'.");
        else if (IsRunning)
            _main.Play(clip);
    }

    /// <summary>The value is kept through deactivation.</summary>
    public void SetBool(string name, bool value)
    {
        if (!Bools.ContainsKey(name))
        {
            Log.Error($"The animator of '{Object}' has no bool '{name}'.");
        }
        else if (GetBool(name) != value)
        {
            Switch(name).IsOn = value;
            if (IsRunning)
                PlaySwitch(name);
        }
    }

    public bool GetBool(string name) => _switches.GetValueOrDefault(name)?.IsOn == true;

    protected override void OnEnable()
    {
        _main.Play(Entry);
        foreach (var name in Bools.Keys)
            PlaySwitch(name);
    }

    protected override void OnDisable()
    {
        _main.Stop();
        foreach (var channel in _switches.Values)
            channel.Stop();
    }

    private protected override void OnAnimate()
    {
        var seconds = Speed * (Unscaled ? Clock.RealDelta : Clock.Delta);
        _main.Advance(seconds);
        foreach (var channel in _switches.Values)
            channel.Advance(seconds);
    }

    private Channel Switch(string name) =>
        _switches.TryGetValue(name, out var channel) ? channel : _switches[name] = new Channel();

    private void PlaySwitch(string name) => Switch(name).Play(GetBool(name) ? Bools[name].On : Bools[name].Off);

    private sealed class Channel
    {
        private Tween? _playing;

        public bool IsOn { get; set; }

        public void Play(Clip? clip)
        {
            Stop();
            if ((_playing = clip?.Invoke()) is null)
                return;
            _playing.IsOwned = true;
            _playing.Advance(0);
        }

        public void Advance(float seconds) => _playing?.Advance(seconds);

        // A loop is wound back, or a shaking icon would stay crooked.
        public void Stop() => _playing?.Kill(complete: _playing.Loops == Tween.Endless);
    }
}

using System.Reflection;

namespace Updraft.Engine;

/// <summary>
/// What scene objects and components have in common: hooks, routines and destruction. No hook runs before the element's tree
/// is on stage, or under an inactive parent. A hook that throws is logged.
/// </summary>
public abstract class SceneElement
{
    /// <summary>The object that this is, or is part of.</summary>
    public abstract SceneObject Object { get; }

    /// <summary>True from the end of the destruction hooks on; until then the element can still be used.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }
    internal bool IsDying { get; set; }
    internal int RoutineGeneration { get; private set; }

    /// <summary>The per-frame lists that hold this element now.</summary>
    internal Phases ListedIn { get; set; }

    private protected virtual bool WantsToRun => true;

    private bool _enabling;
    private Subscriptions? _whileEnabled;
    private Subscriptions? _whileAlive;

    /// <summary>Removes this at the end of the frame, or of the frame in which the delay (game time) runs out.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    /// <summary>Runs the steps up to their first wait at once. The routine dies when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>
    /// Subscribes a callback of this element. One made in <see cref="OnEnable"/> is cancelled when the element is disabled, so
    /// that it is made again at the next enable; one made anywhere else lasts until the element is destroyed.
    /// </summary>
    protected void Listen<TCallback>(ISubscribable<TCallback> source, TCallback callback)
        where TCallback : Delegate
    {
        var subscription = source.Subscribe(callback);
        if (_enabling)
            (_whileEnabled ??= new()).Add(subscription);
        else
            (_whileAlive ??= new()).Add(subscription);
    }

    /// <summary>Cancels every subscription of <see cref="Listen"/> at once, for a screen that stops listening before it goes.</summary>
    protected void CancelSubscriptions()
    {
        _whileEnabled?.CancelAll();
        _whileAlive?.CancelAll();
    }

    /// <summary>Once, when the object is first live, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, when all that arrived together has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for an element that has been created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Takes over what the game wrote to a template's prototype, before any hook of this copy runs.</summary>
    protected internal virtual void CopyFrom(SceneElement prototype) { }

    /// <summary>The engine's own turn, after the tweens and before the late updates.</summary>
    private protected virtual void OnAnimate() { }

    internal static Phases PhasesOf(Type type)
    {
        return Overrides(nameof(OnFixedUpdate), Phases.Fixed) | Overrides(nameof(OnUpdate), Phases.Update)
            | Overrides(nameof(OnAnimate), Phases.Animate) | Overrides(nameof(OnLateUpdate), Phases.Late);

        Phases Overrides(string hook, Phases phase)
        {
            var method = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            return method?.DeclaringType == typeof(SceneElement) ? Phases.None : phase;
        }
    }

    /// <summary>Runs the hooks that are due. It looks afresh after each, because a hook may switch anything on or off.</summary>
    internal void Sync()
    {
        if (!IsCreated && !IsDying && Object.IsLive)
        {
            IsCreated = true;
            Guard.Run(static element => element.OnCreate(), this);
        }

        var shouldRun = WantsToRun && !IsDying && Object.IsLive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this);

            // What an enable switched off at once still listens; this enable makes it again, so it goes first.
            _whileEnabled?.CancelAll();
            var enabling = _enabling;
            _enabling = true;
            Guard.Run(static element => element.OnEnable(), this);
            _enabling = enabling;
        }
        else
        {
            Guard.Run(static element => element.OnDisable(), this);
            _whileEnabled?.CancelAll();
        }
    }

    internal void Start()
    {
        if (IsStarted || !IsRunning)
            return;
        IsStarted = true;
        Guard.Run(static element => element.OnStart(), this);
    }

    internal void Run(Phases phase)
    {
        switch (phase)
        {
            case Phases.Fixed: OnFixedUpdate(); break;
            case Phases.Update: OnUpdate(); break;
            case Phases.Animate: OnAnimate(); break;
            case Phases.Late: OnLateUpdate(); break;
        }
    }

    internal void Die()
    {
        IsDying = true;
        Sync();
        if (IsCreated)
            Guard.Run(static element => element.OnDestroy(), this);
        _whileAlive?.CancelAll();
    }

    internal void Bury()
    {
        StopRoutines();
        IsDestroyed = true;
    }
}

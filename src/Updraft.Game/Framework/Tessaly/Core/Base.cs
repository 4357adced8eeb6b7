namespace Tessaly;

/// <summary>
/// The framework's core component: one vocabulary for placing and tweening world objects and widgets alike, and sequences that
/// stop with the component.
/// </summary>
public partial class Base : Component
{
    private readonly List<Timeline> sequences = [];

    private Picture? OwnPicture => Object as Picture;

    public void Activate() => Object.Active = true;

    public void Deactivate() => Object.Active = false;

    /// <summary>
    /// A delay of 0 waits one frame, and a negative one not at all. Deactivating the object cancels the action.
    /// </summary>
    public Routine DelayAction(float delay, Action action, bool timeIndependent = false)
    {
        return StartRoutine(Count());

        IEnumerable<Wait> Count()
        {
            for (var remaining = delay; remaining >= 0;)
            {
                remaining -= timeIndependent ? Clock.RealDelta : Clock.Delta;
                yield return Wait.Frame;
            }
            action();
        }
    }

    /// <summary>Plays the tweens one after another, registered with this component until the sequence ends.</summary>
    public virtual Timeline Sequence(params ReadOnlySpan<Tween?> tweens)
    {
        var sequence = Build(tweens);
        sequences.Add(sequence);
        return sequence;
    }

    /// <summary>
    /// Builds a sequence to keep, such as a pop at every hit, which <see cref="Replay"/> plays again without garbage; until
    /// then it waits.
    /// </summary>
    public virtual Timeline KeptSequence(params ReadOnlySpan<Tween?> tweens) => Build(tweens).Held();

    /// <summary>Plays a kept sequence of this component from its start, registered with it until the sequence ends.</summary>
    public virtual void Replay(Timeline kept)
    {
        if (kept.Target != this)
            throw new ArgumentException("The sequence was not kept by this component.", nameof(kept));

        // A run under way ends first, and its end takes it off the list.
        kept.Restart();
        sequences.Add(kept);
    }

    public virtual void PauseSequence(string id) => SequencesWith(id).ForEach(sequence => sequence.Pause());

    public virtual void PauseSequences() => sequences.ForEach(sequence => sequence.Pause());

    public virtual void ResumeSequence(string id) => SequencesWith(id).ForEach(sequence => sequence.Play());

    public virtual void ResumeSequences() => sequences.ForEach(sequence => sequence.Play());

    public virtual void KillSequence(string id, bool complete = false) => KillLastToFirst([.. SequencesWith(id)], complete);

    public virtual void KillSequences(bool complete = false) => KillLastToFirst([.. sequences], complete);

    public virtual bool ContainsSequence(string id) => SequencesWith(id).Count > 0;

    /// <summary>A paused sequence counts too.</summary>
    public virtual bool IsAnySequenceRunning() => sequences.Count > 0;

    public virtual float GetFade() => GetColor().A;

    public virtual void SetFade(float fade) => SetColor(GetColor().WithAlpha(fade));

    /// <summary>Clear when the object is not a picture.</summary>
    public virtual Rgba GetColor() => OwnPicture?.Color ?? Rgba.Clear;

    public virtual void SetColor(Rgba color) => OwnPicture?.Color = color;

    protected override void OnDisable() => KillSequences();

    private static void KillLastToFirst(Timeline[] doomed, bool complete)
    {
        for (var i = doomed.Length - 1; i >= 0; i--)
            doomed[i].Kill(complete);
    }

    // Its end takes it off the list, however it ends.
    private Timeline Build(ReadOnlySpan<Tween?> tweens)
    {
        var sequence = new Timeline().For(this);
        foreach (var tween in tweens)
            sequence.Append(tween);
        return sequence.OnKill(() => sequences.Remove(sequence));
    }

    private List<Timeline> SequencesWith(string id) => sequences.FindAll(sequence => sequence.Id == id);
}

namespace Tessaly;

/// <summary>
/// A screen, with a show phase and a hide phase in real time. Its <see cref="CanvasManager"/> starts it hidden.
/// </summary>
public abstract class CanvasElement(float showTime, float hideTime) : Base
{
    protected readonly float showTime = showTime;
    protected readonly float hideTime = hideTime;

    private Routine? showRoutine;
    private Routine? hideRoutine;

    /// <summary>Showing a screen that is shown already starts the phase again.</summary>
    public void Show()
    {
        StopPhases();
        Activate();
        OnStartShowing();
        showRoutine = DelayAction(showTime, OnFinishShowing, timeIndependent: true);
    }

    public void Hide()
    {
        if (!Object.Active)
            return;
        StopPhases();
        OnStartHiding();

        // Under an inactive parent no routine runs, and the screen would be back with its parent.
        if (Object.IsLive)
            hideRoutine = DelayAction(hideTime, FinishHiding, timeIndependent: true);
        else
            FinishHiding();
    }

    public void InstantShow()
    {
        StopPhases();
        Activate();
        OnStartShowing();
        OnFinishShowing();
    }

    public void InstantHide()
    {
        if (!Object.Active)
            return;
        StopPhases();
        OnStartHiding();
        FinishHiding();
    }

    public void StopShowRoutine() => showRoutine?.Stop();

    public void StopHideRoutine() => hideRoutine?.Stop();

    /// <summary>Runs when the scene starts, so a hidden screen hears the event that shows it.</summary>
    public virtual void Subscribe() { }

    public virtual void Unsubscribe() { }

    protected virtual void OnStartShowing() { }

    protected virtual void OnFinishShowing() { }

    protected virtual void OnStartHiding() { }

    protected virtual void OnFinishHiding() { }

    private void StopPhases()
    {
        StopShowRoutine();
        StopHideRoutine();
    }

    private void FinishHiding()
    {
        OnFinishHiding();
        Deactivate();
    }
}

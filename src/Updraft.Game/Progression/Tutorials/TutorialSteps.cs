using Updraft.Game.Screens;

namespace Updraft.Game.Progression;

/// <summary>
/// A tutorial as a row of states. Each state points out controls and listens for the one event that moves it on; leaving a
/// state takes its focus, its bubble and its listener away.
/// </summary>
public abstract class TutorialSteps<TState> : ITutorial
    where TState : struct, Enum
{
    private readonly Subscriptions _leave = new();

    public TState State { get; private set; }

    public void Enter() => Go(default);

    public void Exit() => Leave();

    protected abstract void OnEnter(TState state);

    protected void Go(TState state)
    {
        Leave();
        State = state;
        OnEnter(state);
    }

    /// <summary>Dims the screen but for the control, and explains it with the text.</summary>
    protected static void Focus(Widget target, LocalText text) => Focus([target], target, text);

    protected static void Focus(Widget[] targets, Widget bubbleAt, LocalText text)
    {
        UIFocus.ShowHole(targets);
        UITooltips.Show(bubbleAt, () => text.Value, avtoHide: false);
    }

    /// <summary>Listens until the state is left.</summary>
    protected void Until(Subscription listening) => _leave.Add(listening);

    /// <summary>Moves on when the window with this id opens.</summary>
    protected void UntilWindow(string id, TState next)
    {
        void Opened(string window)
        {
            if (window == id)
                Go(next);
        }
        Until(Events.OpenWindow.Subscribe(Opened));
    }

    /// <summary>
    /// The first step of a tutorial asks for a tab. When that tab is open already nothing would be raised, so it is passed at once.
    /// A locked tab is not pointed at, as the dimming would leave nothing to press; the step still moves on if the tab opens.
    /// </summary>
    protected void FocusTab(Navigation tab, LocalText text, string window, TState next)
    {
        if (NavigationButtons.Existing is not { } bar || bar.IsSelected(tab))
        {
            Go(next);
            return;
        }
        UntilWindow(window, next);
        if (bar[tab].Toggle.Interactable)
            Focus(NavigationButtons.GetImageFonButton((int)tab), text);
    }

    private void Leave()
    {
        _leave.CancelAll();
        UIFocus.Clear();
        UITooltips.Hide();
    }
}

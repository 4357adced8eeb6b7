namespace Updraft.Engine;

public class Button(string name = "", Action? clicked = null) : Control(name), IClickHandler
{
    public Signal Clicked { get; } = Answering(clicked);

    /// <summary>Clicked while it cannot be used, so that a greyed button can still say why.</summary>
    public Signal Refused { get; } = new();

    void IClickHandler.OnPointerClick(Pointer pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
        else
            Refused?.Invoke();
    }

    private static Signal Answering(Action? clicked)
    {
        var signal = new Signal();
        if (clicked is not null)
            signal.Subscribe(clicked);
        return signal;
    }
}

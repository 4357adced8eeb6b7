namespace Updraft.Engine;

/// <summary>
/// A widget that the player works. It has no look of its own: children and <see cref="StateChanged"/> give it one.
/// </summary>
public abstract class Control(string name) : Widget(name), IPressHandler
{
    /// <summary>Raised when the control is pressed, released, or made usable or not.</summary>
    public Signal StateChanged { get; } = new();

    /// <summary>A control that is not still stops the pointer, and does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            IsPressed &= value;
            StateChanged?.Invoke();
        }
    } = true;

    public bool IsPressed { get; private set; }

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (!Interactable)
            return;
        SetPressed(true);
        OnPress(pointer);
    }

    void IPressHandler.OnPointerUp(Pointer pointer) => SetPressed(false);

    protected override void OnDisable() => SetPressed(false);

    private protected virtual void OnPress(Pointer pointer) { }

    private void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;
        IsPressed = pressed;
        StateChanged?.Invoke();
    }
}

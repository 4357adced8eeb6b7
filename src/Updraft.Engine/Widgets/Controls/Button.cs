namespace Updraft.Engine;

public class Button(string name = "", Action? clicked = null) : Control(name), IClickHandler
{
    public event Action? Clicked = clicked;

    /// <summary>Clicked while it cannot be used, so that a greyed button can still say why.</summary>
    public event Action? Refused;

    void IClickHandler.OnPointerClick(Pointer pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
        else
            Refused?.Invoke();
    }
}

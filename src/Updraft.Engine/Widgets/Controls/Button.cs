namespace Updraft.Engine;

public class Button(string name = "", Action? clicked = null) : Control(name), IClickHandler
{
    public event Action? Clicked = clicked;

    void IClickHandler.OnPointerClick(Pointer pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}

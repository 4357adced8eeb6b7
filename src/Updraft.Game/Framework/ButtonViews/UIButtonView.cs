/*
 * Holds one button state and pushes it out to the scene. SetState is the way in: it switches the
 * decorations, sets whether the button takes presses, and ends in ChangeState, where a subclass
 * repaints the icon.
 */
namespace Updraft.Game.Framework;

/// <summary>A button that is usable, unusable or locked, with decorations for each state.</summary>
public class UIButtonView(Button button, Picture icon, Label? text = null) : Component
{
    private readonly Button _button = button;
    private readonly Picture _icon = icon;
    private readonly Label? _text = text;
    private readonly SceneObject[] _activeObjs = [];
    private readonly SceneObject[] _deactiveObjs = [];
    private readonly SceneObject[] _lockObjs = [];
    private ButtonState _state;

    public ButtonState State => _state;
    public Button Button => _button;
    public Picture Icon => _icon;
    public Label? Text => _text;
    public Widget Rect => Widget;

    public SceneObject[] WhileActive { init => _activeObjs = value; }
    public SceneObject[] WhileDeactive { init => _deactiveObjs = value; }
    public SceneObject[] WhileLocked { init => _lockObjs = value; }

    public void SetState(ButtonState state)
    {
        // Stored first, because Decorate and the ChangeState overrides read State rather than the
        // parameter.
        _state = state;
        Decorate(_activeObjs, ButtonState.Active);
        Decorate(_deactiveObjs, ButtonState.Deactive);
        Decorate(_lockObjs, ButtonState.Lock);
        _button.Interactable = state == ButtonState.Active;
        ChangeState();
    }

    protected virtual void ChangeState() { }

    /// <summary>
    /// Sets both on and off, so an object listed for two states obeys the later pass: one in the
    /// active and locked lists ends up hidden while the button is active.
    /// </summary>
    private void Decorate(SceneObject[] decorations, ButtonState shownIn)
    {
        foreach (var decoration in decorations)
            decoration.Active = State == shownIn;
    }
}

/*
 * Holds an on or off state that clicks and code change through the same setter, which switches off
 * the rest of its group before raising Changed.
 */
namespace Updraft.Engine;

/// <summary>On or off. <see cref="Changed"/> is raised whether the player or the code changes it.</summary>
public class Toggle(string name = "", bool isOn = false) : Control(name), IClickHandler
{
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    } = isOn;

    public ToggleSet? Group
    {
        get;
        init
        {
            field = value;
            value?.Add(this);
        }
    }

    void IClickHandler.OnPointerClick(Pointer pointer)
    {
        // Within a group a click can only switch on; the setter ignores it if the toggle is on
        // already.
        if (Interactable)
            IsOn = Group is not null || !IsOn;
    }
}

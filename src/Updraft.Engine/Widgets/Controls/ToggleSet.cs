namespace Updraft.Engine;

/// <summary>Toggles of which at most one is on. A click on that one leaves it on.</summary>
public sealed class ToggleSet
{
    private readonly List<Toggle> _toggles = [];

    internal void Add(Toggle toggle) => _toggles.Add(toggle);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in _toggles.FindAll(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}

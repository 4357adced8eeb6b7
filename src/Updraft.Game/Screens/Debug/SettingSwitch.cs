/*
 * Binds a toggle to a bool that a subclass exposes through its Switch property. A change of the
 * toggle goes straight into the property, and OnReset brings the property's value back to the
 * toggle. The subclasses hold no state: each passes reads and writes on to one static member of
 * Setting.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

/// <summary>One of the static switches on a toggle.</summary>
public abstract class SettingSwitch : Component, Setting.ISettingUI
{
    private readonly Toggle _UI;

    protected SettingSwitch(string name, LocalText caption)
    {
        _UI = DebugKit.Switch(name + "Toggle");
        // The lambda reaches the subclass's property only when the toggle changes, not while the
        // constructor runs.
        _UI.Changed.Subscribe(isOn => Switch = isOn);
        AttachTo(DebugKit.Row(name, DebugKit.Caption(caption), _UI, controlWidth: 120));
    }

    /// <summary>
    /// Needs no guard against its own change event: that would only write back the value just read.
    /// </summary>
    public void OnReset() => _UI.IsOn = Switch;

    protected abstract bool Switch { get; set; }
}

/// <summary>
/// Toggle on means Setting.NoADS is true, the reverse of what the class name suggests.
/// </summary>
public sealed class UISettingOnADS() : SettingSwitch("NoAds", DebugTexts.NoAds)
{
    protected override bool Switch { get => Setting.NoADS; set => Setting.NoADS = value; }
}

/// <summary>
/// Here too the toggle states the negative: on sets OffCrit to true.
/// </summary>
public sealed class UISettingOffCRIT() : SettingSwitch("OffCrit", DebugTexts.OffCrit)
{
    protected override bool Switch { get => Setting.OffCrit; set => Setting.OffCrit = value; }
}

public sealed class UISettingOffActiveSkill() : SettingSwitch("OffActiveSkill", DebugTexts.OffActiveSkill)
{
    protected override bool Switch { get => Setting.OffActoveSkill; set => Setting.OffActoveSkill = value; }
}

public sealed class UISettingUIProgressBar() : SettingSwitch("ProgressBar", DebugTexts.ProgressBar)
{
    protected override bool Switch { get => Setting.OnUIProgressBar; set => Setting.OnUIProgressBar = value; }
}

public sealed class UISettingUIScore() : SettingSwitch("Score", DebugTexts.Score)
{
    protected override bool Switch { get => Setting.OnUIScore; set => Setting.OnUIScore = value; }
}

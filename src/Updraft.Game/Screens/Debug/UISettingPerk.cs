/*
 * Links a dropdown to Setting.PerkTypeSelect in both directions by casting between index and enum
 * value.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

/// <summary>How the run offers perks.</summary>
public sealed class UISettingPerk : Component, Setting.ISettingUI
{
    /// <summary>
    /// The texts must stand in the order of the Setting.PerkType values, counted from 0, or a
    /// choice would select another mode.
    /// </summary>
    private readonly Dropdown _perk = DebugKit.Dropdown("PerkMode", DebugTexts.PerkModes.Select(mode => mode.Value));

    public UISettingPerk()
    {
        _perk.Changed.Subscribe(index => Setting.PerkTypeSelect = (Setting.PerkType)index);
        AttachTo(DebugKit.Row("Perks", DebugKit.Caption(DebugTexts.Perks), _perk));
    }

    public void OnReset() => _perk.Value = (int)Setting.PerkTypeSelect;
}

/*
 * Lets one skin be picked in a dropdown and its ownership be switched on a toggle. OnSelected
 * turns the dropdown's index into _IDSelected and shows whether that skin is open. OnOwned then
 * opens or closes the same skin when the toggle is changed by hand. While OnSelected sets the
 * toggle, _isShowing holds OnOwned back.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;

namespace Updraft.Game.Screens;

/// <summary>Grants or takes away one skin.</summary>
public sealed class UIDebugSkinSetting : Component, Setting.ISettingUI
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string SkinOwned = "SkinOwned";

    private readonly Dropdown _selector = DebugKit.Dropdown("SkinChoice", SkinsFromBlue().Select(id => id.ToString()));
    private readonly Toggle _inputField = DebugKit.Switch(SkinOwned);
    private SkinShip.ID _IDSelected;
    private bool _isShowing;

    public UIDebugSkinSetting()
    {
        (_selector.Place, _inputField.Place) = (Place.Sized(400, 0), Place.Sized(120, 0));
        // The controls fill the row's width exactly: 400 for the dropdown, 16 between and 120 for
        // the toggle make 536.
        var controls = new Widget
        {
            Arrangement = new Row { Spacing = 16, Stretches = true },
            Children = [_selector, _inputField],
        };
        AttachTo(DebugKit.Row("Skin", DebugKit.Caption(DebugTexts.Skin), controls, controlWidth: 536));
    }

    public void OnReset() { }

    protected override void OnEnable()
    {
        // Run before the listeners are added, so that a skin is chosen and the toggle is set
        // before OnOwned can be called.
        OnSelected(_selector.Value);
        Listen(_selector.Changed, OnSelected);
        Listen(_inputField.Changed, OnOwned);
    }

    // The plain ship is no skin to grant.
    private static IEnumerable<SkinShip.ID> SkinsFromBlue() => Enum.GetValues<SkinShip.ID>().Where(id => id >= SkinShip.ID.Blue);

    private void OnSelected(int index)
    {
        // The dropdown leaves out the plain ship, so index 0 stands for ID 1. This holds only
        // while Blue is 1 and the IDs after it have no gaps.
        _IDSelected = (SkinShip.ID)(index + 1);
        // Without the flag, merely choosing a skin could grant or close it, as the toggle moves to
        // the new skin's state.
        _isShowing = true;
        _inputField.IsOn = SkinSystem.IsOpenSkin(_IDSelected);
        _isShowing = false;
    }

    private void OnOwned(bool isOn)
    {
        if (_isShowing)
            return;
        if (isOn)
            SkinSystem.OpenSkin(_IDSelected, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
        else
            SkinSystem.CloseSkin(_IDSelected);
    }
}

/*
 * Builds the debug panel's contents: one row per bound setting, then a grid of action buttons. The
 * constructor gathers the rows' objects in _objs, which OnEnable later searches for ISettingUI so
 * that ElementReset can refresh them. It runs before the component is added to root, so the rows
 * exist by the first enabling.
 */
using Updraft.Game.Content;
using Updraft.Game.Ship;

namespace Updraft.Game.Screens;

public sealed partial class Setting
{
    /// <param name="root">The panel, which the balances write through only while it is shown.</param>
    public Setting(Widget root, Action close)
    {
        // The order here is the order of the rows. Each object must carry an ISettingUI, because
        // OnEnable fetches one from every entry and ElementReset calls it.
        Component[] widgets =
        [
            new UISettingCoin(root), new UISettingSkill(root), new UISettingLevel(), new UISettingPower(), new UISettingSpeed(),
            new UISettingSensitive(), new UISettingOnADS(), new UISettingOffCRIT(), new UISettingOffActiveSkill(),
            new UISettingUIProgressBar(), new UISettingUIScore(), new UISettingPerk(), CollidersOff(),
            new UIDebugCurrencySetting(), new UIDebugSkinSetting(),
        ];
        (_objs, _close) = (Array.ConvertAll(widgets, widget => widget.Object), close);
        // Two columns and their gap as wide as a row, so that neither column runs under the list's edge or its bar.
        var buttons = new Widget
        {
            Arrangement = new Grid(2, new Vector2(472, DebugKit.RowHeight)) { Spacing = new Vector2(20), FitsContent = true },
            Children =
            [
                DebugKit.Button(ResetAll, DebugTexts.ResetAll, Palette.Red, OnReset),
                DebugKit.Button("ResetPurchases", DebugTexts.ResetPurchases, Palette.Orange, OnResetADs),
                DebugKit.Button(ResetTalents, DebugTexts.ResetTalents, Palette.Orange, OnResetTalant),
                DebugKit.Button("ResetShip", DebugTexts.ResetShip, Palette.Action, OnResetShip),
                DebugKit.Button("ResetBullet", DebugTexts.ResetBullet, Palette.Action, OnResetBullet),
                DebugKit.Button("DropSlots", DebugTexts.DropSlots, Palette.Action, OnDropSlots),
                DebugKit.Button(AdDebugger, DebugTexts.AdDebugger, Palette.Violet, OnShowMediationDebugger),
            ],
        };
        // The button grid joins the list but stays out of _objs, as it has no value to refresh.
        DebugKit.Panel(root, DebugList, DebugTexts.DebugTitle, close, [.. _objs, buttons]);
    }

    private static PlayerColliderOff CollidersOff()
    {
        var toggle = DebugKit.Switch(CollidersOffToggle);
        var colliders = new PlayerColliderOff(toggle);
        // Adding the component to the row makes the row its Object, which the constructor then
        // lists; returned unattached, it would have no row to show.
        DebugKit.Row("CollidersOff", DebugKit.Caption(DebugTexts.CollidersOff), toggle, controlWidth: 120).Add(colliders);
        return colliders;
    }
}

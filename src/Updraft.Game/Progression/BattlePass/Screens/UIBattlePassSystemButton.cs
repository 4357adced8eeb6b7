using Updraft.Game.Screens;

namespace Updraft.Game.Progression;

/// <summary>The hub's button of the battle pass: there while a season runs, lit while a step waits to be taken.</summary>
public sealed partial class UIBattlePassSystemButton : UIButtonAndNotification
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string BattlePass = "BattlePass";

    public void Show()
    {
        UIBattlePassSystem.OnShow();
        UIHelper.OnButtonClick();
    }

    protected override void OnEnable()
    {
        _panel.Active = BattlePassSystem.IsActive;
        Listen(BattlePassSystem.OnChangeDataE, OnChangeData);
        Listen(UIBattlePassPack.OnHideUIPackE, OnHidePack);
        UpdateSprite();
    }

    private void OnChangeData()
    {
        _panel.Active = OpenGameElementsManager.IsOpen(GameElementID.BattlePass);
        UpdateSprite();
    }

    private void OnHidePack(Events.PopupShowReason reason)
    {
        if (reason == Events.PopupShowReason.auto_after_level)
            OpenGameElementsManager.IsOpenAndTryShowPreview(GameElementID.BattlePass, _iconShowPreview, _name.Text, _iconT);
    }

    private void UpdateSprite()
    {
        var waiting = BattlePassSystem.IsHaveClaimReward();
        _icon.Sprite = waiting ? _haveReward : _notReward;
        SetNotification(waiting);
    }
}

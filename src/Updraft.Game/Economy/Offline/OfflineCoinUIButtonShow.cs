using Updraft.Game.Content;
using Updraft.Game.Progression;
using Updraft.Game.Screens;

namespace Updraft.Game.Economy;

/// <summary>The hub's button of offline income: there a day after installation, with a badge while a claim is worth it.</summary>
public sealed partial class OfflineCoinUIButtonShow : UIButtonAndNotification
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string OfflineIncome = "OfflineIncome";

    public void ChackeShow()
    {
        _button.Active = OpenGameElementsManager.IsOpenAndTryShowPreview(
            GameElementID.AfkRewards, HubArt.OfflineIncome, _name.Text, _button);
        SetNotification(OfflineRewards.IsApplayCoin);
    }

    public void OnShow()
    {
        _offlineCoin.Show();
        UIHelper.OnButtonClick();
    }

    protected override void OnCreate()
    {
        ChackeShow();
        Listen(OfflineRewards.ChangeDataE, ChackeShow);
    }
}

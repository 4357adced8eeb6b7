using Updraft.Game.Screens;

namespace Updraft.Game.Progression;

/// <summary>Shows the week's strip when the hub starts on a new day, and grants the day's reward on a tap.</summary>
public sealed partial class UIEveryDayReward : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string CollectDaily = "CollectDaily";

    public const string ID_POPUP = "EveryDayReward";

    private const int Priority = 200;

    public static bool IsShow => _instance.Exists() && _instance._panel.Active;

    private static UIEveryDayReward? _instance;

    public void Show()
    {
        _panel.Active = true;
        var current = EveryDayReward.GetCurrentDay();
        for (var day = 0; day < EveryDayReward.DaysShown; day++)
            AddReward(day, EveryDayReward.GetRewardsData(day), day < current, day == current);
        _bar.Value = (float)current / EveryDayReward.DaysShown;
    }

    public void AddReward(int day, Reward? reward, bool isCollect, bool isCurrent)
    {
        if (day >= _slots.Length)
        {
            Log.Error($"Error: day offset to slot length ({day}|{_slots.Length})");
            return;
        }

        _slots[day].SetReward(day, reward, isCollect);
        _slots[day].SetSelected(isCurrent);
    }

    public void OnCollect()
    {
        // A second tap while it folds away must not pay twice. A clock set back while the strip is up leaves nothing to pay,
        // and the strip, which the back key cannot close, must still go.
        if (!_panel.Active)
            return;
        if (EveryDayReward.CanCollectReward)
            EveryDayReward.CollectReward();
        Hide();
    }

    public void Hide()
    {
        _panel.Active = false;
        UIHelper.OnButtonClick();
        PopupOrderService.HidePopup(ID_POPUP);
    }

    protected override void OnCreate()
    {
        _instance = this;
        Listen(PopupOrderService.CallShowE, OnCallShow);
        Listen(GlobalController.OnBackButtonE, OnBackButton);
        if (EveryDayReward.CanCollectReward && !_panel.Active)
            PopupOrderService.RequestShow(ID_POPUP, Priority, Events.PopupShowReason.Launch, isHub: true);
    }

    private void OnCallShow(string popupID, Events.PopupShowReason reason)
    {
        if (popupID != ID_POPUP)
            return;
        if (EveryDayReward.CanCollectReward && !_panel.Active)
            Show();
        else
            PopupOrderService.HidePopup(ID_POPUP);
    }

    // The strip waits for its tap: the back key does not close it.
    private void OnBackButton()
    {
        if (_panel.Active)
            GlobalController.NeedBack = false;
    }
}

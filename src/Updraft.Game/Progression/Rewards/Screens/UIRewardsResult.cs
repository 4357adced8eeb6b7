using Updraft.Game.Equipment;
using Updraft.Game.Screens;

namespace Updraft.Game.Progression;

/// <summary>Grants a batch of rewards at once, and lists what arrived when the hub has time for it.</summary>
public sealed partial class UIRewardsResult : Singleton<UIRewardsResult>
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string CloseRewards = "CloseRewards";

    public const string ID_POPUP = "RewardsResult";

    private const int Priority = 999;

    private readonly Widget _panel;
    private readonly Widget _content;
    private readonly List<UIItem> _items = [];

    /// <summary>Grants the rewards in one save, and lists them.</summary>
    public static void Show(Events.CurrencySpending spending, Events.CurrencyCategory category, params Reward?[] rewards)
    {
        Reward[] granted;
        using (Data.Change())
            granted = [.. rewards.SelectMany(reward => reward?.Collect(spending, category) ?? [])];
        Instance.ShowRewards(granted);
    }

    /// <summary>Grants the rewards in one save, and lists them.</summary>
    public static void Show(Events.CurrencySpending spending, Events.CurrencyCategory category, params RewardObj?[] rewards)
    {
        Reward[] granted;
        using (Data.Change())
            granted = [.. rewards.SelectMany(reward => reward?.Collect(spending, category) ?? [])];
        Instance.ShowRewards(granted);
    }

    public void Hide()
    {
        _panel.Active = false;
        UIHelper.OnButtonClick();
        PopupOrderService.HidePopup(ID_POPUP);
    }

    protected override void InitializationSingleton() => Listen(PopupOrderService.CallShowE, OnCallShow);

    private void ShowRewards(Reward[] rewards)
    {
        // An empty batch must not blank a list that is still waiting for its turn.
        if (rewards.Length == 0)
            return;

        while (_items.Count < rewards.Length)
            _items.Add(NewCell());
        for (var i = 0; i < _items.Count; i++)
        {
            _items[i].Object.Active = i < rewards.Length;
            if (i < rewards.Length)
                rewards[i].Info(_items[i]);
        }

        FitTo(rewards.Length);
        PopupOrderService.RequestShow(ID_POPUP, Priority, Events.PopupShowReason.Launch, isHub: true);
    }

    private void OnCallShow(string popupID, Events.PopupShowReason reason)
    {
        if (popupID == ID_POPUP)
            _panel.Active = true;
    }
}

using Updraft.Game.Run;

namespace Updraft.Game.Screens;

/// <summary>
/// Lets the popups that open by themselves take turns. It only announces whose turn it is; the queue then waits, with no
/// time-out, until that popup calls <see cref="HidePopup"/>. It outlives scenes.
/// </summary>
public static class PopupOrderService
{
    private const float SettleTime = 0.1f;

    /// <summary>The most important first; among equals, the earliest.</summary>
    private static readonly List<OrderData> Order = [];

    private static OrderData? _currentPopup;

    public delegate void CallShowD(string popupID, Events.PopupShowReason reason);

    public static Callbacks<CallShowD> CallShowE { get; } = new();

    /// <summary>Nothing is left to show on this side, hub or run.</summary>
    public static Signal EndAllShowE { get; } = new();

    public static string CurrentShowID => _currentPopup?.PopupID ?? "";

    /// <summary>The popup on the screen has left the queue already.</summary>
    public static bool OrderIsEmpty => Order.Count == 0;

    /// <summary>A request for an id that is waiting already is ignored.</summary>
    public static void RequestShow(string popupID, int priority, Events.PopupShowReason reason, bool isHub)
    {
        if (Order.Exists(request => request.PopupID == popupID))
            return;

        var place = Order.FindLastIndex(request => request.Priority >= priority) + 1;
        Order.Insert(place, new OrderData(popupID, priority, reason, isHub));
        StartShowOrder();
    }

    public static void HidePopup(string popupID)
    {
        if (_currentPopup?.PopupID == popupID)
            _currentPopup = null;
        StartShowOrder();
    }

    public static async void StartShowOrder()
    {
        if (_currentPopup is not null)
        {
            Log.Warning($"StartShowOrder can play, {_currentPopup.PopupID} is show!");
            return;
        }

        if (Order.Find(request => request.IsHub != GameManager.IsGameStarted) is not { } next)
        {
            EndAllShowE?.Invoke();
            return;
        }

        _currentPopup = next;
        await Wait.RealSeconds(SettleTime);
        _currentPopup = next;
        Order.Remove(next);
        CallShowE.All?.Invoke(next.PopupID, next.Reason);
    }

    private sealed class OrderData(string popupID, int priority, Events.PopupShowReason reason, bool isHub)
    {
        public readonly string PopupID = popupID;
        public readonly int Priority = priority;
        public readonly Events.PopupShowReason Reason = reason;
        public readonly bool IsHub = isHub;
    }
}

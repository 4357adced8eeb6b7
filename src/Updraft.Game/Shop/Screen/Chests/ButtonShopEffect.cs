/*
 * Recounts the player's chests when enabled and after each opening or adding, and shows the marker
 * while the total is above zero. OnDisable removes what OnEnable added, so handlers don't pile up
 * when the component is enabled again.
 */
namespace Updraft.Game.Shopping;

/// <summary>Shows a marker while the player has a chest to open.</summary>
public sealed class ButtonShopEffect(SceneObject pointEvent) : Component
{
    private readonly SceneObject _pointEvent = pointEvent;

    protected override void OnEnable()
    {
        Chests.OpenChestE += OnChestOpened;
        Chests.AddChestE += OnChestsAdded;
        // Catches up with chests gained or opened while nothing was subscribed.
        Refresh();
    }

    protected override void OnDisable()
    {
        Chests.OpenChestE -= OnChestOpened;
        Chests.AddChestE -= OnChestsAdded;
    }

    private void OnChestOpened(ChestType type, Item item) => Refresh();

    private void OnChestsAdded(Events.CurrencySpending reason, ChestType type, int count) => Refresh();

    private void Refresh() => _pointEvent.Active = Chests.CountAll > 0;
}
